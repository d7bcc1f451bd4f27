namespace Brasswick.Engine;

/// <summary>
/// The components the frame visits, each list in creation order: every component, those whose type
/// overrides FixedUpdate, Update or LateUpdate, and those awoken but not yet started. Components are
/// appended as they are added and awoken; destroyed ones stay in place (skipped) until the destroy
/// step compacts the lists, and only after something was destroyed, so a pass never sees a list shift.
/// </summary>
internal sealed class FramePasses
{
    private readonly List<Component> all = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<Component> pendingStart = new();
    private readonly Func<long> nextOrder;
    private bool anyDestroyed;
    private bool inStartPass;
    private int startCursor;

    /// <param name="nextOrder">The creation number the next component will get.</param>
    public FramePasses(Func<long> nextOrder) => this.nextOrder = nextOrder;

    /// <summary>Every attached component in creation order, destroyed ones included until the next compaction.</summary>
    public List<Component> All => all;

    /// <summary>Called as a component is attached: it joins the lists of the hooks its type overrides.</summary>
    public void Register(Component c)
    {
        all.Add(c);
        var hooks = c.Hooks;
        if ((hooks & FrameHooks.FixedUpdate) != 0)
        {
            fixedUpdaters.Add(c);
        }

        if ((hooks & FrameHooks.Update) != 0)
        {
            updaters.Add(c);
        }

        if ((hooks & FrameHooks.LateUpdate) != 0)
        {
            lateUpdaters.Add(c);
        }
    }

    /// <summary>Called as a component is awoken: it waits for its Start, in creation order among the waiting.</summary>
    public void AddPendingStart(Component c)
    {
        int at = pendingStart.Count;
        if (at > 0 && pendingStart[at - 1].Order > c.Order)
        {
            // Woken late (its object was inactive): it takes its creation place among the waiting.
            at = InsertionPoint(c.Order);
            if (inStartPass && at <= startCursor)
            {
                startCursor++;
            }
        }

        pendingStart.Insert(at, c);
    }

    /// <summary>Called when a component is torn down for good, so the destroy step compacts the lists.</summary>
    public void NoteDestroyed() => anyDestroyed = true;

    /// <summary>
    /// Start for every waiting component that is due one (active and enabled), in creation order.
    /// Components made during the pass wait for the next one; one made earlier but woken during the
    /// pass starts in it when the pass has not gone past its place yet.
    /// </summary>
    public void RunStarts()
    {
        if (pendingStart.Count == 0)
        {
            return;
        }

        long madeBefore = nextOrder();
        inStartPass = true;
        try
        {
            for (startCursor = 0; startCursor < pendingStart.Count; startCursor++)
            {
                var c = pendingStart[startCursor];
                if (c.Order >= madeBefore)
                {
                    break;
                }

                if (!c.Started && c.IsActiveAndEnabled)
                {
                    c.Started = true;
                    Lifecycle.Guard(c, c.Start, "Start");
                }
            }
        }
        finally
        {
            inStartPass = false;
        }

        pendingStart.RemoveAll(static c => c.Started || c.IsDestroyed);
    }

    /// <summary>Runs one per-frame hook on the components that override it, existed when the pass began, and are started, enabled and active.</summary>
    public void Run(FrameHooks hook)
    {
        var list = hook switch
        {
            FrameHooks.FixedUpdate => fixedUpdaters,
            FrameHooks.Update => updaters,
            _ => lateUpdaters,
        };
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Invoke(c, hook);
            }
        }
    }

    /// <summary>Frame step 8: drops destroyed components from every list, when anything was destroyed since the last time.</summary>
    public void Compact()
    {
        if (!anyDestroyed)
        {
            return;
        }

        anyDestroyed = false;
        all.RemoveAll(static c => c.IsDestroyed);
        fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
        updaters.RemoveAll(static c => c.IsDestroyed);
        lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        pendingStart.RemoveAll(static c => c.IsDestroyed);
    }

    private static void Invoke(Component c, FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.FixedUpdate:
                    c.FixedUpdate();
                    break;
                case FrameHooks.Update:
                    c.Update();
                    break;
                default:
                    c.LateUpdate();
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.Error("{0} of {1} on '{2}' failed: {3}", hook, c.GetType().Name, c.GameObject.Name, ex);
        }
    }

    private int InsertionPoint(long order)
    {
        int lo = 0, hi = pendingStart.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (pendingStart[mid].Order < order)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }
}

namespace Brasswick.Engine;

/// <summary>
/// Delayed and repeating calls (<see cref="Component.Invoke"/>) in game time, run at frame step 5
/// after the routines, in order of due time then registration. They end with their owner.
/// </summary>
public sealed class DelayedCalls
{
    private readonly World world;
    private static readonly Comparison<Entry> ByDueTime = static (a, b) =>
        a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Entry> entries = new();

    // The calls due this frame; calls made by them do not run a second pass, so one list serves every frame.
    private readonly List<Entry> due = new();
    private long sequence;

    internal DelayedCalls(World world) => this.world = world;

    internal void Add(Component owner, Action action, float delay, float rate) =>
        entries.Add(new Entry(owner, action, world.Clock.GameTime + Math.Max(0f, delay), rate, sequence++));

    internal void Cancel(Component owner, Action? action) =>
        entries.RemoveAll(e => e.Owner == owner && (action == null || e.Action.Equals(action)));

    internal bool IsPending(Component owner, Action? action) =>
        entries.Any(e => e.Owner == owner && (action == null || e.Action.Equals(action)));

    internal void RunDue()
    {
        double now = world.Clock.GameTime;
        if (!AnyDue(now))
        {
            return;
        }

        due.Clear();
        foreach (var e in entries)
        {
            if (e.Due <= now + 1e-6)
            {
                due.Add(e);
            }
        }

        due.Sort(ByDueTime);
        foreach (var entry in due)
        {
            if (!entries.Contains(entry))
            {
                continue;
            }

            if (!entry.Owner.IsAlive())
            {
                entries.Remove(entry);
                continue;
            }

            if (entry.Rate > 0)
            {
                entry.Due += entry.Rate;
            }
            else
            {
                entries.Remove(entry);
            }

            try
            {
                entry.Action();
            }
            catch (Exception ex)
            {
                Log.Error("Delayed call on '{0}' failed: {1}", entry.Owner.GameObject.Name, ex);
            }
        }

        due.Clear();
    }

    // Most frames have nothing due; checking first keeps the sort and its list off the per-frame path.
    private bool AnyDue(double now)
    {
        foreach (var e in entries)
        {
            if (e.Due <= now + 1e-6)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Drops the owner's calls; every torn-down component passes here, so it allocates nothing.</summary>
    internal void RemoveOwner(Component owner)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Owner == owner)
            {
                entries.RemoveAt(i);
            }
        }
    }

    private sealed class Entry(Component owner, Action action, double due, float rate, long sequence)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public double Due { get; set; } = due;
        public float Rate { get; } = rate;
        public long Sequence { get; } = sequence;
    }
}

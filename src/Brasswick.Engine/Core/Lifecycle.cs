namespace Brasswick.Engine;

/// <summary>
/// Applies the component lifecycle rules of <see cref="Component"/>: activation, build batches
/// (Awake deferred until a whole template or scene exists), and the destroy queue of frame step 8.
/// </summary>
public sealed partial class Lifecycle
{
    private readonly World world;
    private readonly List<Component> batchPending = new();
    private readonly List<GameObject> destroyObjects = new();
    private readonly List<Component> destroyComponents = new();
    private int batchDepth;

    internal Lifecycle(World world) => this.world = world;

    public bool InBatch => batchDepth > 0;

    /// <summary>Opens a build batch; Awake/OnEnable of components added inside run when the outermost batch closes.</summary>
    public IDisposable BeginBatch()
    {
        batchDepth++;
        return new BatchScope(this);
    }

    private void EndBatch()
    {
        if (--batchDepth > 0)
        {
            return;
        }

        // Components added by an Awake inside the flush are appended and handled in the same loop.
        for (int i = 0; i < batchPending.Count; i++)
        {
            Activate(batchPending[i]);
        }

        batchPending.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (batchDepth > 0)
        {
            batchPending.Add(c);
            return;
        }

        Activate(c);
    }

    private void Activate(Component c)
    {
        if (c.IsDestroyed || c.TornDown || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        EnsureAwake(c);
        if (c.Enabled && !c.EnableCalled && c.GameObject.ActiveInHierarchy && !c.IsDestroyed)
        {
            c.EnableCalled = true;
            Guard(c, c.OnEnable, "OnEnable");
        }
    }

    private void EnsureAwake(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            world.Passes.AddPendingStart(c);
            Guard(c, c.Awake, "Awake");
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy || !c.Awoken || (batchDepth > 0 && batchPending.Contains(c)))
        {
            return;
        }

        if (c.Enabled && !c.EnableCalled)
        {
            c.EnableCalled = true;
            Guard(c, c.OnEnable, "OnEnable");
        }
        else if (!c.Enabled && c.EnableCalled)
        {
            c.EnableCalled = false;
            Guard(c, c.OnDisable, "OnDisable");
        }
    }

    internal void OnHierarchyActiveChanged(GameObject root, bool active)
    {
        foreach (var obj in Subtree(root))
        {
            if (obj != root && !obj.ActiveSelf)
            {
                continue;
            }

            if (!active)
            {
                world.Routines.StopAllOf(obj);
            }

            foreach (var c in obj.ComponentList.ToArray())
            {
                if (batchDepth > 0 && batchPending.Contains(c))
                {
                    continue;
                }

                if (active)
                {
                    Activate(c);
                }
                else if (c.EnableCalled)
                {
                    c.EnableCalled = false;
                    Guard(c, c.OnDisable, "OnDisable");
                }
            }

            world.RaiseActiveChanged(obj, active);
        }
    }

    /// <summary>Objects under <paramref name="root"/> that share its active state (inactive branches excluded).</summary>
    private static IEnumerable<GameObject> Subtree(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children.ToArray())
        {
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }

            foreach (var o in Subtree(child.GameObject))
            {
                yield return o;
            }
        }
    }

    /// <summary>Runs a hook; an exception is logged and does not stop the frame.</summary>
    internal static void Guard(Component c, Action hook, string name)
    {
        try
        {
            hook();
        }
        catch (Exception ex)
        {
            Log.Error("{0} of {1} on '{2}' failed: {3}", name, c.GetType().Name, c.GameObject.Name, ex);
        }
    }

    /// <summary>Ends the batch it was opened for when disposed; a second dispose does nothing.</summary>
    private sealed class BatchScope(Lifecycle owner) : IDisposable
    {
        private bool disposed;

        public void Dispose()
        {
            if (!disposed)
            {
                disposed = true;
                owner.EndBatch();
            }
        }
    }
}

/*
 * Tears down objects and components, either at once through DestroyNow or later through two queues
 * that FlushDestroyQueue empties. An object goes in two passes: teardown hooks run down its
 * subtree, then Detach cuts it from its parent and marks the subtree dead, children first. A
 * component's TornDown is set before its hooks and IsDestroyed only after them, so lookups such as
 * GetComponent still find it while they run.
 */
namespace Brasswick.Engine;

/// <summary>The destroy side of the lifecycle: queued destroys, applied at frame step 8, and the teardown hooks of immediate ones.</summary>
public sealed partial class Lifecycle
{
    internal void QueueDestroy(GameObject obj)
    {
        if (!obj.IsDestroyQueued)
        {
            obj.IsDestroyQueued = true;
            destroyObjects.Add(obj);
        }
    }

    internal void QueueDestroy(Component c)
    {
        if (!c.DestroyQueued)
        {
            c.DestroyQueued = true;
            destroyComponents.Add(c);
        }
    }

    /// <summary>Frame step 8, first half: tear down everything queued this frame, in queue order.</summary>
    internal void FlushDestroyQueue()
    {
        // Hooks run below may queue further destroys; those land in the emptied lists and get
        // another round of this same flush.
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var objects = destroyObjects.ToArray();
            var comps = destroyComponents.ToArray();
            destroyObjects.Clear();
            destroyComponents.Clear();
            foreach (var c in comps)
            {
                DestroyNow(c);
            }

            foreach (var o in objects)
            {
                DestroyNow(o);
            }
        }
    }

    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        RunTeardownHooks(obj);
        Detach(obj);
    }

    /// <summary>OnDisable and OnDestroy for a subtree, parents first, before anything is removed.</summary>
    internal void RunTeardownHooks(GameObject obj)
    {
        // Iterates a copy, since a hook may add or remove components on this object.
        foreach (var c in obj.ComponentList.ToArray())
        {
            TeardownComponent(c);
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            RunTeardownHooks(child.GameObject);
        }
    }

    /// <summary>Marks a subtree dead and removes it from its parent and the world.</summary>
    internal void Detach(GameObject obj)
    {
        obj.Transform.DetachFromParentOnDestroy();
        MarkDead(obj);
    }

    private void MarkDead(GameObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray())
        {
            MarkDead(child.GameObject);
        }

        obj.IsDestroyed = true;
        foreach (var c in obj.ComponentList)
        {
            c.IsDestroyed = true;
        }

        // Without this note Compact returns early and the dead components stay in the frame lists.
        world.Passes.NoteDestroyed();

        world.Routines.StopAllOf(obj);
        world.UnregisterObject(obj);
    }

    internal void DestroyNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        TeardownComponent(c);
        c.IsDestroyed = true;
        world.Passes.NoteDestroyed();
        c.GameObject.RemoveComponent(c);
        world.DelayedCalls.RemoveOwner(c);
        world.Routines.StopAll(c);
    }

    private void TeardownComponent(Component c)
    {
        // TornDown stops a hook that destroys its own component from running the hooks a second
        // time.
        if (c.IsDestroyed || c.TornDown)
        {
            return;
        }

        c.TornDown = true;
        // OnDisable only answers an earlier OnEnable; a component never awoken, its object having
        // stayed inactive, gets neither hook.
        if (c.EnableCalled)
        {
            c.EnableCalled = false;
            Guard(c, c.OnDisable, "OnDisable");
        }

        if (c.Awoken)
        {
            Guard(c, c.OnDestroy, "OnDestroy");
        }

        // Comes after the hooks so that delayed calls and routines they start are dropped too.
        world.DelayedCalls.RemoveOwner(c);
        world.Routines.StopAll(c);
    }
}

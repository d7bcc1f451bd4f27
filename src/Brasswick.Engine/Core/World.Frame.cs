namespace Brasswick.Engine;

/// <summary>The frame: one method, its steps numbered as in docs/architecture.md.</summary>
public sealed partial class World
{
    /// <summary>
    /// Runs one frame of <paramref name="realDelta"/> seconds of real time. Steps:
    /// 1 poll input; 2 advance the clocks; 3 fixed steps (FixedUpdate, then physics) while 0.02 s of
    /// game time is due; 4 Update; 5 routines, main-thread posts and delayed calls; 6 tweens;
    /// 7 LateUpdate; 8 destroys, then a pending scene load; 9 draw (skipped when headless).
    /// </summary>
    public void RunFrame(float realDelta)
    {
        Current = this;

        // 1. Input.
        foreach (var s in Systems)
        {
            s.PollInput();
        }

        // 2. Clocks.
        int fixedSteps = Clock.Advance(realDelta);

        // 3. Fixed steps.
        for (int i = 0; i < fixedSteps; i++)
        {
            RunStarts();
            Clock.InFixedStep = true;
            try
            {
                ForEachActive(static c => c.FixedUpdate(), "FixedUpdate");
                foreach (var s in Systems)
                {
                    s.FixedStep(Clock.FixedDeltaTime);
                }
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }

        // 4. Update.
        RunStarts();
        ForEachActive(static c => c.Update(), "Update");

        // 5. Routines, then results posted by services, then delayed calls.
        Routines.ResumeAll();
        MainThread.RunAll();
        DelayedCalls.RunDue();

        // 6. Tweens.
        foreach (var s in Systems)
        {
            s.AdvanceTweens(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        }

        // 7. LateUpdate.
        ForEachActive(static c => c.LateUpdate(), "LateUpdate");
        foreach (var s in Systems)
        {
            s.LateFrame();
        }

        // 8. Structural changes: destroys, then a scene load.
        Lifecycle.FlushDestroyQueue();
        Scenes.ApplyPendingLoad();
        CompactComponents();

        // 9. Draw.
        Draw?.Invoke();
    }

    /// <summary>Start for every component that is due one, in creation order (those made during a Start wait for the next pass).</summary>
    private void RunStarts()
    {
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = components[i];
            if (!c.Started && c.Awoken && c.IsActiveAndEnabled)
            {
                c.Started = true;
                Lifecycle.Guard(c, c.Start, "Start");
            }
        }
    }

    /// <summary>Runs a hook on components that existed when the pass began and are started, enabled and active.</summary>
    private void ForEachActive(Action<Component> hook, string name)
    {
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                try
                {
                    hook(c);
                }
                catch (Exception ex)
                {
                    Log.Error("{0} of {1} on '{2}' failed: {3}", name, c.GetType().Name, c.GameObject.Name, ex);
                }
            }
        }
    }
}

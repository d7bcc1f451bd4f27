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
            passes.RunStarts();
            Clock.InFixedStep = true;
            try
            {
                passes.Run(FrameHooks.FixedUpdate);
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
        passes.RunStarts();
        passes.Run(FrameHooks.Update);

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
        passes.Run(FrameHooks.LateUpdate);
        foreach (var s in Systems)
        {
            s.LateFrame();
        }

        // 8. Structural changes: destroys, then a scene load.
        Lifecycle.FlushDestroyQueue();
        Scenes.ApplyPendingLoad();
        passes.Compact();

        // 9. Draw.
        Draw?.Invoke();
    }
}

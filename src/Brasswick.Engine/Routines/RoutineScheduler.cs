/*
 * Keeps a list of coroutines and drives each one's stack of enumerators. Start runs a body at once
 * up to its first wait, and ResumeAll later calls Step again for those whose wait has ended.
 * Stopping merely sets IsFinished, so no entry is removed in the middle of a walk; ResumeAll drops
 * finished ones after its loop. Step records Waiting and YieldFrame, which IsStillWaiting reads on
 * the next pass.
 */
using System.Collections;

namespace Brasswick.Engine;

/// <summary>
/// Runs every step routine of a world. Routines resume at frame step 5 in start order; a routine
/// started during that step first resumes next frame. An exception ends its routine only.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Coroutine> routines = new();

    internal RoutineScheduler(World world) => this.world = world;

    /// <summary>
    /// Includes finished routines until the next ResumeAll removes them.
    /// </summary>
    public int Count => routines.Count;

    internal Coroutine Start(Component owner, IEnumerator body)
    {
        var routine = new Coroutine(owner, body);
        if (!owner.IsAlive() || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning("Routine not started: '{0}' is inactive or destroyed.", owner.GameObject.Name);
            routine.IsFinished = true;
            return routine;
        }

        // Added before the first step, so a StopAll called from inside the body already finds it.
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Coroutine? routine)
    {
        if (routine != null)
        {
            routine.IsFinished = true;
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner)
            {
                r.IsFinished = true;
            }
        }
    }

    internal void StopAllOf(GameObject obj)
    {
        foreach (var r in routines)
        {
            if (r.Owner.GameObject == obj)
            {
                r.IsFinished = true;
            }
        }
    }

    /// <summary>Frame step 5: resume every routine whose wait is over.</summary>
    internal void ResumeAll()
    {
        // Taken once because a body may call Start and append: with 3 routines, a new one lands at
        // index 3 and is left for the next pass.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsFinished)
            {
                continue;
            }

            // An inactive owner ends the routine instead of pausing it; activating the object
            // again does not resume it.
            if (!routine.Owner.IsAlive() || !routine.Owner.GameObject.ActiveInHierarchy)
            {
                routine.IsFinished = true;
                continue;
            }

            if (!IsStillWaiting(routine))
            {
                Step(routine);
            }
        }

        routines.RemoveAll(r => r.IsFinished);
    }

    /// <summary>
    /// A plain yield in frame 10 still waits at FrameCount 10 and is over at 11. A YieldInstruction
    /// ignores YieldFrame, so one already over can resume in the frame it was yielded.
    /// </summary>
    private bool IsStillWaiting(Coroutine routine) => routine.Waiting switch
    {
        null => routine.YieldFrame >= world.Clock.FrameCount,
        YieldInstruction wait => wait.KeepWaiting(world.Clock),
        Coroutine other => !other.IsFinished,
        _ => routine.YieldFrame >= world.Clock.FrameCount,
    };

    /// <summary>Runs the routine until its next real wait (nested enumerators run at once).</summary>
    private void Step(Coroutine routine)
    {
        try
        {
            while (routine.Stack.Count > 0 && !routine.IsFinished)
            {
                var top = routine.Stack.Peek();
                if (!top.MoveNext())
                {
                    routine.Stack.Pop();
                    continue;
                }

                object? yielded = top.Current;
                if (yielded is IEnumerator nested)
                {
                    routine.Stack.Push(nested);
                    continue;
                }

                routine.Waiting = yielded;
                routine.YieldFrame = world.Clock.FrameCount;
                (yielded as YieldInstruction)?.Begin(world.Clock);
                return;
            }
        }
        catch (Exception ex)
        {
            Log.Error("Routine of '{0}' failed: {1}", routine.Owner.GameObject.Name, ex);
        }

        // Reached when the stack is empty, the routine was stopped or its body threw; a wait
        // returns earlier.
        routine.IsFinished = true;
    }
}

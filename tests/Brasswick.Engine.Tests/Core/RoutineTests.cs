/*
 * Exercises coroutines, timed calls and main-thread posts by stepping a TestGame and watching what
 * a small host component's routines have logged or counted. A routine runs up to its first yield
 * inside StartCoroutine, and later parts run during Step, in the order the routines were started.
 * Frame lengths are fixed by the test, so the frame in which a wait ends can be worked out by
 * hand. Time.TimeScale separates the waits on game time from those on real time.
 */
using System.Collections;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>Step routines and delayed calls: each wait on its clock, nesting, ending with the owner or an error, and posts from other threads.</summary>
public sealed class RoutineTests
{
    /// <summary>An empty component that owns the routines under test.</summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// The game must exist first, as the host is created in its world. LoadScene runs the callback
    /// before it returns, which is why the captured local is set by the time it is handed back.
    /// </summary>
    private static Host MakeHost(TestGame game)
    {
        Host host = null!;
        game.LoadScene("s", () => host = new GameObject("Host").AddComponent<Host>());
        return host;
    }

    private static IEnumerator Mark(List<string> log, object? wait, string label = "done")
    {
        log.Add("start");
        yield return wait;
        log.Add(label);
    }

    /// <summary>
    /// At 0.1 s a frame, a 0.5 s wait is still open after 4 frames (0.4 s) and over after 5. Time
    /// scale zero holds the game-time wait even through 50 frames, but neither the real-time wait
    /// nor the plain one-frame wait.
    /// </summary>
    public static TheoryData<string, float, int, bool> Waits => new()
    {
        // wait kind, time scale, frames stepped at 0.1 s, finished?
        { "frame", 1f, 1, true },
        { "frame", 0f, 1, true },
        { "game 0.5 s", 1f, 4, false },
        { "game 0.5 s", 1f, 5, true },
        { "game 0.5 s", 0f, 50, false },
        { "real 0.5 s", 0f, 5, true },
        { "real 0.5 s", 1f, 4, false },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waits_follow_their_clock(string kind, float timeScale, int frames, bool finished)
    {
        using var game = new TestGame(0.1f);
        var host = MakeHost(game);
        Time.TimeScale = timeScale;
        var log = new List<string>();
        object? wait = kind switch
        {
            "frame" => null,
            "game 0.5 s" => new WaitForSeconds(0.5f),
            _ => new WaitForSecondsRealtime(0.5f),
        };

        host.StartCoroutine(Mark(log, wait));
        // The first part of the routine has run already, without any Step.
        Assert.Equal(["start"], log);

        game.Step(frames);
        Assert.Equal(finished, log.Contains("done"));
    }

    [Fact]
    public void Predicates_nested_routines_and_handles_resume_in_order()
    {
        using var game = new TestGame();
        var host = MakeHost(game);
        var log = new List<string>();
        bool gate = false;

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner end");
        }

        IEnumerator Outer()
        {
            yield return new WaitUntil(() => gate);
            log.Add("gate open");
            // Yielding an enumerator runs it as a nested routine. Its first part runs in the same
            // pass, so "inner" is logged in the frame the gate opens, and Outer resumes in the
            // same pass in which Inner ends.
            yield return Inner();
            log.Add("outer end");
        }

        var outer = host.StartCoroutine(Outer());
        host.StartCoroutine(WaitFor(outer, log));
        // While the gate is shut, Outer stays at its predicate and the second routine stays at
        // Outer's handle, so neither logs anything.
        game.Step(3);
        Assert.Empty(log);

        gate = true;
        game.Step();
        Assert.Equal(["gate open", "inner"], log);
        game.Step();
        // The waiting routine was started later, so it sees the end in the same pass.
        Assert.Equal(["gate open", "inner", "inner end", "outer end", "handle done"], log);
        Assert.True(outer.IsFinished);
    }

    /// <summary>
    /// Yielding the handle of another routine suspends this one until that routine has finished.
    /// </summary>
    private static IEnumerator WaitFor(Coroutine other, List<string> log)
    {
        yield return other;
        log.Add("handle done");
    }

    public static TheoryData<string> Endings => new() { "stop", "stop all", "destroy", "deactivate", "throw" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_ends_with_its_owner_or_its_own_error_only(string ending)
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        var host = MakeHost(game);
        var bystander = new GameObject("Other").AddComponent<Host>();
        int ticks = 0, bystanderTicks = 0;

        IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                ticks++;
                // The throw comes after the count, so this ending still leaves one tick.
                if (ending == "throw")
                {
                    throw new InvalidOperationException("routine failed on purpose");
                }
            }
        }

        IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                bystanderTicks++;
            }
        }

        var handle = host.StartCoroutine(Tick());
        bystander.StartCoroutine(Count());
        // "throw" has no case here because the routine ends itself from inside Tick.
        switch (ending)
        {
            case "stop": host.StopCoroutine(handle); break;
            case "stop all": host.StopAllCoroutines(); break;
            case "destroy": GameObject.Destroy(host.GameObject); break;
            case "deactivate": host.GameObject.SetActive(false); break;
        }

        game.Step(5);

        // A queued destroy lets the frame in which it was asked finish, routines included.
        Assert.Equal(ending is "throw" or "destroy" ? 1 : 0, ticks);
        // The second host's routine gets all five frames whichever way the first one ended.
        Assert.Equal(5, bystanderTicks);
        Assert.Equal(ending == "throw", log.Contains("routine failed on purpose", LogLevel.Error));
    }

    [Fact]
    public void Invoke_runs_in_game_time_and_freezes_at_time_scale_zero()
    {
        using var game = new TestGame(0.1f);
        var host = MakeHost(game);
        int calls = 0, repeats = 0;
        host.Invoke(() => calls++, 0.3f);
        // The first call is due at 0.1 s and the next ones 0.2 s apart. Three frames of 0.1 s
        // reach 0.3 s, which gives repeats at 0.1 and 0.3 and the single call at 0.3, hence (1,
        // 2).
        host.InvokeRepeating(() => repeats++, 0.1f, 0.2f);

        // With game time frozen, 20 frames use up none of either delay, so the full delays still
        // lie ahead when the scale returns to 1.
        Time.TimeScale = 0;
        game.Step(20);
        Assert.Equal((0, 0), (calls, repeats));

        Time.TimeScale = 1;
        game.Step(3);
        Assert.Equal((1, 2), (calls, repeats));

        // Without the cancel, the ten frames that follow would add about five more repeats.
        host.CancelInvoke();
        game.Step(10);
        Assert.Equal((1, 2), (calls, repeats));
        Assert.False(host.IsInvoking());
    }

    [Fact]
    public async Task Posts_from_other_threads_run_on_the_main_thread_at_the_routine_step()
    {
        using var game = new TestGame();
        MakeHost(game);
        int mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;

        await Task.Run(() => game.World.MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        // The code after an await may continue on a different thread, so the id is read again on
        // the thread that is about to call Step. The post itself has only been queued, which is
        // why ranOn is still null.
        mainThread = Environment.CurrentManagedThreadId;
        Assert.Null(ranOn);

        game.Step();
        Assert.Equal(mainThread, ranOn);
    }
}

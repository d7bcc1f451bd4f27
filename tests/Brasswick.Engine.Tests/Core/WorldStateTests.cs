/*
 * Checks that state held in WorldStatic slots and in engine statics belongs to one game at a time.
 * One test runs two games on separate threads in lockstep and looks for leaks between them; the
 * other sets many statics in one game and checks what a scene load clears and what disposal
 * clears.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>The world state: games running side by side keep their own statics, and one reset puts them all back.</summary>
public sealed class WorldStateTests
{
    private static readonly WorldStatic<string?> SceneNote = new(() => null, clearedOnSceneLoad: true);
    /// <summary>
    /// Without the scene flag the value survives scene loads and goes back to its initial null only
    /// when the game is disposed.
    /// </summary>
    private static readonly WorldStatic<string?> GameNote = new(() => null);

    [Fact]
    public void Games_on_two_threads_keep_their_own_world_log_random_and_scene_state()
    {
        // Both threads meet twice: once when each game is set up, before either logs or draws, and
        // again before either reads its results, so that a shared value would have been
        // overwritten by then.
        using var both = new Barrier(2);
        var results = new (bool OwnWorld, string[] Lines, int[] Draws, string? Note)[2];
        var threads = Enumerable.Range(0, 2).Select(i => Unflowed(() =>
        {
            using var log = new LogCapture();
            using var game = new TestGame();
            // Both games use the same seed. A shared generator would split one sequence between
            // them, and neither would match the five draws of a separate Random(7).
            GameRandom.Seed(7);
            SceneNote.Value = "table " + i;
            both.SignalAndWait();
            Log.Info("game {0}", i);
            int[] draws = Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 1000)).ToArray();
            both.SignalAndWait();
            results[i] = (World.Current == game.World, log.Lines.Select(l => l.Text).ToArray(), draws, SceneNote.Value);
        })).ToList();
        threads.ForEach(t => t.Join());

        var seven = new Random(7);
        int[] expected = Enumerable.Range(0, 5).Select(_ => seven.Next(0, 1000)).ToArray();
        for (int i = 0; i < 2; i++)
        {
            Assert.True(results[i].OwnWorld);
            Assert.Equal(["game " + i], results[i].Lines);
            Assert.Equal(expected, results[i].Draws);
            Assert.Equal("table " + i, results[i].Note);
        }
    }

    [Fact]
    public void A_reset_clears_every_static_and_a_scene_load_only_the_scene_ones()
    {
        var measurer = new FixedWidthTextMeasurer();
        // Not in a using statement, because Dispose is the reset under test and the checks come
        // after it.
        var game = new TestGame();
        Application.IsDeveloper = true;
        TextMeasurers.Current = measurer;
        Reachability.Override = NetworkReachability.NotReachable;
        SceneNote.Value = "stove";
        GameNote.Value = "kept";
        game.LoadScene("Kitchen", () => { });
        Assert.Equal((null, "kept"), (SceneNote.Value, GameNote.Value));

        game.Dispose();
        Assert.Null(World.Current);
        Assert.False(Application.IsDeveloper);
        Assert.NotSame(measurer, TextMeasurers.Current);
        Assert.Null(Reachability.Override);
        Assert.Null(GameNote.Value);
    }

    /// <summary>A thread that does not inherit this test's state, as a test of another class would not.</summary>
    private static Thread Unflowed(Action body)
    {
        // A new thread takes over the caller's execution context, and with it any async-local
        // values, when it starts. Start therefore has to be called inside this block.
        using (ExecutionContext.SuppressFlow())
        {
            var t = new Thread(() => body());
            t.Start();
            return t;
        }
    }
}

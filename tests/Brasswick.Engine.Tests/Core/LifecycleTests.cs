/*
 * Checks component hooks by stepping a TestGame and comparing the Recorder journal, a shared list
 * of "name.hook" strings, with an exact expected sequence. Objects built in a LoadScene callback
 * form one batch: their Awake and OnEnable are journalled when the callback has ended, while Start
 * waits for the next Step. Tests interested only in what a frame does therefore clear the journal
 * between the load and the step.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>The component lifecycle: hook order, build batches, objects made mid-frame, activation and deferred or immediate destruction.</summary>
public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this empties the journal before
    /// every one of them.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    private static Recorder Make(string label, Transform? parent = null, bool active = true) => Recorder.Make(label, parent, active);

    [Fact]
    public void First_frame_runs_hooks_in_documented_order_and_in_creation_order()
    {
        // A frame of 0.02 s is exactly one fixed step long, so each Step yields one FixedUpdate
        // per object.
        using var game = new TestGame(0.02f);
        game.LoadScene("s", () => { Make("A"); Make("B"); });
        Recorder.Journal.Clear();

        game.Step();

        // Order goes hook by hook across the objects, not object by object: B starts before A gets
        // its first FixedUpdate.
        Assert.Equal(
            ["A.Start", "B.Start", "A.FixedUpdate", "B.FixedUpdate", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"],
            Recorder.Journal);
    }

    [Fact]
    public void Build_batch_defers_Awake_until_fields_are_set()
    {
        using var game = new TestGame();
        string? seen = null;
        game.LoadScene("s", () =>
        {
            var r = Make("A");
            // The hook and the label are both set after Make has already added the component, so
            // they are seen only because Awake waits for the end of the callback. The object has
            // no parent, which leaves nothing after the slash.
            r.OnAwake = self => seen = self.Label + "/" + self.GameObject.Transform.Parent?.Name;
            r.Label = "Configured";
        });

        Assert.Equal("Configured/", seen);
    }

    [Fact]
    public void Object_created_during_Update_starts_next_frame_and_Awakes_at_once()
    {
        using var game = new TestGame(0.02f);
        game.LoadScene("s", () =>
        {
            var spawner = Make("S");
            spawner.OnUpdate = self =>
            {
                // Limits the spawn to the first frame; otherwise the second Step would create
                // another "Late" and add its hooks to the journal.
                if (Time.FrameCount == 1)
                {
                    Make("Late");
                }
            };
        });
        Recorder.Journal.Clear();

        game.Step();
        // Made outside a build batch, Late wakes inside the Make call, between S.Update and
        // S.LateUpdate. It gets no LateUpdate in this frame because it has not started yet.
        Assert.Equal(["S.Start", "S.FixedUpdate", "S.Update", "Late.Awake", "Late.OnEnable", "S.LateUpdate"], Recorder.Journal);

        Recorder.Journal.Clear();
        game.Step();
        Assert.Equal(["Late.Start", "S.FixedUpdate", "Late.FixedUpdate", "S.Update", "Late.Update", "S.LateUpdate", "Late.LateUpdate"], Recorder.Journal);
    }

    [Fact]
    public void Object_created_during_Awake_is_awoken_in_the_same_batch()
    {
        using var game = new TestGame();
        game.LoadScene("s", () =>
        {
            var a = Make("A");
            a.OnAwake = _ => Make("Child");
        });

        // The child is made inside A's Awake and finishes both its own hooks before A.OnEnable is
        // written.
        Assert.Equal(["A.Awake", "Child.Awake", "Child.OnEnable", "A.OnEnable"], Recorder.Journal);
    }

    [Fact]
    public void Inactive_object_awakes_when_first_activated_and_toggles_enable_hooks()
    {
        using var game = new TestGame();
        Recorder child = null!;
        game.LoadScene("s", () =>
        {
            var parent = new GameObject("P");
            child = Make("C", parent.Transform);
            // The parent is switched off before the batch ends, so the child is inactive through
            // its parent when hooks would run and the journal stays empty.
            parent.SetActive(false);
        });
        Assert.Empty(Recorder.Journal);

        child.Transform.Parent!.GameObject.SetActive(true);
        child.Enabled = false;
        child.Enabled = true;
        child.GameObject.SetActive(false);

        // Awake comes once, on the first activation; after that, toggling the component or its
        // object gives only the enable and disable hooks.
        Assert.Equal(["C.Awake", "C.OnEnable", "C.OnDisable", "C.OnEnable", "C.OnDisable"], Recorder.Journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame()
    {
        using var game = new TestGame();
        Recorder a = null!, child = null!;
        game.LoadScene("s", () => { a = Make("A"); child = Make("Child", a.Transform); });
        game.Step();
        Recorder.Journal.Clear();

        // Destroy only queues the object, so it still counts as alive and gets its Update and
        // LateUpdate in the next Step before teardown.
        GameObject.Destroy(a.GameObject);
        Assert.True(a.IsAlive());
        Assert.True(a.GameObject.IsDestroyQueued);

        game.Step();
        Assert.False(a.IsAlive());
        Assert.False(child.GameObject.IsAlive());
        Assert.DoesNotContain(game.World.Objects, o => o.Name is "A" or "Child");
        // Fixed steps are filtered out so that the expected list does not depend on the default
        // frame length. Teardown completes the parent's OnDisable and OnDestroy before it reaches
        // the child.
        Assert.Equal(["A.Update", "Child.Update", "A.LateUpdate", "Child.LateUpdate", "A.OnDisable", "A.OnDestroy", "Child.OnDisable", "Child.OnDestroy"],
            Recorder.Journal.Where(l => !l.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void DestroyImmediate_tears_down_now_and_null_is_never_alive()
    {
        using var game = new TestGame();
        Recorder a = null!;
        game.LoadScene("s", () => a = Make("A"));

        GameObject.DestroyImmediate(a.GameObject);

        Assert.False(a.GameObject.IsAlive());
        Assert.Equal(["A.Awake", "A.OnEnable", "A.OnDisable", "A.OnDestroy"], Recorder.Journal);
        Assert.False(((GameObject?)null).IsAlive());
        Assert.False(((Component?)null).IsAlive());
    }

    [Fact]
    public void Exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        game.LoadScene("s", () =>
        {
            // Bad is created first and so updates first; Good.Update in the journal then shows
            // that the throw did not cut the pass short.
            Make("Bad").OnUpdate = _ => throw new InvalidOperationException("boom");
            Make("Good");
        });

        game.Step();

        Assert.Contains("Good.Update", Recorder.Journal);
        Assert.True(log.Contains("boom", LogLevel.Error));
    }
}

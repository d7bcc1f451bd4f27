/*
 * Drives tweens frame by frame through TestGame and compares values at moments worked out from the
 * frame length of 1/60 s. Each test creates its game first, then objects and tweens, and steps the
 * game; values move during those steps. Linear easing is used where a value is checked midway, so
 * that half the time means half the distance. Waiter at the end is a component whose coroutine
 * waits for a tween.
 */
using System.Collections;
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Tweening;

/// <summary>Tweens: end values, delays and loops, replacement, owner-bound killing, time scale and pausing.</summary>
public sealed class TweenTests
{
    // One frame = 1/60 s; 0.5 s tweens end on frame 30.
    [Fact]
    public void Transform_tweens_reach_exact_end_values_and_complete_once()
    {
        using var game = new TestGame();
        var go = new GameObject("Box");
        var child = new GameObject("Child", go.Transform);
        go.Transform.Position = new Vector3(1, 0, 0);
        int completed = 0;

        go.Transform.TweenPosition(new Vector3(1, 2, 3), 0.5f).OnComplete(() => completed++);
        // OutBack overshoots its target on the way, so landing on exactly 2 shows that the end
        // value is set and not merely approached.
        go.Transform.TweenScale(2f, 0.5f).SetEase(Ease.OutBack);
        go.Transform.TweenRotation(new Vector3(0, 90, 0), 0.5f);
        child.Transform.TweenLocalPosition(new Vector3(0, 1, 0), 0.5f).SetEase(Ease.Linear);
        var f = 0f;
        Tweens.Float(go, go, () => f, v => f = v, 10f, 0.5f).SetEase(Ease.InBounce);
        var color = Color.Black;
        Tweens.Color(go, go, () => color, c => color = c, Color.White, 0.5f);

        // 15 frames are 0.25 s, half of the linear tween. The child is checked in local space,
        // where the movement of its parent does not count.
        game.Step(15);
        Assert.Equal(0.5f, child.Transform.LocalPosition.Y, 3);
        // This makes 35 frames, five past the end, so a completion callback that fired on each
        // later frame would be counted more than once.
        game.Step(20);

        Assert.Equal(new Vector3(1, 2, 3), go.Transform.Position);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
        Assert.Equal(90f, go.Transform.EulerAngles.Y, 3);
        Assert.Equal(10f, f);
        Assert.Equal(Color.White, color);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Delay_and_loops_follow_restart_and_yoyo()
    {
        using var game = new TestGame();
        var a = new GameObject("A");
        var b = new GameObject("B");
        // The first tween waits 0.5 s and then runs from 0 to 1 twice. The second has no delay and
        // spends its second loop going back.
        a.Transform.TweenLocalPosition(Vector3.UnitX, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, LoopType.Restart);
        var yoyo = b.Transform.TweenLocalPosition(Vector3.UnitX, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        game.Step(15);
        Assert.Equal(0f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, b.Transform.LocalPosition.X, 3);
        // At frame 45, or 0.75 s, the first tween is 0.25 s past its delay, halfway up. The other
        // is halfway back down, so both read 0.5.
        game.Step(30);
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, b.Transform.LocalPosition.X, 3);
        // At frame 75, or 1.25 s, the first is halfway through its second loop, which shows that
        // the delay is not repeated between loops. The yoyo ended at 1 s, back at its start value.
        game.Step(30);
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, b.Transform.LocalPosition.X);
        Assert.True(yoyo.IsComplete);
    }

    [Fact]
    public void Infinite_loop_runs_until_killed()
    {
        using var game = new TestGame();
        var go = new GameObject("Spinner");
        // A count of -1 means no end: 10 s is 40 passes of 0.25 s, and the tween is still active.
        var tween = go.Transform.TweenLocalPosition(Vector3.UnitY, 0.25f).SetLoops(-1, LoopType.Yoyo);
        game.StepSeconds(10f);
        Assert.True(tween.IsActive);
        // Kill leaves the value where it was and does not count as completion.
        tween.Kill();
        var at = go.Transform.LocalPosition;
        game.Step(10);
        Assert.Equal(at, go.Transform.LocalPosition);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void New_tween_of_same_property_replaces_old_one_without_its_completion()
    {
        using var game = new TestGame();
        var go = new GameObject("Box");
        bool oldCompleted = false;
        var old = go.Transform.TweenPosition(new Vector3(5, 0, 0), 1f).OnComplete(() => oldCompleted = true);
        var scale = go.Transform.TweenScale(3f, 1f);
        game.Step(10);
        // TweenPosition and TweenLocalPosition count as the same property, so this call ends the
        // first tween after 10 frames. The scale tween is a different property and goes on.
        var replacement = go.Transform.TweenLocalPosition(new Vector3(0, 0, 5), 0.5f);
        // The old tween would have ended within this time, so its callback had every chance to
        // fire if it were still alive.
        game.StepSeconds(1.5f);

        Assert.False(old.IsActive);
        Assert.False(oldCompleted);
        Assert.True(replacement.IsComplete);
        Assert.True(scale.IsComplete);
        // The object has no parent, so its world position equals the local one that was tweened.
        Assert.Equal(0f, go.Transform.Position.Z - 5f, 4);
    }

    [Fact]
    public void Destroying_owner_kills_its_tweens_only()
    {
        using var game = new TestGame();
        var doomed = new GameObject("Doomed");
        var other = new GameObject("Other");
        var value = 0f;
        // The first argument is the owner whose destruction ends the tween. The second is another
        // object that stays alive, so survival of that one must not keep the tween going.
        var owned = Tweens.Float(doomed, other, () => value, v => value = v, 1f, 1f);
        var kept = other.Transform.TweenScale(2f, 1f);
        game.Step(5);
        GameObject.Destroy(doomed);
        game.Step(1);
        // The value is sampled one frame after Destroy; the following 2 s would be enough to
        // finish the 1 s tween if it still ran.
        float frozen = value;
        game.StepSeconds(2f);

        Assert.False(owned.IsActive);
        Assert.Equal(frozen, value);
        Assert.True(kept.IsComplete);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_tweens_but_not_unscaled_ones()
    {
        using var game = new TestGame();
        var go = new GameObject("Box");
        var game1 = go.Transform.TweenPosition(Vector3.One, 0.5f);
        var menu = go.Transform.TweenScale(2f, 0.5f).SetUnscaledTime();
        Time.TimeScale = 0f;
        // One second passes in unscaled time, twice what the menu tween needs, while scaled time
        // does not move at all.
        game.StepSeconds(1f);

        Assert.True(game1.IsActive);
        Assert.Equal(Vector3.Zero, go.Transform.Position);
        Assert.True(menu.IsComplete);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Pause_holds_and_play_resumes()
    {
        using var game = new TestGame();
        var go = new GameObject("Box");
        var tween = go.Transform.TweenLocalPosition(Vector3.UnitX, 0.5f).SetEase(Ease.Linear);
        game.Step(15);
        tween.Pause();
        // The pause lasts twice as long as the tween. The value stays at 0.5, and 15 further
        // frames complete it, so paused time is not counted.
        game.Step(60);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 3);
        tween.Play();
        game.Step(15);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Routine_waits_for_tween_completion()
    {
        using var game = new TestGame();
        var go = new GameObject("Box");
        var waiter = go.AddComponent<Waiter>();
        game.Step(1);
        Assert.False(waiter.Done);
        // The tween takes 0.25 s; the rest is slack for the routine to resume.
        game.StepSeconds(0.5f);
        Assert.True(waiter.Done);
        Assert.Equal(Vector3.One, go.Transform.Position);
    }

    /// <summary>Moves itself with a tween and records when its routine resumes.</summary>
    private sealed class Waiter : Component
    {
        public bool Done { get; private set; }

        protected internal override void Start() => StartCoroutine(Run());

        private IEnumerator Run()
        {
            yield return Transform.TweenPosition(Vector3.One, 0.25f).WaitForCompletion();
            // The position is compared at the moment of resumption, so waking before the end value
            // is set would leave Done false.
            Done = Transform.Position == Vector3.One;
        }
    }
}

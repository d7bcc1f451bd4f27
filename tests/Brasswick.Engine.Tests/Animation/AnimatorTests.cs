/*
 * Checks the animator by stepping a test game and reading back state names, fired events and joint
 * rotations. Every test builds the same small rig through Build, which attaches the controller
 * made by Chef, so a change to a state's length, a threshold or a pose there shifts the numbers
 * expected in several tests. Events are logged with the state time at which they fired, which lets
 * one list check both order and timing.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Animation;

/// <summary>The animator: parameter- and trigger-driven transitions, timed events (also in loops), poses and rebinding.</summary>
public sealed class AnimatorTests
{
    /// <summary>Idle ⇄ Walk on a "speed" float, Chop on a trigger (from any state) back to Idle after its one second.</summary>
    private static AnimatorController Chef()
    {
        var c = new AnimatorController()
            .AddParameter("speed", AnimatorParameterType.Float)
            .AddParameter("chop", AnimatorParameterType.Trigger)
            .AddParameter("sitting", AnimatorParameterType.Bool)
            .AddParameter("mood", AnimatorParameterType.Int, 2);
        // The tests expect Idle to be the state in force before anything is played, and again
        // after a rebind.
        c.AddState("Idle", 1f);
        // Two strides a second make one stride last 0.5 seconds, the same as the state's length,
        // so the loop closes on a whole stride.
        c.AddState("Walk", 0.5f, pose: Poses.Walk("LegL", "LegR", "ArmL", "ArmR", "Body", stridesPerSecond: 2f));
        // The "hit" time is a share of the state's length, here 0.5 of one second; "start" is at
        // the very beginning.
        c.AddState("Chop", 1f, loop: false, pose: Poses.Repeat("ArmR", Vector3.UnitX, 60f, 2f))
            .AddEvent("hit", 0.5f, normalized: true)
            .AddEvent("start", 0f);
        c.AddState("Sit", 1f, pose: Poses.Hold(("LegL", new Vector3(-90, 0, 0)), ("LegR", new Vector3(-90, 0, 0))));
        c.AddTransition("Idle", "Walk").When("speed", AnimatorConditionMode.Greater, 0.1f);
        c.AddTransition("Walk", "Idle").When("speed", AnimatorConditionMode.Less, 0.1f);
        // A null source lets the trigger interrupt whichever state is in force.
        c.AddTransition(null, "Chop").When("chop");
        c.AddTransition("Chop", "Idle").AfterExitTime(1f);
        // The two conditions are joined by "and"; mood starts at 2, so sitting alone is not
        // enough.
        c.AddTransition("Idle", "Sit").When("sitting").When("mood", AnimatorConditionMode.Equals, 3);
        return c;
    }

    private static (Animator Animator, Transform LegL, Transform ArmR, List<string> Events) Build()
    {
        var root = new GameObject("Chef");
        var body = new GameObject("Body", root.Transform);
        // The body rests at a height of 1, not at zero, so a test can tell a return to rest from a
        // reset to the origin. The joint names must match those given to the poses.
        body.Transform.LocalPosition = new Vector3(0, 1, 0);
        var legL = new GameObject("LegL", body.Transform).Transform;
        new GameObject("LegR", body.Transform);
        new GameObject("ArmL", body.Transform);
        var armR = new GameObject("ArmR", body.Transform).Transform;
        var animator = root.AddComponent<Animator>();
        animator.Controller = Chef();
        var events = new List<string>();
        animator.EventFired += e => events.Add($"{e}@{animator.StateTime:0.00}");
        return (animator, legL, armR, events);
    }

    [Fact]
    public void Transitions_follow_parameters_and_triggers_are_consumed()
    {
        using var game = new TestGame();
        var (animator, _, _, _) = Build();
        game.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetFloat("speed", 2f);
        game.Step();
        Assert.Equal("Walk", animator.CurrentStateName);

        animator.SetTrigger("chop");
        game.Step();
        Assert.Equal("Chop", animator.CurrentStateName);
        // A second frame shows that the state holds after the trigger has been used up.
        game.Step();
        Assert.Equal("Chop", animator.CurrentStateName);
        Assert.False(animator.GetBool("chop"));

        // With speed still at 2, the return to Idle could lead straight on to Walk, so it is
        // cleared first. Stepping 1.1 seconds passes Chop's exit time of 1.
        animator.SetFloat("speed", 0f);
        game.StepSeconds(1.1f);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void All_conditions_must_hold()
    {
        using var game = new TestGame();
        var (animator, _, _, _) = Build();
        animator.SetBool("sitting", true);
        game.Step(3);
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetInteger("mood", 3);
        game.Step();
        Assert.Equal("Sit", animator.CurrentStateName);
    }

    [Fact]
    public void Events_fire_once_at_their_times()
    {
        using var game = new TestGame();
        var (animator, _, _, events) = Build();
        animator.Play("Chop");
        game.StepSeconds(2f);
        // The event at time 0 reads 0.02 because the first frame's time has already been added
        // when it fires. Two seconds run well past the end of Chop, so a repeat would show up in
        // the list.
        Assert.Equal(new[] { "start@0.02", "hit@0.50" }, events);
    }

    [Fact]
    public void Looping_state_events_fire_every_cycle()
    {
        using var game = new TestGame();
        var (animator, _, _, events) = Build();
        animator.Controller!.FindState("Walk")!.AddEvent("step", 0.25f);
        animator.SetFloat("speed", 1f);
        animator.Play("Walk");
        game.StepSeconds(1.3f);
        // Walk loops every 0.5 seconds, so the event falls at 0.25, 0.75 and 1.25; the next, at
        // 1.75, is beyond the 1.3 stepped.
        Assert.Equal(3, events.Count(e => e.StartsWith("step")));
    }

    [Fact]
    public void Poses_move_joints_and_return_to_rest_on_leaving()
    {
        using var game = new TestGame();
        var (animator, legL, armR, _) = Build();
        animator.SetFloat("speed", 1f);
        animator.Play("Walk");
        game.StepSeconds(0.125f);
        // 0.125 seconds is a quarter of a stride, where the leg's swing peaks at 30 degrees. The
        // comparison rounds to whole degrees.
        Assert.Equal(30f, legL.LocalEulerAngles.X, 0);

        animator.SetFloat("speed", 0f);
        game.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(Quaternion.Identity, legL.LocalRotation);
        Assert.Equal(new Vector3(0, 1, 0), legL.Parent!.LocalPosition);

        animator.Play("Chop");
        // At two swings a second, 0.25 seconds is the middle of one, where the arm reaches its
        // full 60 degrees.
        game.StepSeconds(0.25f);
        Assert.Equal(60f, armR.LocalEulerAngles.X, 0);
    }

    [Fact]
    public void Disabled_animator_holds_and_rebind_resets_state_and_parameters()
    {
        using var game = new TestGame();
        var (animator, legL, _, _) = Build();
        animator.SetFloat("speed", 1f);
        game.StepSeconds(0.1f);
        animator.Enabled = false;
        var held = legL.LocalRotation;
        game.Step(10);
        Assert.Equal(held, legL.LocalRotation);

        animator.Rebind();
        // No frame is stepped after the rebind, so the reset has to take effect at once, even
        // while the animator is disabled.
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0f, animator.GetFloat("speed"));
        // Parameters return to their declared defaults, which for mood is 2 and not 0.
        Assert.Equal(2, animator.GetInteger("mood"));
        Assert.Equal(Quaternion.Identity, legL.LocalRotation);
    }
}

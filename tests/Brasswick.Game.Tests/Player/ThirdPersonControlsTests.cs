/*
 * Plays the third-person character in the developer yard through simulated keys and fixed
 * stretches of game time. Each test fetches the rig's parts from the running scene, usually lets
 * the character settle on the ground for 0.3 seconds, then acts and reads the motor's velocity,
 * position or capsule. Input goes from the keys or the input manager to the character, which
 * drives the motor. The later tests call the control singleton directly for its speed, collision
 * and sensitivity rules. The manager instances outlive a world, so the clean-up order in Dispose
 * matters.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Player;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player;

/// <summary>The third-person controls in the developer yard: walking, running, steps, jumps, crouching and the control singleton's rules.</summary>
public sealed class ThirdPersonControlsTests : IDisposable
{
    private readonly TestGame game = new();

    public ThirdPersonControlsTests() => game.LoadScene(ThirdPersonYardScene.Name, ThirdPersonYardScene.Build);

    /// <summary>
    /// Searches the scene anew at each use, so tests keep the result in a local. After the controls
    /// are destroyed this would no longer find them.
    /// </summary>
    private ThirdPersonRig.Parts Rig => new(
        game.Find<Controlsmanager>()!, game.Find<Charactercontroller>()!, game.Find<KinematicCharacterMotor>()!,
        game.Find<ThirdPersonCamera>()!, game.Find<Controllerinputmanager>()!);

    public void Dispose()
    {
        // Manager instances are process-wide: release them before the next test's world.
        game.DestroyAll();
        game.Dispose();
    }

    /// <summary>
    /// Leaves out the vertical part, so falling or jumping does not count as walking speed.
    /// </summary>
    private static float PlanarSpeed(KinematicCharacterMotor motor) => new Vector2(motor.BaseVelocity.X, motor.BaseVelocity.Z).Length();

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 15f)]
    public void Holding_forward_reaches_the_top_speed_and_the_run_key_raises_it(bool run, float speed)
    {
        var rig = Rig;
        game.StepSeconds(0.3f);
        game.Input.Hold(Key.A);
        if (run)
        {
            game.Input.Hold(Key.LeftShift);
        }

        game.StepSeconds(0.8f);

        Assert.Equal(speed, PlanarSpeed(rig.Motor), 1);
        // The A key leads towards negative X. The position check shows that the character really
        // moved and did not just report a speed while blocked.
        Assert.True(rig.Motor.Transform.Position.X < -1f);
    }

    /// <summary>
    /// Walking and letting go at several frame rates: the character rests where the ground
    /// sharpness puts him (10 × 0.02 × e^-0.3 / (1 − e^-0.3), about 0.57 units on), however few
    /// frames a second carry the physics steps.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Letting_go_of_the_keys_stops_the_character_as_soon_at_any_frame_rate(int framesPerSecond)
    {
        var rig = Rig;
        game.StepSeconds(0.3f);
        // At 15 frames a second one frame spans three or four physics steps of 0.02 seconds, while
        // at 144 most frames carry none. The stopping distance must not depend on that.
        game.FrameDelta = 1f / framesPerSecond;
        game.Input.Hold(Key.A);
        game.StepSeconds(0.6f);
        var atRelease = rig.Motor.Transform.Position;
        game.Input.Release(Key.A);
        game.StepSeconds(0.6f);

        Assert.True(PlanarSpeed(rig.Motor) < 0.01f, $"still sliding at {PlanarSpeed(rig.Motor)}");
        // The formula above gives 0.2 × 0.741 / 0.259, about 0.57, and the range leaves a little
        // room around it.
        Assert.InRange(Vector3.Distance(atRelease, rig.Motor.Transform.Position), 0.5f, 0.6f);
    }

    [Fact]
    public void Walking_onto_the_step_climbs_it_and_the_jump_key_leaves_the_ground()
    {
        var rig = Rig;
        game.StepSeconds(0.3f);
        rig.Motor.SetPosition(new Vector3(-5f, 0f, 1.5f));
        game.Input.Hold(Key.W);
        // The result is not checked here: a character stuck at the foot of the step would fail the
        // height check below.
        game.StepUntil(() => rig.Motor.Transform.Position.Z > 4.5f, 3f);
        game.Input.Release(Key.W);
        game.StepSeconds(0.3f);

        Assert.InRange(rig.Motor.Transform.Position.Y, 0.39f, 0.43f);
        Assert.True(rig.Motor.GroundingStatus.IsStableOnGround);

        game.Input.Hold(Controllerinputmanager.JumpKey);
        // The key is down for a single step, which must be enough for the jump to register.
        game.Step();
        game.Input.Release(Controllerinputmanager.JumpKey);
        // The rise has to be seen first, since the character still stands on the ground when the
        // key goes down and the landing check would pass at once.
        Assert.True(game.StepUntil(() => rig.Motor.Transform.Position.Y > 1f, 0.5f), "the jump rose");
        Assert.True(game.StepUntil(() => rig.Motor.GroundingStatus.IsStableOnGround, 2f), "and landed");
    }

    [Fact]
    public void Standing_up_under_the_low_roof_waits_until_there_is_room()
    {
        var rig = Rig;
        game.StepSeconds(0.3f);
        rig.Motor.SetPosition(new Vector3(9.5f, 0f, -4f));
        // Crouching halves the capsule from 2 to 1, which lets the character walk in under the
        // roof.
        game.Input.Hold(Controllerinputmanager.CrouchKey);
        game.Step();
        Assert.True(rig.Character.motion.isCrouching);
        Assert.Equal(1f, rig.Motor.CapsuleHeight);

        game.Input.Hold(Key.W);
        game.StepUntil(() => rig.Motor.Transform.Position.Z > -1f, 2f);
        game.Input.Release(Key.W);
        // The key is released under the roof, so the wish to stand is there but the room is not.
        // The half-height mesh must stay in line with the capsule.
        game.Input.Release(Controllerinputmanager.CrouchKey);
        game.StepSeconds(0.3f);
        Assert.True(rig.Character.motion.isCrouching, "the roof is in the way");
        Assert.Equal(new Vector3(1f, 0.5f, 1f), rig.Character.MeshRoot!.LocalScale);

        game.Input.Hold(Key.W);
        game.StepUntil(() => rig.Motor.Transform.Position.Z > 2f, 2f);
        game.Input.Release(Key.W);
        // No key is touched once he is in the open: the character stands up by himself within
        // three steps, and capsule and mesh return to full size together.
        game.Step(3);
        Assert.False(rig.Character.motion.isCrouching);
        Assert.Equal(2f, rig.Motor.CapsuleHeight);
        Assert.Equal(Vector3.One, rig.Character.MeshRoot!.LocalScale);
    }

    [Fact]
    public void A_jump_asked_for_and_withdrawn_later_jumps_once_at_the_authored_speed()
    {
        var rig = Rig;
        rig.Character.JumpUpSpeed = 2f;
        game.StepSeconds(0.3f);

        rig.Input.MakePlayerJump();
        float peak = 0f;
        int rises = 0;
        for (int i = 0; i < 60; i++)
        {
            // The request is withdrawn twelve steps after it was made, when the jump is already
            // under way, and must neither cut the speed nor start another jump.
            if (i == 12)
            {
                rig.Input.StopJump();
            }

            float before = rig.Motor.BaseVelocity.Y;
            game.Step();
            peak = MathF.Max(peak, rig.Motor.BaseVelocity.Y);
            // Counts a take-off when the upward speed goes from below 0.5 to above 1.5 within one
            // step. The 60 steps leave time for a repeated jump to show up as a second one.
            rises += rig.Motor.BaseVelocity.Y > 1.5f && before < 0.5f ? 1 : 0;
        }

        Assert.Equal(2f, peak, 2);
        Assert.Equal(1, rises);
    }

    /// <summary>
    /// The third case has neither ride nor booster, so the speed of 6 passed to the call is used.
    /// </summary>
    public static TheoryData<bool, float?, float> ActivationCases => new()
    {
        { true, 8f, 10f },  // a ride with time left keeps its speed
        { false, 8f, 8f },  // the speed booster's speed wins over the one passed
        { false, null, 6f },
    };

    [Theory]
    [MemberData(nameof(ActivationCases))]
    public void Switching_the_controls_on_sets_the_top_speed_unless_a_ride_holds_it(bool rideLeft, float? boost, float expected)
    {
        var rig = Rig;
        rig.Controls.rideHasTimeLeft = () => rideLeft;
        rig.Controls.activeSpeedBoost = () => boost;
        // Differs from both the passed 6 and the booster's 8, so a result of 10 means the speed
        // was left untouched.
        rig.Character.MaxStableMoveSpeed = 10f;

        rig.Controls.ActivateControls(true, 6f);

        Assert.Equal(expected, rig.Character.MaxStableMoveSpeed);
        Assert.True(rig.Controls.touchpad.active);
    }

    [Fact]
    public void The_ignore_list_takes_colliders_and_gives_back_the_last_one_and_nothing_when_empty()
    {
        var rig = Rig;
        var wall = game.FindObject("Wall")!.GetComponent<BoxCollider>()!;

        // Removing from the empty list must do nothing, neither throw nor leave an entry behind.
        rig.Controls.RemoveItemToIgnoreCollision();
        Assert.Empty(rig.Character.IgnoredColliders);

        rig.Controls.AddToIgnoreCollision(wall);
        Assert.False(rig.Character.IsColliderValidForCollisions(wall));
        rig.Controls.RemoveItemToIgnoreCollision();
        Assert.Empty(rig.Character.IgnoredColliders);
        Assert.True(rig.Character.IsColliderValidForCollisions(wall));
    }

    [Fact]
    public void The_look_sensitivity_reaches_the_touchpad_and_is_skipped_without_the_controls()
    {
        var controller = new GameObject("GameController").AddComponent<GameController>();
        controller.UpdatePlayerSensitivity(2.5f);
        Assert.Equal(2.5f, Rig.Controls.touchpad.sensitivity);

        GameObject.Destroy(Rig.Controls.GameObject);
        // Lets the destruction take effect before the next call.
        game.Step();
        // Has no assertion after it: the test passes if the call returns without an exception.
        controller.UpdatePlayerSensitivity(1f);
    }
}

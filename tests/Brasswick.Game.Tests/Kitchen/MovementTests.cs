/*
 * Drives the chef with scripted stick and keys, or sets his position and flags directly, and reads
 * back position, velocity and animator state. The constructor sets the frame to 0.02 s, so frame
 * counts turn directly into time: 50 frames are one second. The frame rate test replaces that
 * value to show that the stopping distance does not depend on it. The animation tests skip the
 * input and call the state methods on PlayerMovement themselves.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The chef's movement over the real scene: the dead zone, deceleration, the kitchen bounds and the animation state table.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public MovementTests() => kitchen.Test.FrameDelta = 0.02f; // one physics step per frame

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// The squared lengths of the other two rows are about 0.0098 and 0.0121, so the rows sit close
    /// on both sides of the limit, and the first row fixes that the limit itself still counts as no
    /// input.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)] // squared length exactly 0.01: no input
    [InlineData(0.099f, false)]
    [InlineData(0.11f, true)]
    public void A_deflection_inside_the_dead_zone_neither_moves_nor_turns_the_chef(float stick, bool moves)
    {
        var start = kitchen.Chef.Transform.Position;
        var heading = kitchen.Chef.Transform.Rotation;
        kitchen.Input.SetAxis(new Vector2(stick, 0));
        kitchen.Step(50);
        var moved = kitchen.Chef.Transform.Position - start;
        Assert.Equal(moves, kitchen.Movement.isMoving);
        Assert.Equal(moves, moved.Length() > 0.05f);
        Assert.Equal(moves, Mathf.Angle(heading, kitchen.Chef.Transform.Rotation) > 1f);
        if (moves)
        {
            Assert.True(moved.X < 0, "stick right moves the chef towards world -X");
        }
    }

    [Fact]
    public void Releasing_the_stick_decays_the_velocity_and_keeps_the_heading()
    {
        kitchen.Input.SetAxis(new Vector2(0, 1));
        kitchen.Step(30);
        kitchen.ReleaseStick();
        var heading = kitchen.Chef.Transform.Rotation;
        // Read after the stick is let go but before a frame runs, so this is still the walking
        // speed from which the decay starts.
        float before = kitchen.Movement.currentVelocity.Length();
        kitchen.Step();
        // One step keeps 1 − 14 × 0.02 = 0.72 of the speed, so 5 units a second drop to 3.6. After
        // 60 more steps the factor is 0.72 to the 60th power, practically zero.
        Assert.Equal(before * (1f - (14f * 0.02f)), kitchen.Movement.currentVelocity.Length(), 3);
        kitchen.Step(60);
        Assert.True(kitchen.Movement.currentVelocity.Length() < 0.01f);
        Assert.True(Mathf.Angle(heading, kitchen.Chef.Transform.Rotation) < 0.01f);
    }

    /// <summary>
    /// The keys held and let go at several frame rates: the chef rests a quarter of a unit on (five
    /// units a second blended out at rate 14 per 0.02 s step), whatever the rate.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Letting_go_of_the_keys_stops_the_chef_a_short_way_on_at_any_frame_rate(int framesPerSecond)
    {
        kitchen.Chef.Transform.Position = Vector3.Zero; // open floor in front of the island
        kitchen.Step();
        kitchen.Test.FrameDelta = 1f / framesPerSecond;
        kitchen.Input.Hold(Key.D);
        kitchen.StepSeconds(0.6f);
        Assert.True(kitchen.Movement.currentVelocity.Length() > 4.9f, "he walks at full speed before the release");
        var atRelease = kitchen.Chef.Transform.Position;
        kitchen.Input.Release(Key.D);

        kitchen.StepSeconds(0.4f);
        Assert.False(kitchen.Movement.isMoving);
        Assert.True(kitchen.Movement.currentVelocity.Length() < 0.01f, $"still sliding at {kitchen.Movement.currentVelocity.Length()}");
        float slid = Vector3.Distance(atRelease, kitchen.Chef.Transform.Position);
        // Adding up the steps after the release gives 5 × 0.02 × (0.72 + 0.72² + …) = 0.1 × 0.72 /
        // 0.28, about 0.26 units, which is why the range lies around a quarter.
        Assert.InRange(slid, 0.2f, 0.3f);
        kitchen.StepSeconds(0.5f);
        // A second reading half a second later must agree to two decimals, which shows that he has
        // really come to rest and is not creeping on.
        Assert.Equal(slid, Vector3.Distance(atRelease, kitchen.Chef.Transform.Position), 2);
    }

    [Theory]
    [InlineData(9f, 2f, 6f, 2f)]
    [InlineData(-9f, -7f, -6f, -4f)]
    [InlineData(1f, 1f, 1f, 1f)]
    public void Positions_are_clamped_to_the_kitchen_floor_on_x_and_z_only(float x, float z, float cx, float cz)
    {
        // The second argument is the full size, so the floor runs from −6 to 6 on x and from −4 to
        // 4 on z: (9, 2) becomes (6, 2). The height 3 lies far outside the thin box and must still
        // come back unchanged. The bounds are static, and the fixture sets them back to null on
        // disposal.
        PlayerMovement.kitchenBounds = new Bounds(Vector3.Zero, new Vector3(12, 0.2f, 8));
        var clamped = PlayerMovement.ClampToKitchen(new Vector3(x, 3f, z));
        Assert.Equal(new Vector3(cx, 3f, cz), clamped);
    }

    [Theory]
    [InlineData(-2.9f, true)] // most of him past the island's end: he slips round its corner
    [InlineData(-2.6f, false)] // squarely behind it: the island stops him
    public void Walking_straight_at_the_end_of_the_island_slips_round_its_corner(float x, bool getsPast)
    {
        kitchen.Chef.Transform.Position = new Vector3(x, 0, -1.75f);
        kitchen.Step();
        kitchen.Steer(new Vector3(0, 0, 1));
        kitchen.StepSeconds(1f);
        // He starts at z −1.75 and walks towards +z for a second, so a z above 0.5 means that he
        // got round the island and was not held behind it.
        Assert.Equal(getsPast, kitchen.Chef.Transform.Position.Z > 0.5f);
    }

    /// <summary>
    /// The rows also fix the order of precedence: cutting wins over full hands and over walking,
    /// cooking wins over walking, but with a plate in hand cooking is passed over and the result is
    /// PickIdle.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, true, PlayerMovement.PlayerState.PickCleaningWalk)]
    [InlineData(true, true, false, false, false, PlayerMovement.PlayerState.PickCleaning)]
    [InlineData(true, false, true, false, true, PlayerMovement.PlayerState.IsCutting)]
    [InlineData(false, true, false, false, true, PlayerMovement.PlayerState.CleaningWalk)]
    [InlineData(true, false, false, true, false, PlayerMovement.PlayerState.PickIdle)]
    [InlineData(false, false, true, false, false, PlayerMovement.PlayerState.IsCutting)]
    [InlineData(false, false, false, true, true, PlayerMovement.PlayerState.IsCooking)]
    [InlineData(false, false, false, false, true, PlayerMovement.PlayerState.Walking)]
    [InlineData(false, false, false, false, false, PlayerMovement.PlayerState.Idle)]
    public void The_animation_state_follows_the_first_matching_row(bool holding, bool cleaning, bool cutting, bool cooking, bool moving, PlayerMovement.PlayerState expected)
    {
        if (holding)
        {
            // Holding has no flag to set here; the state is taken from what is really in the
            // hands, so a plate is put there.
            kitchen.Give(kitchen.MakePlate());
        }

        kitchen.Movement.isCleaning = cleaning;
        kitchen.Movement.isCutting = cutting;
        kitchen.Movement.isCooking = cooking;
        kitchen.Movement.UpdateAnimationStates(moving);
        Assert.Equal(expected, kitchen.Movement.currentState);
        var animator = kitchen.Movement.animator!;
        // The whole list of true bools is compared, so a bool left on from an earlier state fails
        // the test just as a missing one does.
        Assert.Equal([PlayerMovement.BoolOf(expected)], PlayerMovement.AnimatorBools.Where(animator.GetBool));
    }

    [Fact]
    public void Re_entering_the_same_state_leaves_the_animator_alone()
    {
        kitchen.Movement.SetState(PlayerMovement.PlayerState.Walking);
        // This bool does not belong to Walking and serves as a marker: a real change of state
        // would switch it off, so finding it still on shows that the second call touched nothing.
        kitchen.Movement.animator!.SetBool("isCooking", true);
        kitchen.Movement.SetState(PlayerMovement.PlayerState.Walking);
        Assert.True(kitchen.Movement.animator.GetBool("isCooking"));
    }

    [Fact]
    public void The_animator_poses_the_chef_while_walking()
    {
        kitchen.Input.SetAxis(new Vector2(1, 0));
        kitchen.Step(20);
        Assert.Equal("Walk", kitchen.Movement.animator!.CurrentStateName);
        kitchen.ReleaseStick();
        kitchen.Step(3);
        Assert.Equal("idle", kitchen.Movement.animator.CurrentStateName);
    }

    [Fact]
    public void The_cutting_animation_plays_the_chop_sound_on_its_event()
    {
        kitchen.Movement.SetPlayerCuttingState(true);
        kitchen.Step(60);
        Assert.Equal("Cutting", kitchen.Movement.animator!.CurrentStateName);
        Assert.True(kitchen.Movement.playerKnife!.ActiveSelf);
        var sounds = Brasswick.Game.Core.SoundController.instance!;
        // The sound is tied to a moment in the clip, so the test waits up to two seconds for it to
        // come round instead of checking a fixed frame.
        Assert.True(kitchen.Test.StepUntil(() => sounds.cuttingPlayer!.IsSounding(sounds.itemCuttingSound!), 2f));
    }

    [Fact]
    public void Leaving_a_vehicle_restores_the_walking_speeds()
    {
        kitchen.Movement.SetSpeedAndRotationSpeed(9f, 4f, true);
        Assert.Equal(9f, kitchen.Movement.moveSpeed);
        // With false as the last argument the two speeds passed in are ignored: the zeros do not
        // stop the chef, and the walking values 5 and 10 come back.
        kitchen.Movement.SetSpeedAndRotationSpeed(0f, 0f, false);
        Assert.Equal((5f, 10f), (kitchen.Movement.moveSpeed, kitchen.Movement.rotationSpeed));
    }
}

/*
 * Runs a KinematicCharacterMotor, steered by a WalkerController, through small scenes built from
 * boxes. Most tests lay the floor, create the character, set the walker's properties and step the
 * game, then read the motor's position and GroundingStatus. The walker supplies velocity and the
 * list of ignored colliders, while the motor resolves ground, steps and walls. The last two tests
 * call the motor's own queries without stepping. The transform's origin is at the character's
 * feet, so standing on the floor means a Y near 0.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics.Motor;

/// <summary>
/// The character motor on a floor 0 high: standing and landing, slopes, steps, walls, jumps,
/// passing through ignored colliders and the room test behind crouching.
/// </summary>
public sealed class KinematicCharacterMotorTests
{
    /// <summary>
    /// The WalkerController constructor attaches itself to the motor, so a caller that discards the
    /// walker still gets a character that falls and stands.
    /// </summary>
    private static (KinematicCharacterMotor Motor, WalkerController Walker) Character(Vector3 position)
    {
        var go = new GameObject("Character");
        go.Transform.Position = position;
        go.AddComponent<CapsuleCollider>();
        var motor = go.AddComponent<KinematicCharacterMotor>();
        return (motor, new WalkerController(motor));
    }

    private static void Floor() => PhysicsScene.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    [Fact]
    public void A_character_dropped_above_the_floor_lands_and_stands_on_it()
    {
        using var game = new TestGame();
        Floor();
        var (motor, _) = Character(new Vector3(0, 2, 0));

        // Falling 2 m at the walker's 30 m/s² takes about 0.37 s, which leaves more than a second
        // to settle.
        game.StepSeconds(1.5f);

        Assert.True(motor.GroundingStatus.IsStableOnGround);
        Assert.InRange(motor.Transform.Position.Y, 0f, 0.03f);
        Assert.Equal(0f, motor.BaseVelocity.Y, 3);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(75f, false)]
    public void Walking_at_a_slope_climbs_it_only_when_it_is_not_too_steep(float angle, bool climbs)
    {
        using var game = new TestGame();
        Floor();
        // A long slab turned about X, rising along +Z from z = 1.
        float length = 6f;
        float rad = angle * MathF.PI / 180f;
        // The centre lies half a length up the slope and half a thickness (0.25) below the top
        // face, so the top face's lower edge sits exactly at y 0, z 1 for any angle. At 20 degrees
        // this gives y 0.79 and z 3.90.
        var centre = new Vector3(0, (MathF.Sin(rad) * length * 0.5f) - (MathF.Cos(rad) * 0.25f), 1f + (MathF.Cos(rad) * length * 0.5f) + (MathF.Sin(rad) * 0.25f));
        PhysicsScene.Box("Slope", centre, new Vector3(4, 0.5f, length), euler: new Vector3(-angle, 0, 0));
        var (motor, walker) = Character(new Vector3(0, 0.01f, -1f));
        walker.Walk = new Vector3(0, 0, 3);

        game.StepSeconds(2.5f);

        float y = motor.Transform.Position.Y;
        if (climbs)
        {
            // 2.5 s at 3 m/s is 7.5 m: 2 m to the foot and about 5.5 m up the slab. At 20 degrees
            // that rises 5.5 * 0.342 = 1.9 m, at 45 degrees 3.9 m.
            Assert.True(y > 1.5f, $"only reached {y}");
            Assert.True(motor.GroundingStatus.IsStableOnGround);
            // The Y part of a unit normal is the cosine of the slope's angle, so this proves the
            // character stands on the slab and not on the floor.
            Assert.Equal(Vector3.Dot(motor.GroundingStatus.GroundNormal, Vector3.UnitY), MathF.Cos(rad), 2);
        }
        else
        {
            Assert.True(y < 0.6f, $"climbed to {y}");
        }
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.8f, false)]
    public void Walking_at_a_step_climbs_it_only_up_to_the_step_height(float height, bool climbs)
    {
        using var game = new TestGame();
        Floor();
        // The box spans z 2 to 4 with its underside on the floor, so its top is exactly at the
        // given height.
        PhysicsScene.Box("Step", new Vector3(0, height * 0.5f, 3f), new Vector3(4, height, 2));
        var (motor, walker) = Character(new Vector3(0, 0.01f, 0));
        walker.Walk = new Vector3(0, 0, 2);

        game.StepSeconds(2f);

        var p = motor.Transform.Position;
        if (climbs)
        {
            Assert.InRange(p.Y, height - 0.01f, height + 0.03f);
            Assert.True(p.Z > 2.5f, $"stopped at z {p.Z}");
            Assert.True(motor.GroundingStatus.IsStableOnGround);
        }
        else
        {
            Assert.InRange(p.Y, 0f, 0.03f);
            // The step's face is at z 2, so the character's centre halts 0.5 m or slightly more in
            // front of it.
            Assert.InRange(p.Z, 1.45f, 1.5f);
        }
    }

    [Fact]
    public void Walking_slantwise_into_a_wall_slides_along_it_without_passing()
    {
        using var game = new TestGame();
        Floor();
        PhysicsScene.Box("Wall", new Vector3(0, 1.5f, 2f), new Vector3(20, 3, 0.4f));
        var (motor, walker) = Character(new Vector3(0, 0.01f, 0));
        walker.Walk = new Vector3(2, 0, 2);

        game.StepSeconds(2f);

        var p = motor.Transform.Position;
        // The wall's near face is at 2 - 0.2 = 1.8, and the centre stays 0.5 m short of it.
        Assert.InRange(p.Z, 1.27f, 1.3f);
        // Unhindered, 2 m/s for 2 s would give 4 m along X; the bound leaves room for some loss at
        // the wall.
        Assert.True(p.X > 2.5f, $"slid only to x {p.X}");
        Assert.True(walker.MovementHits > 0);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)] // the ground probe snaps a small hop straight back down
    public void A_jump_leaves_the_floor_only_with_a_forced_unground_and_lands_again(bool unground, bool leaves)
    {
        using var game = new TestGame();
        Floor();
        var (motor, walker) = Character(new Vector3(0, 0.01f, 0));
        // The walker jumps only from stable ground, so the character first settles from its 0.01 m
        // gap.
        game.StepSeconds(0.2f);
        walker.UngroundOnJump = unground;
        // Against the walker's fall of 30 m/s² the flight lasts about 2 * 6 / 30 = 0.4 s, so the
        // 90 steps below include the landing.
        walker.JumpSpeed = 6f;

        float peak = 0f;
        bool leftGround = false;
        for (int i = 0; i < 90; i++)
        {
            game.Step();
            peak = MathF.Max(peak, motor.Transform.Position.Y);
            // Gathered after every step, because by the end of the loop the character is back on
            // the ground in both cases.
            leftGround |= !motor.GroundingStatus.FoundAnyGround;
        }

        Assert.Equal(leaves, leftGround);
        if (leaves)
        {
            Assert.InRange(peak, 0.55f, 0.7f); // v² / 2g = 0.6, plus the first step taken before gravity
        }

        Assert.True(motor.GroundingStatus.IsStableOnGround);
        Assert.InRange(motor.Transform.Position.Y, 0f, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ignored_wall_is_walked_through_and_a_kept_one_stops_the_character(bool ignore)
    {
        using var game = new TestGame();
        Floor();
        var wall = PhysicsScene.Box("Wall", new Vector3(0, 1.5f, 2f), new Vector3(20, 3, 0.4f)).GetComponent<BoxCollider>()!;
        var (motor, walker) = Character(new Vector3(0, 0.01f, 0));
        if (ignore)
        {
            walker.Ignored.Add(wall);
        }

        walker.Walk = new Vector3(0, 0, 3);
        game.StepSeconds(1.5f);
        // Three m/s for 1.5 s reaches about z 4.5 when nothing blocks, well past the wall's far
        // face at 2.2.
        Assert.Equal(ignore, motor.Transform.Position.Z > 3f);

        // Both rows run this second walk. Walk is still set, so after the move back to the start
        // the character heads for the same wall again.
        walker.Ignored.Clear();
        motor.SetPosition(new Vector3(0, 0.01f, 0));
        game.StepSeconds(1.5f);
        Assert.True(motor.Transform.Position.Z < 1.5f, "removing the wall from the ignore list restores it");
    }

    [Fact]
    public void The_room_test_finds_a_low_ceiling_for_a_standing_capsule_but_not_a_crouched_one()
    {
        using var game = new TestGame();
        Floor();
        var ceiling = PhysicsScene.Box("Ceiling", new Vector3(0, 1.75f, 0), new Vector3(4, 0.5f, 4)).GetComponent<BoxCollider>()!;
        var (motor, walker) = Character(new Vector3(0, 0.01f, 0));
        var found = new List<Collider>();
        var pose = (motor.Transform.Position, motor.Transform.Rotation);

        // The third value is half the height, which keeps the capsule's foot at the origin. A
        // height of 1 ends well below the ceiling's underside at 1.75 - 0.25 = 1.5, while the
        // height of 2 used next goes through it.
        motor.SetCapsuleDimensions(0.5f, 1f, 0.5f);
        Assert.Equal(0, motor.CharacterOverlap(pose.Position, pose.Rotation, found));
        Assert.Equal(1f, motor.GetComponent<CapsuleCollider>()!.Height);

        motor.SetCapsuleDimensions(0.5f, 2f, 1f);
        // A count of one also shows that the floor, 0.01 m below the feet, is not reported.
        Assert.Equal(1, motor.CharacterOverlap(pose.Position, pose.Rotation, found));
        Assert.Same(ceiling, found[0]);

        // The overlap test respects the controller's collider filter too, so an ignored ceiling
        // leaves room to stand.
        walker.Ignored.Add(ceiling);
        Assert.Equal(0, motor.CharacterOverlap(pose.Position, pose.Rotation, found));
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 1f)]
    public void A_direction_laid_on_a_slope_keeps_its_heading_and_unit_length(float x, float y, float z)
    {
        using var game = new TestGame();
        var (motor, _) = Character(Vector3.Zero);
        var normal = Vector3.Normalize(new Vector3(0.3f, 1f, -0.4f));
        var dir = new Vector3(x, y, z);

        var tangent = motor.GetDirectionTangentToSurface(dir, normal);

        Assert.Equal(1f, tangent.Length(), 4);
        Assert.Equal(0f, Vector3.Dot(tangent, normal), 4);
        var flat = Vector3.Normalize(new Vector3(tangent.X, 0, tangent.Z));
        // Only the horizontal heading is compared. The (1, 0, 1) row is not of unit length, so it
        // is normalised here, while the tangent must come out at length 1 regardless.
        Assert.Equal(1f, Vector3.Dot(flat, Vector3.Normalize(dir)), 4);
    }
}

/*
 * Drives Rigidbody objects through a TestGame and checks where they end up. Each test builds its
 * scene after creating the game, mostly with PhysicsScene, then steps the game and compares
 * positions, velocities or the recorded callback log. Expected resting places come from adding
 * half the collider's thickness to the body's radius. Sixty steps amount to about one second,
 * which gives the expected travel distances.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>Rigid bodies against static colliders: stopping, sliding, resting, kinematic moves, impulses and constraints.</summary>
public sealed class BodyMotionTests
{
    [Theory]
    [InlineData(5f)]
    [InlineData(8f)]
    [InlineData(30f)]
    public void Chef_running_at_a_wall_stops_on_its_near_side(float speed)
    {
        using var game = new TestGame();
        PhysicsScene.Box("Wall", new Vector3(0, 1, 0), new Vector3(0.1f, 2, 4));
        var chef = PhysicsScene.Chef("Chef", new Vector3(-2, 0.9f, 0));

        for (int i = 0; i < 60; i++)
        {
            // The velocity is set again before each step so the chef keeps pushing at the wall. At
            // 30 m/s it covers about 0.5 m a step, five times the wall's thickness, so checking
            // only the end of each step could miss the wall.
            chef.Velocity = new Vector3(speed, 0, 0);
            game.Step();
        }

        // Half the wall (0.05) plus the capsule radius (0.3) puts the centre at -0.35.
        Assert.InRange(chef.Position.X, -0.36f, -0.34f);
    }

    [Fact]
    public void Diagonal_into_wall_slides_along_it()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Wall", new Vector3(0, 1, 0), new Vector3(0.1f, 2, 20));
        var chef = PhysicsScene.Chef("Chef", new Vector3(-1, 0.9f, 0));
        var log = PhysicsScene.Record(chef.GameObject);

        for (int i = 0; i < 60; i++)
        {
            chef.Velocity = new Vector3(4, 0, 4);
            game.Step();
        }

        Assert.InRange(chef.Position.X, -0.36f, -0.34f);
        // The Z part of the velocity is untouched by the wall: 4 m/s for about a second gives
        // close to 4 m.
        Assert.InRange(chef.Position.Z, 3.5f, 4.1f);
        // The chef presses on the wall for many steps, yet only the first contact may be logged.
        Assert.Equal(new[] { "Chef:Collide:Wall" }, log);
    }

    [Fact]
    public void Rotated_wall_pushes_out_along_its_face()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Wall", new Vector3(0, 1, 0), new Vector3(0.2f, 2, 10), euler: new Vector3(0, 45, 0));
        var chef = PhysicsScene.Chef("Chef", new Vector3(-2, 0.9f, 0));
        for (int i = 0; i < 90; i++)
        {
            chef.Velocity = new Vector3(5, 0, 0);
            game.Step();
        }

        // The wall's +X face normal after a 45 degree yaw is (cos45, 0, -sin45): the chef ends up on the -X side of it.
        var normal = Vector3.Normalize(new Vector3(1, 0, -1));
        // Projecting the offset from the wall's centre onto its normal gives a signed distance:
        // 0.1 half thickness plus 0.3 radius is 0.4, negative on the starting side.
        float side = Vector3.Dot(chef.Position - new Vector3(0, 0.9f, 0), normal);
        Assert.InRange(side, -0.41f, -0.39f);
    }

    [Fact]
    public void Falling_body_rests_on_floor_and_collides_once()
    {
        using var game = new TestGame();
        var floor = PhysicsScene.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(0, 2, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        var rb = ball.AddComponent<Rigidbody>();
        var log = PhysicsScene.Record(ball, floor);

        game.StepSeconds(2f);

        Assert.InRange(ball.Transform.Position.Y, 0.24f, 0.26f);
        // Both objects write to one list, so this also fixes the order of delivery: the floor,
        // which has no Rigidbody, hears of the contact before the ball.
        Assert.Equal(new[] { "Floor:Collide:Ball", "Ball:Collide:Floor" }, log);
        Assert.InRange(rb.Velocity.Y, -0.3f, 0f);
    }

    [Fact]
    public void Kinematic_body_moves_by_MovePosition_through_walls()
    {
        using var game = new TestGame();
        PhysicsScene.Box("Wall", new Vector3(0, 1, 0), new Vector3(0.1f, 2, 4));
        var chef = PhysicsScene.Chef("Chef", new Vector3(-2, 0.9f, 0));
        chef.IsKinematic = true;
        chef.MovePosition(new Vector3(2, 0.9f, 0));
        game.Step(2);
        // Exact equality shows that the wall lying between start and target neither stopped nor
        // nudged the body.
        Assert.Equal(new Vector3(2, 0.9f, 0), chef.Position);
    }

    [Fact]
    public void Impulses_and_constraints_change_only_free_axes()
    {
        using var game = new TestGame();
        var go = new GameObject("Body");
        var rb = go.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        rb.Mass = 2f;
        rb.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        rb.AddForce(new Vector3(4, 4, 0));
        rb.AddTorque(new Vector3(2, 2, 2));
        // The force acts at once as an impulse, before any step: 4 / mass 2 gives 2 m/s on X,
        // while the frozen Y stays 0.
        Assert.Equal(new Vector3(2, 0, 0), rb.Velocity);
        Assert.Equal(new Vector3(0, 1, 0), rb.AngularVelocity);

        game.Step(60);
        Assert.InRange(go.Transform.Position.X, 1.9f, 2.1f);
        Assert.Equal(0f, go.Transform.Position.Y);
        // 1 rad/s for about a second is 57.3 degrees.
        Assert.InRange(go.Transform.EulerAngles.Y, 55f, 60f);
    }
}

/*
 * Steps a headless-style TestGame and checks which trigger callbacks reach which object, and in
 * what order. The tests place box triggers and usually a chef body, attach a shared log with
 * PhysicsScene.Record, step the game, and compare entries of the form "receiver:event:other".
 * Record has to run before the first step whose events matter, because the log only holds what is
 * delivered afterwards. It adds its recorder after any component the test added earlier, and the
 * mid-delivery test depends on that order.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>Trigger enter, stay and exit events: their order, removal, the rigid-body rule and ignored layers.</summary>
public sealed class TriggerEventTests
{
    [Fact]
    public void Body_crossing_overlapping_triggers_raises_enters_and_exits_on_both_sides_older_object_first()
    {
        using var game = new TestGame();
        // A covers x from -1 to 1 and B from 0.5 to 2.5, so a body moving along +X enters B before
        // it has left A. That gives the order A in, B in, A out, B out. A and B are made before
        // the chef, which puts the trigger's entry ahead of the chef's in each pair.
        var a = PhysicsScene.Box("A", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var b = PhysicsScene.Box("B", new Vector3(1.5f, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var chef = PhysicsScene.Chef("Chef", new Vector3(-3, 0.9f, 0));
        var log = PhysicsScene.Record(chef.GameObject, a, b);

        chef.Velocity = new Vector3(5, 0, 0);
        game.StepSeconds(2f);

        Assert.Equal(
            new[]
            {
                "A:Enter:Chef", "Chef:Enter:A",
                "B:Enter:Chef", "Chef:Enter:B",
                "A:Exit:Chef", "Chef:Exit:A",
                "B:Exit:Chef", "Chef:Exit:B",
            },
            log);
    }

    [Fact]
    public void Body_stopping_inside_trigger_stays_without_exit()
    {
        using var game = new TestGame();
        var zone = PhysicsScene.Box("Zone", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var stays = 0;
        zone.AddComponent(new StayCounter(() => stays++));
        var chef = PhysicsScene.Chef("Chef", new Vector3(-2, 0.9f, 0));
        var log = PhysicsScene.Record(zone);

        chef.MovePosition(new Vector3(0, 0.9f, 0));
        game.StepSeconds(1f);

        Assert.Equal(new[] { "Zone:Enter:Chef" }, log);
        // A lower bound is enough: it proves that stay repeats while the chef rests inside,
        // without tying the test to the step on which the overlap began.
        Assert.True(stays > 30);
    }

    /// <summary>
    /// The last string is handled by the default branch of the switch below, so a new entry without
    /// its own case would destroy the object.
    /// </summary>
    public static TheoryData<string> Removals => new() { "disable collider", "deactivate object", "destroy object" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Removing_an_overlapping_collider_raises_exit_on_the_other_side(string how)
    {
        using var game = new TestGame();
        var zone = PhysicsScene.Box("Zone", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var chef = PhysicsScene.Chef("Chef", Vector3.UnitY * 0.9f);
        var log = PhysicsScene.Record(zone);
        // The chef starts inside the zone, and these steps let the enter be delivered. Without
        // them there would be no overlap for the removal to end.
        game.Step(3);

        switch (how)
        {
            case "disable collider":
                chef.GetComponent<CapsuleCollider>()!.Enabled = false;
                break;
            case "deactivate object":
                chef.GameObject.SetActive(false);
                break;
            default:
                GameObject.Destroy(chef.GameObject);
                break;
        }

        game.Step(3);
        Assert.Equal(new[] { "Zone:Enter:Chef", "Zone:Exit:Chef" }, log);
    }

    [Fact]
    public void Trigger_without_any_rigidbody_raises_nothing()
    {
        using var game = new TestGame();
        var zone = PhysicsScene.Box("Zone", Vector3.Zero, Vector3.One * 2, trigger: true);
        // The crate lies wholly inside the zone, so the overlap is certain and only the lack of a
        // Rigidbody on both objects can explain the empty log.
        var crate = PhysicsScene.Box("Crate", Vector3.Zero, Vector3.One);
        var log = PhysicsScene.Record(zone, crate);
        game.Step(5);
        Assert.Empty(log);
    }

    [Fact]
    public void Ignored_layers_do_not_trigger()
    {
        using var game = new TestGame();
        var zone = PhysicsScene.Box("Zone", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        zone.Layer = 5;
        var chef = PhysicsScene.Chef("Chef", Vector3.UnitY * 0.9f);
        chef.GameObject.Layer = 8;
        // The full name is needed because plain Physics would bind to this test's own namespace.
        Brasswick.Engine.Physics.IgnoreLayerCollision(5, 8);
        var log = PhysicsScene.Record(zone);
        game.Step(5);
        Assert.Empty(log);
    }

    [Fact]
    public void A_receiver_that_throws_or_switches_another_trigger_off_mid_delivery_leaves_the_rest_of_the_events_in_order()
    {
        using var game = new TestGame();
        using var errors = new LogCapture();
        var a = PhysicsScene.Box("A", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var b = PhysicsScene.Box("B", new Vector3(0.5f, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        // Receivers on A run in the order they were added: this one throws, the next disables B's
        // collider, and the recorder comes last. B's exits are therefore logged while A's enter is
        // still being delivered, ahead of A's own entry. B's enter is never logged, since B is off
        // before its turn.
        a.AddComponent(new OnEnter(() => throw new InvalidOperationException("boom")));
        a.AddComponent(new OnEnter(() => b.GetComponent<BoxCollider>()!.Enabled = false));
        var chef = PhysicsScene.Chef("Chef", new Vector3(0.2f, 0.9f, 0));
        var log = PhysicsScene.Record(a, b, chef.GameObject);

        game.Step(3);

        Assert.Equal(["B:Exit:Chef", "Chef:Exit:B", "A:Enter:Chef", "Chef:Enter:A"], log);
        // The exception ends up in the log as an error instead of escaping from Step.
        Assert.True(errors.Contains("boom", LogLevel.Error));
    }

    public static TheoryData<string> BodyChanges => new() { "body added", "put under a body" };

    [Theory]
    [MemberData(nameof(BodyChanges))]
    public void A_collider_that_gains_a_body_triggers_from_the_next_step_and_stops_when_it_loses_it(string how)
    {
        using var game = new TestGame();
        var zone = PhysicsScene.Box("Zone", new Vector3(0, 0.9f, 0), new Vector3(2, 2, 2), trigger: true);
        var tray = PhysicsScene.Box("Tray", new Vector3(0, 0.9f, 0), new Vector3(0.4f, 0.1f, 0.4f));
        // At x = 5 the chef is outside the zone, which ends at x = 1, so the only enter can come
        // from the tray, even once the tray is its child.
        var chef = PhysicsScene.Chef("Chef", new Vector3(5, 0.9f, 0));
        var log = PhysicsScene.Record(zone);
        game.Step(3);
        Assert.Empty(log);

        if (how == "body added")
        {
            var body = tray.AddComponent<Rigidbody>();
            // With gravity off the tray stays where it is, so the exit must come from losing the
            // body and not from falling out.
            body.UseGravity = false;
            game.Step(3);
            GameObject.DestroyImmediate(body);
        }
        else
        {
            // The tray gets no body of its own here; the chef's counts for it through the parent.
            // The log still names Tray, the object that holds the collider.
            tray.Transform.SetParent(chef.Transform);
            game.Step(3);
            tray.Transform.SetParent(null);
        }

        game.Step(3);
        Assert.Equal(new[] { "Zone:Enter:Tray", "Zone:Exit:Tray" }, log);
    }

    /// <summary>Runs an action on each trigger enter.</summary>
    private sealed class OnEnter(Action action) : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => action();
    }

    /// <summary>Counts OnTriggerStay calls.</summary>
    private sealed class StayCounter(Action onStay) : Component
    {
        protected internal override void OnTriggerStay(Collider other) => onStay();
    }
}

/*
 * Tests PlayerInteractions by placing colliders around a chef at the origin, stepping the game and
 * reading what the probe reports. The Probed helper implements InteractableObjects and logs each
 * call as text, so tests can check the order and number of hover, use and leave calls. Turning the
 * chef or adding a collider changes what the ray meets on the next step. The placement rays are
 * tested apart from hovering, through a direct call that returns their hits.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The chef's hover probe: what its ray finds, who hears about entering and leaving, and the placement rays.</summary>
public sealed class HoverProbeTests : IDisposable
{
    private readonly TestGame game = new();
    private PlayerInteractions probe = null!;

    public HoverProbeTests() => game.LoadScene("Probe", () =>
    {
        probe = new GameObject("Chef").AddComponent<PlayerInteractions>();
        // The reach is 3 units, so the hover targets at 2 and 2.5 are within it.
        probe.envInteractionDistance = 3f;
    });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    [Fact]
    public void Hovering_stays_on_one_object_then_moves_from_A_to_B_with_one_leave_before_the_new_hover()
    {
        var a = Hoverable("A", new Vector3(0, 0, 2));
        // B lies on the +X axis, off the ray that starts along +Z. A yaw of 90 degrees points the
        // ray at B, and 180 points it at neither.
        var b = Hoverable("B", new Vector3(2.5f, 0, 0));
        var calls = new List<string>();
        // Both objects write to one list, which is what makes the order between A's leave and B's
        // hover visible.
        a.Calls = b.Calls = calls;
        game.Step(5);
        // Hover is reported on each step while the ray stays on the object, not just on entering,
        // so five steps give five entries.
        Assert.Equal(Enumerable.Repeat("A.hover", 5), calls);

        calls.Clear();
        probe.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        game.Step(2);
        // The first step after the turn gives the leave and the new hover together; the second
        // step adds one more hover.
        Assert.Equal(["A.leave", "B.hover", "B.hover"], calls);

        calls.Clear();
        probe.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        game.Step(3);
        // Three steps facing nothing give a single leave, so it is sent on the change and not
        // repeated.
        Assert.Equal(["B.leave"], calls);
        Assert.False(probe.isAlreadyIntreact());
    }

    [Fact]
    public void A_plain_wall_in_front_hides_the_object_behind_it_and_ends_the_hover()
    {
        var door = Hoverable("Door", new Vector3(0, 0, 2.5f));
        game.Step();
        Assert.Same(door, probe.currentInteractingObj);

        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, 1f);
        // The wall has no InteractableObjects on it. Its near face is at z = 0.9, in front of the
        // door, so the probe must take the nearest solid hit and not search on for something
        // usable.
        wall.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 0.2f);
        door.Calls.Clear();
        game.Step(2);
        Assert.Equal(["Door.leave"], door.Calls);
        Assert.Null(probe.currentInteractingObj);
    }

    [Fact]
    public void A_child_collider_finds_the_interface_on_its_parent_and_use_reaches_it()
    {
        // Without its own collider the sign can be hit only through the post, so finding it proves
        // the search climbs from the collider to its parent.
        var sign = Hoverable("Sign", new Vector3(0, 0, 2), withCollider: false);
        var post = new GameObject("Post", sign.Transform);
        post.AddComponent<BoxCollider>();
        game.Step();
        Assert.Same(sign, probe.currentInteractingObj);

        probe.OnInteract();
        Assert.Contains("Sign.use", sign.Calls);
    }

    [Theory]
    [InlineData(true, false, "Offer")]
    [InlineData(false, true, "Offer")]
    [InlineData(false, false, "Offer")]
    public void A_walk_through_offer_volume_is_hovered_and_a_bare_sensor_volume_in_front_is_looked_through(bool offerIsSolid, bool sensorInFront, string expected)
    {
        var offer = Hoverable("Offer", new Vector3(0, 0, 2));
        // A trigger collider does not block walking, yet the probe must still find it when its
        // object can be interacted with.
        offer.GetComponent<BoxCollider>()!.IsTrigger = !offerIsSolid;
        if (sensorInFront)
        {
            var sensor = new GameObject("Sensor");
            sensor.Transform.Position = new Vector3(0, 0, 1f);
            // This trigger has nothing to interact with, so the ray has to go on to the offer
            // behind it. A solid collider in the same place would end the hover, as the wall does
            // in the test above.
            sensor.AddComponent<BoxCollider>().IsTrigger = true;
        }

        game.Step();
        // The null-conditional read turns a missed hover into a failed comparison that shows null,
        // where a plain cast would throw.
        Assert.Equal(expected, (probe.currentInteractingObj as Component)?.Name);
    }

    /// <summary>
    /// The middle case has a hit on the last ray alone and expects a list of one, which shows that
    /// a miss leaves no empty entry.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(false, false, true, 1)]
    [InlineData(true, true, true, 3)]
    public void Placement_rays_list_the_hits_in_ray_order_and_leave_out_misses(bool ahead, bool down, bool up, int expected)
    {
        // The upper ray tilts towards -Y about X in these left-handed coordinates; each target sits on one ray only.
        if (ahead)
        {
            Block("Ahead", new Vector3(0, 0, 3));
        }

        if (down)
        {
            // Turning (0, 0, 3) by -30 degrees about X gives about (0, 1.5, 2.6), and +30 degrees
            // gives (0, -1.5, 2.6) for the block below. Both stay 3 units from the chef, like the
            // one straight ahead.
            Block("Down", Vector3.Transform(new Vector3(0, 0, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -30f * Mathf.Deg2Rad)));
        }

        if (up)
        {
            Block("Up", Vector3.Transform(new Vector3(0, 0, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30f * Mathf.Deg2Rad)));
        }

        game.Step();
        var hits = probe.GetItemPlacementColliders();
        Assert.Equal(expected, hits.Count);
        if (expected == 1)
        {
            Assert.Equal("Up", hits[0].hitCollider.Name);
        }
        else if (expected == 3)
        {
            Assert.Equal(["Ahead", "Down", "Up"], hits.Select(h => h.hitCollider.Name));
        }
    }

    private static Probed Hoverable(string name, Vector3 at, bool withCollider = true)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = at;
        if (withCollider)
        {
            obj.AddComponent<BoxCollider>();
        }

        return obj.AddComponent<Probed>();
    }

    private static void Block(string name, Vector3 at)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = at;
        // Neighbouring targets are about 1.55 units apart, so a 0.4 cube is small enough to be met
        // by one ray and not by the next.
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.4f, 0.4f);
    }

    /// <summary>A hoverable object that writes down each call it gets.</summary>
    private sealed class Probed : Component, InteractableObjects
    {
        /// <summary>
        /// The setter lets two objects share one list; otherwise each keeps its own.
        /// </summary>
        public List<string> Calls { get; set; } = new();

        public void OnHoverItems() => Calls.Add(Name + ".hover");

        public void OnInteract() => Calls.Add(Name + ".use");

        public void TurnOffOutline() => Calls.Add(Name + ".leave");
    }
}

/*
 * Drives DoorOpen and TriggerDetecter in a small scene that moves forward when TestGame is
 * stepped. The constructor builds one hinged door and one trigger volume pointing at it, and xUnit
 * creates a new instance for each test case, so no door state carries over between cases. Tests
 * call the door or the volume directly, step the game when they need movement, then read isOpen,
 * isInInteraction and the transforms. The window, the sliding door and the volume without a door
 * are built inside their own tests, next to the shared ones.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>Doors and windows: the swing, reversals, locks, the trigger rules by tag, and a customer walking in through the front door.</summary>
public sealed class DoorTests : IDisposable
{
    private readonly TestGame game = new();
    private DoorOpen door = null!;
    private TriggerDetecter trigger = null!;

    public DoorTests() => game.LoadScene("Doors", () =>
    {
        var hinge = new GameObject("Door");
        new GameObject("Leaf", hinge.Transform);
        door = hinge.AddComponent<DoorOpen>();
        door.doorOpenAngle = 90f;
        door.smooth = 2f;
        var outline = hinge.AddComponent<Outline>();
        outline.Enabled = false;
        trigger = new GameObject("Volume").AddComponent<TriggerDetecter>();
        trigger.door = hinge;
    });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    /// <summary>
    /// Local turn about Y in degrees, read from the hinge object and not from the leaf: 0 when shut
    /// and 90 when fully open with the angle set above.
    /// </summary>
    private float Yaw => Euler.FromQuaternion(door.Transform.LocalRotation).Y;

    [Fact]
    public void A_hinged_door_swings_open_lands_exactly_and_a_close_half_way_turns_back_from_where_it_stands()
    {
        game.Step();
        door.InteractWithDoor(true);
        game.StepSeconds(1f);
        Assert.False(door.isInInteraction);
        Assert.Equal(90f, Yaw, 0.01f);

        door.InteractWithDoor(false);
        // At smooth 2 a full swing ends within a second, so a quarter of a second catches the door
        // between its two ends. The wide range below checks that it is under way without fixing
        // the easing curve.
        game.StepSeconds(0.25f);
        float halfWay = Yaw;
        Assert.InRange(halfWay, 1f, 89f);
        // The second identical call shows that the argument sets the wanted state: a toggle would
        // leave the door closing here.
        door.InteractWithDoor(true);
        door.InteractWithDoor(true);
        Assert.True(door.isOpen);
        game.Step();
        // One step after the reversal the yaw may not be below halfWay. A swing restarted from the
        // shut angle would drop towards 0 and fail; the extra 0.01 allows for rounding at the open
        // end.
        Assert.InRange(Yaw, halfWay, 90.01f);
        game.StepSeconds(1f);
        Assert.Equal(90f, Yaw, 0.01f);
    }

    [Fact]
    public void Hovering_lights_the_outline_and_leaving_puts_it_out_and_a_locked_door_says_so_and_stays_shut()
    {
        game.Step();
        var outline = door.GetComponent<Outline>()!;
        door.OnHoverItems();
        Assert.True(outline.Enabled);
        door.TurnOffOutline();
        Assert.False(outline.Enabled);

        // OnInteract toggles, and isOpen changes within the call, so no step is needed between the
        // two uses.
        door.OnInteract();
        Assert.True(door.isOpen);
        door.OnInteract();
        Assert.False(door.isOpen);

        // The screen is created only now, so the hover and the two uses above also show that an
        // unlocked door works with no UIController in the scene.
        var screen = new GameObject("Screen").AddComponent<UIController>();
        screen.hoverItemNameText = new GameObject("HoverName", new GameObject("HoverBox").Transform).AddComponent<Brasswick.Engine.UI.Text>();
        door.isLock = true;
        door.OnInteract();
        Assert.False(door.isOpen);
        Assert.Equal("Locked", screen.hoverItemNameText.Content);
    }

    /// <summary>
    /// The rows differ in who counts. A customers-only volume ignores the player, an employee or
    /// player works an ordinary one, and TrolleyTop opens the door but does not close it on
    /// leaving. An unknown tag does nothing, and a lock keeps even a customer from opening.
    /// </summary>
    public static TheoryData<bool, bool, string, bool, bool> TagRules => new()
    {
        // customers only, locked, tag, open after entering, open after leaving again
        { true, false, "Customer", true, false },
        { true, false, "Player", false, false },
        { false, false, "Employee", true, false },
        { false, false, "Player", true, false },
        { false, false, "TrolleyTop", true, true },
        { false, false, "Untagged", false, false },
        { false, true, "Customer", false, false },
    };

    [Theory]
    [MemberData(nameof(TagRules))]
    public void Trigger_volumes_open_and_close_by_who_walks_through(bool onlyCustomers, bool locked, string tag, bool openInside, bool openAfter)
    {
        trigger.isOnlyForCustomer = onlyCustomers;
        door.isLock = locked;
        game.Step();
        // The tag is passed straight in, so no colliders or physics take part, and isOpen is read
        // before the swing has moved.
        trigger.OnEnter(tag);
        Assert.Equal(openInside, door.isOpen);
        trigger.OnLeave(tag);
        Assert.Equal(openAfter, door.isOpen);
    }

    [Fact]
    public void A_customer_leaving_closes_a_locked_door_and_a_volume_without_a_door_ignores_everyone()
    {
        game.Step();
        // Setting the field skips the swing and the lock check, giving a door that is open and
        // locked at once. The lock stops opening, but leaving must still close it.
        door.isOpen = true;
        door.isLock = true;
        trigger.OnLeave("Customer");
        Assert.False(door.isOpen);

        var orphan = new GameObject("Orphan").AddComponent<TriggerDetecter>();
        game.Step();
        // A volume with no door has switched itself off after its first step. The direct call
        // below still reaches it, and the test passes if that call does not throw.
        Assert.False(orphan.Enabled);
        orphan.OnEnter("Customer");
    }

    [Fact]
    public void A_window_scales_its_pane_and_a_sliding_door_moves_its_panels_skipping_one_without_a_place()
    {
        var window = new GameObject("Window").AddComponent<DoorOpen>();
        window.isWindow = true;
        // For a window the two angle fields serve as the pane's Y scale: 1 when closed and 0.1
        // when open, which gives the (1, 0.1, 1) checked below.
        window.doorOpenAngle = 0.1f;
        window.doorCloseAngle = 1f;
        var pane = new GameObject("Pane", window.Transform).Transform;
        var slider = new GameObject("Slider").AddComponent<DoorOpen>();
        slider.isSlidingDoor = true;
        var left = new GameObject("Left", slider.Transform).Transform;
        var right = new GameObject("Right", slider.Transform).Transform;
        // One open position for two panels: Left takes index 0, while Right has no entry and must
        // stay at zero without an index error.
        slider.doorsOpenPositions = [new Vector3(-1, 0, 0)];
        game.Step();

        window.InteractWithDoor(true);
        slider.InteractWithDoor(true);
        game.StepSeconds(1f);
        Assert.Equal(new Vector3(1, 0.1f, 1), pane.LocalScale);
        Assert.Equal(new Vector3(-1, 0, 0), left.LocalPosition);
        Assert.Equal(Vector3.Zero, right.LocalPosition);
    }
}

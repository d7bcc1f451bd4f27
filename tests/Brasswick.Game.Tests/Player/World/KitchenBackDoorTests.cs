/*
 * Plays the back door through the real input path in each restaurant's kitchen: stick, probe, then
 * tap. The chef starts just inside the door, is steered towards it until the probe reports it, and
 * stands still while the name and outline are checked. One tap must open the door outwards without
 * moving him, and a second tap from the same spot must shut it.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The kitchen's back door in each restaurant: the chef walks up to it, the probe finds it, and his use swings it out into the yard, clear of him.</summary>
public sealed class KitchenBackDoorTests
{
    public static TheoryData<string> Restaurants => new(RestaurantScene.All);

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_chef_walks_up_to_the_back_door_sees_its_name_and_outline_and_opens_it_with_a_tap(string restaurantId)
    {
        using var k = new KitchenFixture(restaurantId: restaurantId);
        var door = k.Test.FindAll<DoorOpen>().Single(d => d.interactName == "Back Door");
        var frame = door.Transform.Parent!;
        // The frame's local +X in world space, which points into the kitchen. Positions and the
        // swing are measured along it, so the test works whichever way a restaurant's wall faces.
        var inward = Vector3.Transform(Vector3.UnitX, frame.Rotation);
        var start = frame.Position + (inward * 0.8f);
        // The start must already be inside the walkable area; otherwise clamping would move the
        // chef and the approach would begin elsewhere.
        Assert.Equal(start, PlayerMovement.ClampToKitchen(start));

        k.Chef.Transform.Position = start;
        // The Rigidbody, if there is one, gets the same position as the transform so that the two
        // agree before steering begins.
        k.Chef.GetComponent<Rigidbody>()?.MovePosition(start);
        k.Steer(-inward);
        Assert.True(k.Test.StepUntil(() => ReferenceEquals(PlayerInteractions.instance!.currentInteractingObj, door), 3f), "the probe never found the door");
        k.ReleaseStick();
        k.StepSeconds(0.5f);
        Assert.Same(door, PlayerInteractions.instance!.currentInteractingObj);
        Assert.True(door.outline!.Enabled);
        var hover = UIController.instance!.hoverItemNameText!;
        Assert.True(hover.Transform.Parent!.GameObject.ActiveInHierarchy);
        Assert.Equal("Back Door", hover.Content);
        // No kitchen table may be active here, so that the tap below is a use of the door and not
        // of a station.
        Assert.Null(KitchenTable.GetActiveTable());

        var standing = k.Chef.Transform.Position;
        k.Input.Tap();
        Assert.True(k.Test.StepUntil(() => door.isOpen && !door.isInInteraction, 2f), "the door did not open");
        var leaf = door.Transform.GetChild(0);
        // The leaf's offset from the frame along inward: negative means the yard side. A leaf
        // whose centre is 0.5 m outside gives -0.5 and passes the -0.3 limit, while one swung into
        // the kitchen gives a positive number.
        float swung = Vector3.Dot(leaf.Position - frame.Position, inward);
        Assert.True(swung < -0.3f, $"the leaf stands {swung} m in front of the wall, not out in the yard");
        // Ten more steps after the swing give a late push from the door's collider time to show in
        // the chef's position.
        k.Step(10);
        Assert.True(Vector3.Distance(standing, k.Chef.Transform.Position) < 0.05f, $"the opening door pushed the chef {Vector3.Distance(standing, k.Chef.Transform.Position)} m");
        Assert.Equal("Back Door", hover.Content);
        Assert.True(door.outline!.Enabled, "the open doorway still shows the door");

        k.Input.Tap();
        Assert.True(k.Test.StepUntil(() => !door.isOpen && !door.isInInteraction, 2f), "the open door could not be shut again");
    }
}

using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The kitchen's back door in each restaurant: the chef walks up to it, the probe finds it, and his use swings it open into the kitchen.</summary>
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
        var inward = Vector3.Transform(Vector3.UnitX, frame.Rotation);
        var start = frame.Position + (inward * 1.1f);
        Assert.Equal(start, PlayerMovement.ClampToKitchen(start));

        k.Chef.Transform.Position = start;
        k.Chef.GetComponent<Rigidbody>()?.MovePosition(start);
        k.Steer(-inward);
        Assert.True(k.Test.StepUntil(() => ReferenceEquals(PlayerInteractions.instance!.currentInteractingObj, door), 3f), "the probe never found the door");
        k.ReleaseStick();
        k.Step(3);
        Assert.Same(door, PlayerInteractions.instance!.currentInteractingObj);
        Assert.True(door.outline!.Enabled);
        var hover = UIController.instance!.hoverItemNameText!;
        Assert.True(hover.Transform.Parent!.GameObject.ActiveInHierarchy);
        Assert.Equal("Back Door", hover.Content);
        Assert.Null(KitchenTable.GetActiveTable());

        k.Input.Tap();
        Assert.True(k.Test.StepUntil(() => door.isOpen && !door.isInInteraction, 2f), "the door did not open");
        var leaf = door.Transform.GetChild(0);
        float swungIn = Vector3.Dot(leaf.Position - frame.Position, inward);
        Assert.True(swungIn > 0.3f, $"the leaf swung {swungIn} m into the kitchen");
    }
}

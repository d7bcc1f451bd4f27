/*
 * Sends one spawned customer through the whole dining room fixture and waits, with a time limit
 * for each stage, for the door to open, the customer to sit and the door to close again.
 */
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Tests.Restaurant.Dining;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The dining room's front door in a headless day.</summary>
public sealed class FrontDoorTests
{
    [Fact]
    public void A_customer_walks_in_from_the_street_through_the_closed_door_and_reaches_the_table()
    {
        using var f = new DiningFixture().Ready();
        var door = f.Game.Find<DoorOpen>()!;
        Assert.False(door.isOpen);
        Assert.True(f.Spawner.customerSpwanPoint!.Position.X > door.Transform.Position.X, "customers arrive outside");

        f.Spawner.SpawnCustomer();
        var customer = f.Customers[0];
        Assert.True(f.Game.StepUntil(() => door.isOpen, 10f), "the door opens for the customer");
        Assert.True(f.Game.StepUntil(() => customer.customerStatus == CustomerStatus.Sit, 30f), "the customer reaches the seat");
        // Exact equality is intended: the seated customer is placed on the sitting point itself,
        // not merely near it.
        Assert.Equal(customer.targetServingTable!.sittingPoint!.Position, customer.Transform.Position);
        Assert.True(f.Game.StepUntil(() => !door.isOpen && !door.isInInteraction, 5f), "the door swings shut behind");
    }
}

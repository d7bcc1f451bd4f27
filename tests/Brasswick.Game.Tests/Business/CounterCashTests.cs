/*
 * Follows cash from the moment it is thrown or spawned until it reaches the wallet, on a purchased
 * room. Spawned cash adds to the counter's total and is shown as pooled pile objects parented to
 * the stash points, so the tests compare the total, the occupied points and the pool's active
 * list. Time has to be stepped after each spawn, because piles fly before they land.
 */
using Brasswick.Game.Business;
using Brasswick.Game.Core.MyPooler;

namespace Brasswick.Game.Tests.Business;

/// <summary>Counter cash: piles on the stash points, surplus piles back to the pool, collecting on entering the circle, and cash landing while the chef stands there.</summary>
public sealed class CounterCashTests : IDisposable
{
    private readonly StreetFixture street = new();
    private readonly Brasswick.Game.Business.Business room = StreetFixture.Room(0);

    /// <summary>
    /// The wallet is emptied after the purchase, so that whatever it holds later in a test came
    /// from the counter alone.
    /// </summary>
    public CounterCashTests()
    {
        room.OnSpendCashForBusinessPurchase(300);
        room.OnPurchaseBusiness();
        StreetFixture.SetWallet(0);
    }

    public void Dispose() => street.Dispose();

    private int Occupied => room.businessProperties.cashStashPoints.Count(p => p.isOccupied);

    /// <summary>
    /// Counts the objects the pool has handed out under the cash tag. Comparing it with the
    /// occupied points reveals a pile that is neither on a place nor returned.
    /// </summary>
    private static int PooledActive => ObjectPooler.Instance.activeObjects["Cash"].Count;

    [Fact]
    public void Thrown_notes_leave_a_twentieth_of_a_second_apart_and_are_all_back_in_the_pool_after_their_flight()
    {
        var thrower = CashThrowManager.Instance!;
        thrower.SpawnCashFromPlayerToStash(4, room.Transform);
        Assert.False(thrower.AreAllCashAnimationsDone());

        // Two intervals of 0.05 s fit into 0.11 s, so two notes are in the air. At 0.21 s four
        // intervals have passed and none is left to spawn.
        street.Game.Game.StepSeconds(0.11f);
        Assert.Equal(2, thrower.activeCashes.Count);
        street.Game.Game.StepSeconds(0.1f);
        Assert.Equal(0, thrower.cashToSpawn);
        // The notes are copied to a list of their own, because the thrower's active list changes
        // as flights end and the notes are checked again after that.
        var notes = thrower.activeCashes.Select(f => f.obj).ToList();
        Assert.Equal(4, notes.Distinct().Count());

        street.Game.Game.StepSeconds(0.62f);
        Assert.True(thrower.AreAllCashAnimationsDone());
        Assert.All(notes, n => Assert.False(n.ActiveSelf));
    }

    /// <summary>
    /// An amount of 95 has step 10 and so makes 10 piles for 8 places. The two surplus piles return
    /// to the pool, yet the counter still holds the full 95: piles only show the money.
    /// </summary>
    [Fact]
    public void More_piles_than_places_fill_every_place_and_send_the_rest_back_to_the_pool()
    {
        room.HandleCashSpawn(95);
        street.Game.Game.StepSeconds(2f);

        Assert.Equal(8, Occupied);
        Assert.Equal(8, PooledActive);
        Assert.Equal(95, room.businessSaveable.totalCashOnCounter);
        Assert.All(room.businessProperties.cashStashPoints, p => Assert.Same(p.cashPoint, p.cashRef!.Transform.Parent));
    }

    [Fact]
    public void Entering_the_collect_circle_pays_the_counter_into_the_wallet_and_empties_it()
    {
        // Two spawns add up on the counter, 40 + 35 = 75, and a single entry into the circle
        // collects both.
        room.HandleCashSpawn(40);
        room.HandleCashSpawn(35);
        street.Game.Game.StepSeconds(2f);
        street.MoveChefTo(StreetFixture.At(room.businessProperties.cashStashTrigger!.GameObject));
        street.Game.Game.StepSeconds(1f);

        Assert.Equal(75, StreetFixture.Profile.playerData.playerCash);
        Assert.Equal(0, room.businessSaveable.totalCashOnCounter);
        Assert.Equal(0, Occupied);
        Assert.Equal(0, PooledActive);

        // Collecting an empty counter changes nothing.
        room.OnCollectCash();
        Assert.Equal(75, StreetFixture.Profile.playerData.playerCash);
    }

    [Fact]
    public void Cash_landing_while_the_chef_stands_in_the_circle_is_paid_too()
    {
        // The chef enters before there is any cash, so no later entry can trigger the collecting.
        // The landing itself has to pay out.
        street.MoveChefTo(StreetFixture.At(room.businessProperties.cashStashTrigger!.GameObject));
        Assert.True(room.businessProperties.cashStashTrigger.isInCashrStashTrigger);
        room.HandleCashSpawn(60);
        street.Game.Game.StepSeconds(2f);

        Assert.Equal(60, StreetFixture.Profile.playerData.playerCash);
        Assert.Equal(0, room.businessSaveable.totalCashOnCounter);
        Assert.Equal(0, Occupied);
    }

    [Fact]
    public void Guests_are_served_at_the_room_rate_and_none_with_a_rate_of_zero()
    {
        var customers = room.GetComponent<BusinessCustomers>()!;
        // Two and a half intervals serve exactly two guests, and the half interval left over keeps
        // the count clear of a rounding edge.
        street.Game.Game.StepSeconds(customers.secondsPerCustomer * 2.5f);
        Assert.Equal(2, room.businessSaveable.customerServingCount);
        Assert.Equal(2 * customers.cashPerCustomer, room.businessSaveable.totalCashOnCounter);

        customers.secondsPerCustomer = 0f;
        street.Game.Game.StepSeconds(3f);
        Assert.Equal(2, room.businessSaveable.customerServingCount);
    }

    [Fact]
    public void A_counter_without_a_cash_pool_keeps_its_money_without_piles()
    {
        // No pool carries this tag, so no pile can be fetched. The money must still be counted,
        // since the total does not depend on the piles.
        room.businessProperties.cashTag = "NoSuchPool";
        room.HandleCashSpawn(50);
        street.Game.Game.StepSeconds(2f);
        Assert.Equal(0, Occupied);
        Assert.Equal(50, room.businessSaveable.totalCashOnCounter);
    }
}

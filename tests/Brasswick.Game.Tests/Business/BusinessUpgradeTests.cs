/*
 * Drives one room of the street through its upgrade levels, mostly by calling the room directly
 * and once by walking the chef onto the circle. The constructor buys the room, because the
 * upgrades build on a purchased one. From there a test serves guests, pays the level's price,
 * opens the choice, and then cancels or picks. Results are read from the room's saveable, from the
 * player profile and from the furniture objects alive in the world, so a wrong count of objects
 * shows up as well as a wrong number.
 */
using Brasswick.Engine;
using Brasswick.Game.Business;

namespace Brasswick.Game.Tests.Business;

/// <summary>Upgrade levels: the circle opening, the one-variation purchase, the previewed choice with cancel and pick, and the furniture it leaves.</summary>
public sealed class BusinessUpgradeTests : IDisposable
{
    private readonly StreetFixture street = new();
    private readonly Brasswick.Game.Business.Business room = StreetFixture.Room(0);

    /// <summary>
    /// The price is paid in before the purchase is made, and the closing assertion stops each test
    /// here if the room was not bought, before its own checks could mislead.
    /// </summary>
    public BusinessUpgradeTests()
    {
        room.OnSpendCashForBusinessPurchase(300);
        room.OnPurchaseBusiness();
        Assert.True(room.isBusinessPurchased());
    }

    public void Dispose() => street.Dispose();

    /// <summary>
    /// Counts only furniture that is alive and active in the hierarchy. The prefix holds both the
    /// item and its level, so the armchairs of level 1 and level 2 are told apart.
    /// </summary>
    private int Live(string prefix) =>
        street.Game.Game.World.Objects.Count(o => o.IsAlive() && o.ActiveInHierarchy && o.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Meets both conditions of level 1 without walking: three guests served, then 200 paid in. The
    /// wallet is not set here, so tests using this helper check the paid sum on the saveable.
    /// </summary>
    private void ServeAndPayLevelOne()
    {
        var customers = room.GetComponent<BusinessCustomers>()!;
        for (int i = 0; i < 3; i++)
        {
            customers.ServeOne(room);
        }

        room.OnSpendCashForBusinessPurchase(200);
    }

    [Fact]
    public void The_level_one_circle_shows_once_enough_customers_were_served()
    {
        var circle = room.businessProperties.Level(1)!.businessUpgradeTrigger!;
        Assert.False(circle.ActiveSelf);
        ServeAndPayLevelOne();
        Assert.True(circle.ActiveSelf);
        Assert.True(room.CanUpgradeBusiness());
    }

    [Fact]
    public void Paying_on_the_circle_opens_the_choice_once_and_a_cancel_holds_while_the_chef_stays()
    {
        var customers = room.GetComponent<BusinessCustomers>()!;
        for (int i = 0; i < 3; i++)
        {
            customers.ServeOne(room);
        }

        // Standing on the circle draws the level's 200 from the wallet, which leaves 300 once the
        // choice opens.
        StreetFixture.SetWallet(500);
        street.MoveChefTo(StreetFixture.At(room.businessProperties.Level(1)!.businessUpgradeTrigger));
        Assert.True(street.Game.Game.StepUntil(() => room.businessUpgradation.IsChoiceOpen, 10f));
        Assert.Equal(300, StreetFixture.Profile.playerData.playerCash);

        room.CancelVariationChoice();
        // The chef has not moved, so these two seconds prove that a cancel is not followed by the
        // choice opening again under him, and that nothing more is charged.
        street.Game.Game.StepSeconds(2f);
        Assert.False(room.businessUpgradation.IsChoiceOpen);
        Assert.Equal(300, StreetFixture.Profile.playerData.playerCash);

        // Leaving and entering again is what rearms the circle. The price is already paid, so the
        // choice opens within the few steps of the move and needs no further wait.
        street.MoveChefAway();
        street.MoveChefTo(StreetFixture.At(room.businessProperties.Level(1)!.businessUpgradeTrigger));
        Assert.True(room.businessUpgradation.IsChoiceOpen);
    }

    [Fact]
    public void No_upgrade_is_open_after_an_upgrade_and_asking_is_no_error()
    {
        // Both values lie outside the room's levels, one below and one above. The question must
        // answer false for each instead of failing on the lookup.
        room.businessProperties.currentUpdationLevelInProgress = -1;
        Assert.False(room.CanUpgradeBusiness());
        room.businessProperties.currentUpdationLevelInProgress = 99;
        Assert.False(room.CanUpgradeBusiness());
    }

    [Fact]
    public void A_cancelled_choice_puts_back_the_level_and_furniture_and_keeps_what_was_paid()
    {
        ServeAndPayLevelOne();
        int xp = StreetFixture.Profile.playerData.playerXP;
        room.ShowUpgradeVariationChoices();
        Assert.True(room.businessUpgradation.IsChoiceOpen);
        Assert.True(room.businessProperties.businessUpdatedCamera!.ActiveSelf);
        // Opening the choice already previews the first variation: its two benches stand in the
        // room and the level 0 desk is out of sight.
        Assert.Equal(2, Live("shop:bench_Lvl1_"));
        Assert.Equal(0, Live("shop:oak_desk_Lvl0_"));
        // A save made while the choice is open must still hold the old level, since nothing has
        // been bought yet.
        Assert.Equal(0, room.SaveableForSaving().businessUpdationlevel);

        room.OnVariationSelectedPreview(1, 1);
        // Previewing the second variation swaps the furniture at once. The benches are gone before
        // any frame is stepped, so two variations never stand in the room together here.
        Assert.Equal(0, Live("shop:bench_Lvl1_"));
        Assert.Equal(2, Live("shop:armchair_Lvl1_"));
        Assert.False(room.businessProperties.Level(1)!.businessVariations[0].activeVaraition);

        room.CancelVariationChoice();
        street.Game.Game.Step(2);
        Assert.False(room.businessUpgradation.IsChoiceOpen);
        Assert.False(room.businessProperties.businessUpdatedCamera.ActiveSelf);
        Assert.Equal(0, room.businessSaveable.businessUpdationlevel);
        // The 200 stays credited after a cancel, which is why the upgrade can still be opened at
        // the end without paying again.
        Assert.Equal(200, room.businessSaveable.totalSpendForPurchase);
        Assert.Equal(xp, StreetFixture.Profile.playerData.playerXP);
        Assert.Equal(0, Live("shop:armchair_Lvl1_"));
        Assert.Equal(1, Live("shop:oak_desk_Lvl0_"));
        Assert.True(room.CanUpgradeBusiness());
    }

    [Fact]
    public void A_picked_variation_is_bought_with_its_reward_and_only_its_furniture_stays()
    {
        ServeAndPayLevelOne();
        int xp = StreetFixture.Profile.playerData.playerXP;
        // Opening, cancelling and opening again before the pick gives leftovers of an earlier
        // preview a chance to show up in the furniture counts below.
        room.ShowUpgradeVariationChoices();
        room.CancelVariationChoice();
        room.ShowUpgradeVariationChoices();
        room.OnVariationSelectedPreview(1, 1);
        room.OnVariationSelected(1, 1);
        street.Game.Game.Step(2);

        Assert.Equal(1, room.businessSaveable.businessUpdationlevel);
        Assert.Equal(1, room.businessSaveable.selectedVariationIndex);
        // Buying uses up the level's progress: the paid sum and the served guests both restart at
        // zero for the next level, and the reward is 3 XP.
        Assert.Equal(0, room.businessSaveable.totalSpendForPurchase);
        Assert.Equal(0, room.businessSaveable.customerServingCount);
        Assert.Equal(xp + 3, StreetFixture.Profile.playerData.playerXP);
        Assert.Equal(2, Live("shop:armchair_Lvl1_"));
        Assert.Equal(0, Live("shop:bench_Lvl1_"));
        Assert.Equal(0, Live("shop:oak_desk_Lvl0_"));
        Assert.Equal(2, room.businessProperties.spawnedItems.Count);
        // The room's current furniture and the remembered previous furniture must be two separate
        // lists. With one shared list, clearing the old pieces would also empty the record of the
        // new ones.
        Assert.NotSame(room.businessProperties.spawnedItems, room.businessUpgradation.previousSpawnedItems);
        Assert.False(room.businessProperties.Level(1)!.businessUpgradeTrigger!.ActiveSelf);
        Assert.Equal(-1, room.businessProperties.currentUpdationLevelInProgress);
    }

    [Fact]
    public void A_one_variation_level_is_bought_at_once_and_the_next_preview_leaves_no_stale_furniture()
    {
        ServeAndPayLevelOne();
        room.ShowUpgradeVariationChoices();
        // The choice is open on the first variation, so picking index 0 buys the benches already
        // on show, with no preview call in between.
        room.OnVariationSelected(1, 0);

        // Level 2 has one variation: no preview, no camera.
        StreetFixture.Profile.UpdateXP(10, false);
        // The level in progress is set by hand, and the 600 is paid only afterwards, so that the
        // sum counts towards level 2.
        room.businessProperties.currentUpdationLevelInProgress = 2;
        room.OnSpendCashForBusinessPurchase(600);
        room.ShowUpgradeVariationChoices();
        street.Game.Game.Step(2);

        Assert.False(room.businessUpgradation.IsChoiceOpen);
        Assert.False(room.businessProperties.businessUpdatedCamera!.ActiveSelf);
        Assert.Equal(2, room.businessSaveable.businessUpdationlevel);
        Assert.Equal(0, Live("shop:bench_Lvl1_"));
        Assert.Equal(1, Live("shop:brass_desk_Lvl2_"));
        Assert.Equal(2, Live("shop:armchair_Lvl2_"));

        // With level 2 bought, asking for the choice again must not buy anything a second time.
        room.ShowUpgradeVariationChoices();
        Assert.Equal(2, room.businessSaveable.businessUpdationlevel);
    }
}

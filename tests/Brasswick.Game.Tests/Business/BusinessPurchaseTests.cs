/*
 * Checks how a business on the street is bought: cash moves from the wallet into a running total,
 * and the purchase goes through once price and XP allow it. Some tests walk the chef into the
 * circle and let frames run, while others call the spend and purchase methods directly. xUnit
 * creates a new instance of the class for each test, so each starts with its own street.
 */
namespace Brasswick.Game.Tests.Business;

/// <summary>Buying a business on its circle: payments from the wallet, the XP and price gates, and what a bought business shows.</summary>
public sealed class BusinessPurchaseTests : IDisposable
{
    private readonly StreetFixture street = new();

    public void Dispose() => street.Dispose();

    [Fact]
    public void Only_the_business_without_an_xp_requirement_offers_its_circle_at_first()
    {
        Assert.True(StreetFixture.Room(0).businessProperties.businessPurchaseTrigger!.ActiveSelf);
        Assert.True(StreetFixture.Room(0).businessProperties.PurchaseCircle!.isTriggerEnabled);
        Assert.False(StreetFixture.Room(1).businessProperties.businessPurchaseTrigger!.ActiveSelf);
        Assert.False(StreetFixture.Room(2).businessProperties.businessPurchaseTrigger!.ActiveSelf);
    }

    [Fact]
    public void Standing_in_the_circle_pays_from_the_wallet_until_the_room_is_bought_and_furnished()
    {
        var room = StreetFixture.Room(0);
        StreetFixture.SetWallet(1000);
        street.MoveChefTo(StreetFixture.At(room.businessProperties.businessPurchaseTrigger));
        // Payment runs while frames are stepped, so the test waits for the purchase instead of
        // expecting it on arrival.
        Assert.True(street.Game.Game.StepUntil(room.isBusinessPurchased, 10f));

        // The room costs 100, so 1000 falls to 900.
        Assert.Equal(900, StreetFixture.Profile.playerData.playerCash);
        Assert.Equal(2, StreetFixture.Profile.playerData.playerXP);
        Assert.Equal(2, room.businessSaveable.businessStatus);
        // The running total returns to zero on purchase; the same field later collects payments
        // towards an upgrade.
        Assert.Equal(0, room.businessSaveable.totalSpendForPurchase);
        Assert.True(room.businessProperties.innerObjects!.ActiveSelf);
        Assert.False(room.businessProperties.outerObjects!.ActiveSelf);
        Assert.False(room.businessProperties.businessPurchaseTrigger!.ActiveSelf);
        Assert.Contains(room.businessProperties.spawnedItems, i => i.Name == "shop:oak_desk_Lvl0_0");

        // The XP granted opens the next business's circle.
        Assert.True(StreetFixture.Room(1).businessProperties.businessPurchaseTrigger!.ActiveSelf);
    }

    [Fact]
    public void A_short_wallet_pays_what_it_has_and_the_rest_is_kept_for_later()
    {
        var room = StreetFixture.Room(0);
        StreetFixture.SetWallet(65);
        street.MoveChefTo(StreetFixture.At(room.businessProperties.businessPurchaseTrigger));
        street.Game.Game.StepSeconds(2f);

        Assert.Equal(0, StreetFixture.Profile.playerData.playerCash);
        // The wallet's 65 is booked in full and 35 remains, which together make the price of 100.
        Assert.Equal(65, room.businessSaveable.totalSpendForPurchase);
        Assert.Equal(35, room.businessProperties.PurchaseCircle!.remainingPrice);
        Assert.False(room.isBusinessPurchased());
    }

    [Fact]
    public void The_purchase_waits_for_the_full_price_and_the_xp_and_happens_once()
    {
        var cafe = StreetFixture.Room(1);
        cafe.OnSpendCashForBusinessPurchase(995);
        cafe.OnPurchaseBusiness();
        Assert.False(cafe.isBusinessPurchased());

        StreetFixture.Profile.UpdateXP(2, false);
        var reception = StreetFixture.Room(0);
        // With 90 of 100 booked the purchase call changes nothing; the further 10 reaches the
        // price exactly, and that is enough.
        reception.OnSpendCashForBusinessPurchase(90);
        reception.OnPurchaseBusiness();
        Assert.False(reception.isBusinessPurchased());
        reception.OnSpendCashForBusinessPurchase(10);
        reception.OnPurchaseBusiness();
        Assert.True(reception.isBusinessPurchased());
        // XP is read after the purchase that grants it, so a repeated call that granted it again
        // would show as a difference.
        int xp = StreetFixture.Profile.playerData.playerXP;
        reception.OnPurchaseBusiness();
        Assert.Equal(xp, StreetFixture.Profile.playerData.playerXP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_purchase_circle_takes_the_enabled_flag_it_is_given(bool enable)
    {
        var circle = StreetFixture.Room(0).businessProperties.PurchaseCircle!;
        // The circle starts enabled, so the false case is the one that shows a change.
        StreetFixture.Room(0).EnablebusinessPurchaseTrigger(enable, circle);
        Assert.Equal(enable, circle.isTriggerEnabled);
    }
}

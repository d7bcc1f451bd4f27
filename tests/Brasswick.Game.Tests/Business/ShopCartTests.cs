/*
 * Exercises the shop screen of a loaded street, from a card's unit counter through the cart row to
 * the checkout and the wallet. Most tests refill the first card with a test item, press its button
 * and read the first cart row, which is the one a single kind of item lands in. The bill is one
 * static total shared by cards, rows and checkout, so every change of quantity has to keep it in
 * step.
 */
using Brasswick.Game.Business;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Business;

/// <summary>The shop's cards, cart rows, checkout rows and checkout, on the street's own shop screen.</summary>
public sealed class ShopCartTests : IDisposable
{
    private readonly StreetFixture street = new();
    private readonly ShopScreen shop;

    public ShopCartTests()
    {
        shop = street.Game.Game.Find<ShopScreen>()!;
        shop.Open();
        // The bill is static and outlives the screen, so it is reset here. Otherwise a sum left by
        // one test would be added to the next.
        StoreItemsValuse.totalBill = 0;
    }

    public void Dispose() => street.Dispose();

    private static ItemData Item(int price, int level = 0) => new() { itemName = "Test Lamp", itemPrice = price, unlockLevel = level, itemTemplate = "shop:bench" };

    /// <summary>
    /// Replaces the catalogue item on the first card, so that the prices in the tests do not depend
    /// on the data files.
    /// </summary>
    private StoreItemsValuse Card(int price, int level = 0)
    {
        var card = shop.cards[0];
        card.SetItemUI(Item(price, level), 0);
        return card;
    }

    private CartItemValues Row => shop.cartRows[0];

    [Fact]
    public void The_catalogue_fills_the_cards_in_category_order_with_a_model_for_every_item()
    {
        var items = ShopScreen.CatalogueItems();
        Assert.Equal(9, items.Count);
        Assert.Equal("Oak Front Desk", shop.cards[0].itemProps!.itemName);
        // Item templates are plain text in the data, so a misspelt one only shows when its model
        // is looked up. This does it for the whole catalogue.
        Assert.All(items, i => Assert.NotNull(Brasswick.Game.Content.Street.ShopItemModels.Get(i.itemTemplate)));
    }

    /// <summary>
    /// The card starts at one unit, so two increments make 3 × 25 = 75. The second press adds three
    /// more units to the same row instead of filling a new one: 6 units, 150.
    /// </summary>
    [Fact]
    public void Adding_units_twice_fills_the_row_and_the_bill()
    {
        var card = Card(25);
        card.IncrementQuantity();
        card.IncrementQuantity();
        Assert.Equal("$ 75", card.totalPrice!.Content);
        card.OnAddToCartBtnPress();
        card.OnAddToCartBtnPress();

        Assert.True(Row.GameObject.ActiveSelf);
        Assert.Equal(6, Row.itemCount);
        Assert.Equal("$ 150", Row.cartItemPrice!.Content);
        Assert.Equal(150, StoreItemsValuse.totalBill);
    }

    /// <summary>
    /// The card is filled three times in all. If each filling left one more listener on the button,
    /// a single press would add three units for 30.
    /// </summary>
    [Fact]
    public void A_card_filled_again_still_adds_once_per_press()
    {
        var card = Card(10);
        card.SetItemUI(Item(10), 0);
        card.SetItemUI(Item(10), 0);
        card.addToCartButton!.OnClick.Invoke();
        Assert.Equal(1, Row.itemCount);
        Assert.Equal(10, StoreItemsValuse.totalBill);
    }

    [Fact]
    public void Removing_a_row_takes_its_price_off_never_below_zero_and_the_next_add_fills_it_again()
    {
        var card = Card(10);
        for (int i = 0; i < 4; i++)
        {
            card.OnAddToCartBtnPress();
        }

        // The bill is forced below the row's price of 4 × 10 = 40. Subtracting would give −10, and
        // the total must stop at zero.
        StoreItemsValuse.totalBill = 30;
        Row.OnRemoveItemFromCart();
        Assert.Equal(0, StoreItemsValuse.totalBill);
        Assert.False(Row.GameObject.ActiveSelf);
        Assert.Equal(0, card.cartUnitCount);

        // The card's own count went back to zero with the row, so this add starts again at one
        // unit and does not continue from four.
        card.OnAddToCartBtnPress();
        Assert.True(Row.GameObject.ActiveSelf);
        Assert.Equal(1, Row.itemCount);
        Assert.Equal(10, StoreItemsValuse.totalBill);
    }

    [Fact]
    public void Quantities_never_fall_below_one()
    {
        var card = Card(10);
        card.DecrementQuantity();
        Assert.Equal(1, card.selectedUnits);
        card.OnAddToCartBtnPress();
        // The checkout row is created from the cart, so something must be in the cart before the
        // checkout opens.
        shop.OpenCheckout();
        var checkout = shop.checkoutRowsParent!.GameObject.GetComponentsInChildren<CheckoutCartItemValues>().Single();
        checkout.OnUpdateItemCount(-1);
        Assert.Equal(1, checkout.itemCount);
        // A change in the checkout row carries through to the cart row and the bill: 1 + 2 = 3
        // units at 10 make 30.
        checkout.OnUpdateItemCount(2);
        Assert.Equal(3, Row.itemCount);
        Assert.Equal(30, StoreItemsValuse.totalBill);
    }

    [Theory]
    [InlineData(0, "Add To Cart", 1)]
    [InlineData(1, "Buy", 0)]
    [InlineData(2, "Buy", 1)]
    public void The_delivery_mode_names_the_button_and_mode_one_adds_nothing(int mode, string label, int units)
    {
        // The mode is chosen before the card is filled and pressed, so that both the label and the
        // add see it.
        GameManager.instance!.selectedDeliveryMode = mode;
        var card = Card(10);
        card.OnAddToCartBtnPress();
        Assert.Equal(label, card.addToCartButton!.GetComponentInChildren<Brasswick.Engine.UI.Text>()!.Content);
        Assert.Equal(units, Row.itemCount);
        GameManager.instance.selectedDeliveryMode = 0;
    }

    /// <summary>
    /// The item unlocks at level 5 and a profile of exactly that level may buy it. Only a lower
    /// level shows the lock.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_card_above_the_profile_level_is_locked(int profileLevel, bool locked)
    {
        PlayerDataManager.instance!.playerData.playerLevel = profileLevel;
        var card = Card(10, level: 5);
        Assert.Equal(locked, card.lockImage!.ActiveSelf);
    }

    /// <summary>
    /// Three units at 20 make a bill of 60. A wallet of 500 is left with 440, while one of 50 is
    /// not touched at all, as there is no part payment.
    /// </summary>
    [Theory]
    [InlineData(500, ShopCheckout.BoughtText, 440)]
    [InlineData(50, ShopCheckout.NotEnoughCashText, 50)]
    public void Checkout_charges_the_wallet_only_when_it_holds_the_bill(int wallet, string answer, int left)
    {
        StreetFixture.SetWallet(wallet);
        var card = Card(20);
        card.IncrementQuantity();
        card.IncrementQuantity();
        card.OnAddToCartBtnPress();
        shop.Pay();

        Assert.Equal(answer, shop.messageText!.Content);
        Assert.Equal(left, StreetFixture.Profile.playerData.playerCash);
        // A refused checkout keeps the bill and the cart row, so the player can come back with
        // more cash. Only a completed one clears them.
        Assert.Equal(answer == ShopCheckout.BoughtText ? 0 : 60, StoreItemsValuse.totalBill);
        Assert.Equal(answer != ShopCheckout.BoughtText, Row.GameObject.ActiveSelf);
    }
}

/*
 * Assembles the shop's screen and connects its controls to the components that run it. Build
 * creates the modal and its ShopScreen first, then makes matched pairs of item card and cart row,
 * and last the checkout panel inside the same card. The layout methods put the labels, images and
 * buttons they create into fields of the view components, which is how those components reach them
 * later. Cards and cart rows are all made up front, while checkout rows are made on demand through
 * a delegate given to the ShopScreen.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Street;

/// <summary>The shop screens: a grid of item cards, each with its cart row in the cart column, and the checkout list.</summary>
public static class ShopLayout
{
    /// <summary>
    /// Tied to the grid's size in Build: three cards across take 3 × 290 + 2 × 14 = 898 of 900, and
    /// three down take 3 × 250 + 2 × 14 = 778 of 780. A tenth card would need a fourth row, which
    /// does not fit.
    /// </summary>
    public const int CardCount = 9;

    public static ShopScreen Build(UiBuilder canvas)
    {
        var modal = ScreenStyle.Modal("ShopPanel", "Shop", 1400, 960, out var card, out _);
        // Added before any control is built, because the buttons below and in Checkout bind
        // directly to this instance's methods.
        var shop = modal.Object.AddComponent<ShopScreen>();
        var grid = Ui.GridBox("Cards", new System.Numerics.Vector2(290, 250), new System.Numerics.Vector2(14, 14), 3).Anchor(UiAnchor.TopLeft).Pos(40, -120).Size(900, 780);
        // Holds one row per card: nine rows of 56 with gaps of 8 need 568 of the 600 height.
        var cart = Ui.Column("Cart", 8).Anchor(UiAnchor.TopRight).Pos(-40, -120).Size(400, 600);
        for (int i = 0; i < CardCount; i++)
        {
            // The row comes first because the card stores a reference to it. Both views are then
            // appended in the same pass, so cards[i] and cartRows[i] belong together; keep the two
            // lists in step.
            var row = CartRow(i, out var rowView);
            cart.Add(row);
            grid.Add(Card(i, rowView, out var cardView));
            shop.cards.Add(cardView);
            shop.cartRows.Add(rowView);
        }

        var bill = Ui.Text("", 36, "Bill", 400, 56).Anchor(UiAnchor.BottomRight).Pos(-40, 250).Bold().TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text billLabel);
        var message = Ui.Text("", 24, "ShopMessage", 440, 50).Anchor(UiAnchor.BottomRight).Pos(-40, 200).Bold().TextColor(ScreenStyle.Tomato).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text messageLabel);
        // The offsets count up from the bottom edge: Close covers 14 to 104, Checkout 110 to 200,
        // the message 200 to 250, and the bill starts at 250. Making one taller means moving those
        // above it.
        var checkout = ScreenStyle.BigButton("CheckoutButton", "Checkout", ScreenStyle.Basil, shop.OpenCheckout, 380, 90).Anchor(UiAnchor.BottomRight).Pos(-50, 110).FontSize(36);
        var close = ScreenStyle.BigButton("CloseShopButton", "Close", ScreenStyle.Tomato, shop.Close, 380, 90).Anchor(UiAnchor.BottomRight).Pos(-50, 14).FontSize(36);
        card.Add(grid, cart, bill, message, checkout, close);
        ScreenStyle.SetClose(modal, close);
        // Made a child of the shop's card rather than a modal of its own, and added after the
        // shop's other controls.
        var checkoutPanel = Checkout(shop);
        card.Add(checkoutPanel);
        shop.shopPanel = modal.Object;
        shop.billText = billLabel;
        shop.messageText = messageLabel;
        shop.checkoutPanel = checkoutPanel.Object;
        // The modal joins the canvas switched off. shop.shopPanel refers to this same object, so
        // the ShopScreen can switch it on.
        canvas.Add(modal.Active(false));
        return shop;
    }

    /// <summary>
    /// Builds one item card and ties it to the given cart row. The texts start empty and the
    /// picture has no sprite; the returned view holds the references through which they are filled.
    /// </summary>
    private static UiBuilder Card(int index, CartItemValues row, out StoreItemsValuse view)
    {
        var card = Ui.Panel("ItemCard" + index, 290, 250).Color(UnityWhite).Rounded(20);
        var picture = Ui.Image("Picture", null, Color.White, 96, 96).Anchor(UiAnchor.TopLeft).Pos(14, -14);
        // The label is 160 wide to clear the 96-wide picture: 290 - 10 - 160 leaves its left edge
        // at 120, and the picture ends at 110. Long names shrink to as little as 16 to fit.
        var name = Label("Name", 26, 160, -16, true, out var nameText).Anchor(UiAnchor.TopRight).Pos(-10, -16).BestFit(16, 26);
        var price = Label("Price", 26, 160, -56, true, out var priceText).Anchor(UiAnchor.TopRight).Pos(-10, -56);
        var pack = Label("Pack", 22, 160, -92, false, out var packText).Anchor(UiAnchor.TopRight).Pos(-10, -92);
        // The callback is empty because the view does not exist yet; the real listener is added
        // once the component has been created below.
        var minus = Ui.Button("-", () => { }, "Minus", 50, 50).Anchor(UiAnchor.BottomLeft).Pos(14, 70).Color(ScreenStyle.Plum).Rounded(25).FontSize(32);
        var units = Label("Units", 30, 60, 0, true, out var unitsText).Anchor(UiAnchor.BottomLeft).Pos(70, 70);
        var plus = Ui.Button("+", () => { }, "Plus", 50, 50).Anchor(UiAnchor.BottomLeft).Pos(134, 70).Color(ScreenStyle.Plum).Rounded(25).FontSize(32);
        var total = Label("Total", 26, 100, 0, true, out var totalText).Anchor(UiAnchor.BottomRight).Pos(-10, 74);
        var add = Ui.Button(StoreItemsValuse.AddToCartText, () => { }, "AddToCart", 262, 52).Anchor(UiAnchor.Bottom).Pos(0, 10).Color(ScreenStyle.Basil).Rounded(26).FontSize(28).Bold();
        // Covers the whole card and is added last, after the controls it shades. The level text is
        // its child, so switching off lockImage hides both.
        var lockShade = Ui.Panel("Lock", 290, 250).Anchor(UiAnchor.Stretch).Stretch().Color(new Color(0.2f, 0.13f, 0.08f, 0.78f)).Rounded(20)
            .Add(Ui.Text("", 28, "LockLevel", 260, 60).Anchor(UiAnchor.Center).Bold().TextColor(ScreenStyle.Cream).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text lockText));
        card.Add(picture, name, price, pack, minus, units, plus, total, add, lockShade);
        view = card.Object.AddComponent<StoreItemsValuse>();
        view.itemImage = picture.Object.GetComponent<Image>();
        view.itemName = nameText;
        view.itemPrice = priceText;
        view.quantaityText = packText;
        view.itemQuantaity = unitsText;
        view.totalPrice = totalText;
        view.reqLevelText = lockText;
        view.lockImage = lockShade.Object;
        view.minusButton = minus.Object.GetComponent<Button>();
        view.plusButton = plus.Object.GetComponent<Button>();
        view.addToCartButton = add.Object.GetComponent<Button>();
        // Links the card to its own cart row, so the card's view can reach the row's object
        // without searching for it.
        view.cartItemBar = row.GameObject;
        var bound = view;
        // Each delegate keeps the view it was made from, so these buttons change the units of this
        // card alone.
        view.minusButton!.OnClick.AddListener(bound.DecrementQuantity);
        view.plusButton!.OnClick.AddListener(bound.IncrementQuantity);
        return card;
    }

    /// <summary>
    /// Builds one line of the cart column. From the left, the name takes 10 to 200, the units 205
    /// to 255, the price 255 to 345 and the remove button 350 to 394, so the 400 width is nearly
    /// used up.
    /// </summary>
    private static UiBuilder CartRow(int index, out CartItemValues view)
    {
        var row = Ui.Panel("CartRow" + index, 400, 56).LayoutSize(400, 56).Color(UnityWhite).Rounded(16);
        var name = Label("Name", 24, 190, 0, true, out var nameText).Anchor(UiAnchor.Left).Pos(10, 0);
        var units = Label("Units", 24, 50, 0, true, out var unitsText).Anchor(UiAnchor.Left).Pos(205, 0);
        var price = Label("Price", 24, 90, 0, true, out var priceText).Anchor(UiAnchor.Left).Pos(255, 0);
        var remove = Ui.Button("x", () => { }, "Remove", 44, 44).Anchor(UiAnchor.Right).Pos(-6, 0).Color(ScreenStyle.Tomato).Rounded(22).FontSize(26);
        row.Add(name, units, price, remove);
        view = row.Object.AddComponent<CartItemValues>();
        view.itemName = nameText;
        view.cartTotalUnits = unitsText;
        view.cartItemPrice = priceText;
        remove.Object.GetComponent<Button>()!.OnClick.AddListener(view.OnRemoveItemFromCart);
        // Starts hidden, so an empty cart shows no lines. The card's cartItemBar and shop.cartRows
        // keep the references needed to show it.
        row.Active(false);
        return row;
    }

    /// <summary>
    /// Builds the checkout list hidden and hands the ShopScreen what it needs to fill it: the
    /// parent for the rows, the bill label and the row factory. The shop must already exist, since
    /// Pay and Back bind to it.
    /// </summary>
    private static UiBuilder Checkout(ShopScreen shop)
    {
        var panel = Ui.Panel("CheckoutPanel", 1300, 840).Anchor(UiAnchor.Center).Pos(0, -40).Color(ScreenStyle.Cream).Rounded(24);
        var title = Ui.Text("Checkout", 44, "CheckoutTitle", 600, 64).Anchor(UiAnchor.Top).Pos(0, -16).Bold().TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleCenter).Plain().Localized();
        var rows = Ui.Column("CheckoutRows", 8).Anchor(UiAnchor.Top).Pos(0, -100).Size(1000, 560).Keep(out var rowsObject);
        var bill = Ui.Text("", 38, "CheckoutBill", 500, 60).Anchor(UiAnchor.Bottom).Pos(-300, 40).Bold().TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text billLabel);
        var pay = ScreenStyle.BigButton("PayButton", "Pay", ScreenStyle.Basil, shop.Pay, 300, 90).Anchor(UiAnchor.Bottom).Pos(150, 30).FontSize(38);
        var back = ScreenStyle.BigButton("CheckoutBackButton", "Back", ScreenStyle.Tomato, shop.CloseCheckout, 300, 90).Anchor(UiAnchor.Bottom).Pos(480, 30).FontSize(38);
        shop.checkoutRowsParent = rowsObject.Transform;
        shop.checkoutBillText = billLabel;
        // Passed as a delegate, so the ShopScreen can make rows without knowing their layout.
        shop.makeCheckoutRow = CheckoutRow;
        return panel.Add(title, rows, bill, pay, back).Active(false);
    }

    /// <summary>
    /// Makes a new visible row under parent at each call and returns its view with empty texts for
    /// the caller to fill. Nothing is reused here, so the rows' lifetime is up to the caller.
    /// </summary>
    private static CheckoutCartItemValues CheckoutRow(Transform parent)
    {
        var row = Ui.Panel("CheckoutRow", 1000, 60).LayoutSize(1000, 60).Color(UnityWhite).Rounded(16);
        var picture = Ui.Image("Picture", null, Color.White, 50, 50).Anchor(UiAnchor.Left).Pos(8, 0);
        var name = Label("Name", 28, 380, 0, true, out var nameText).Anchor(UiAnchor.Left).Pos(70, 0);
        var units = Label("Units", 28, 80, 0, true, out var unitsText).Anchor(UiAnchor.Left).Pos(560, 0);
        var price = Label("Price", 28, 140, 0, true, out var priceText).Anchor(UiAnchor.Left).Pos(700, 0);
        // Minus (500 to 548) and plus (640 to 688) sit on either side of the units, which take 560
        // to 640.
        var minus = Ui.Button("-", () => { }, "Minus", 48, 48).Anchor(UiAnchor.Left).Pos(500, 0).Color(ScreenStyle.Plum).Rounded(24).FontSize(30);
        var plus = Ui.Button("+", () => { }, "Plus", 48, 48).Anchor(UiAnchor.Left).Pos(640, 0).Color(ScreenStyle.Plum).Rounded(24).FontSize(30);
        var remove = Ui.Button("x", () => { }, "Remove", 48, 48).Anchor(UiAnchor.Right).Pos(-8, 0).Color(ScreenStyle.Tomato).Rounded(24).FontSize(28);
        row.Add(picture, name, units, price, minus, plus, remove).Under(parent);
        var view = row.Object.AddComponent<CheckoutCartItemValues>();
        view.itemName = nameText;
        view.cartTotalUnits = unitsText;
        view.cartItemPrice = priceText;
        view.cartItemImg = picture.Object.GetComponent<Image>();
        // Lambdas are used because the listener must pass a step: -1 takes one unit off and 1 adds
        // one.
        minus.Object.GetComponent<Button>()!.OnClick.AddListener(() => view.OnUpdateItemCount(-1));
        plus.Object.GetComponent<Button>()!.OnClick.AddListener(() => view.OnUpdateItemCount(1));
        remove.Object.GetComponent<Button>()!.OnClick.AddListener(view.OnRemoveItemFromCart);
        return view;
    }

    /// <summary>
    /// A warm off-white rather than pure white, shared as the background of the item cards, cart
    /// rows and checkout rows.
    /// </summary>
    private static readonly Color UnityWhite = new(1f, 0.98f, 0.94f);

    /// <summary>
    /// Gives the cards and rows one text style: ink colour, left-aligned, 44 high. It returns the
    /// builder so the caller can set anchor and position, and the Text itself through label for the
    /// view's fields.
    /// </summary>
    private static UiBuilder Label(string name, float size, float width, float y, bool bold, out Text label) =>
        Ui.Text("", size, name, width, 44).Bold(bold).TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleLeft).Plain().Keep(out label);
}

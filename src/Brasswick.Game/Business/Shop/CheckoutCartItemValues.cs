/*
 * Copies a cart row's item and count once, then pushes each later change to that cart row and to
 * the shared StoreItemsValuse.totalBill. Changes made on the cart row itself don't come back here,
 * so SetCheckoutCartItemData has to run again to pick them up.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>A checkout row mirroring one cart row: its units can be raised or lowered (never below 1) and it can be removed with its cart row.</summary>
public sealed class CheckoutCartItemValues : Component
{
    public Text? itemName;
    public Text? cartTotalUnits;
    public Text? cartItemPrice;
    public Image? cartItemImg;
    public int itemCount;
    public ItemData? itemData;
    public CartItemValues? cartItemBar;

    public void SetCheckoutCartItemData(CartItemValues _cartItemBar)
    {
        cartItemBar = _cartItemBar;
        itemData = _cartItemBar.itemData;
        itemCount = _cartItemBar.itemCount;
        UiHelpers.SetText(itemName, itemData?.itemName ?? "");
        if (cartItemImg.IsAlive() && itemData != null)
        {
            cartItemImg.Sprite = StoreItemsValuse.spriteOf(itemData);
        }

        WriteFigures();
    }

    public void OnRemoveItemFromCart()
    {
        // The cart row takes its price off the bill and resets its card, so neither is done here;
        // a hidden row is skipped.
        if (cartItemBar.IsAlive() && cartItemBar.GameObject.ActiveSelf)
        {
            cartItemBar.OnRemoveItemFromCart();
        }

        GameObject.Destroy(GameObject);
        UiHelpers.PlayButtonSound();
    }

    public void OnUpdateItemCount(int _val)
    {
        // With 3 units, -2 leaves 1 and is applied, while -3 would leave 0 and is ignored without
        // a sound.
        if (itemCount + _val <= 0)
        {
            return;
        }

        itemCount += _val;
        WriteFigures();
        cartItemBar.Alive()?.UpdateCartItemData(_val);
        // UpdateCartItemData leaves the bill alone, so the difference is added here: -1 at a price
        // of 40 lowers it by 40.
        StoreItemsValuse.totalBill += _val * (itemData?.itemPrice ?? 0);
        UiHelpers.PlayButtonSound();
    }

    private void WriteFigures()
    {
        UiHelpers.SetText(cartTotalUnits, itemCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UiHelpers.SetText(cartItemPrice, "$ " + (itemCount * (itemData?.itemPrice ?? 0)));
    }
}

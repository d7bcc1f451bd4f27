using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>
/// A cart row: the units of one card's item in the cart and their price. Removing it takes its price
/// off the bill and hides it, so its card can fill it again on the next add.
/// </summary>
public sealed class CartItemValues : Component
{
    public Text? itemName;
    public Text? cartTotalUnits;
    public Text? cartItemPrice;
    public int itemCount;
    public ItemData? itemData;
    public StoreItemsValuse? storeItemBtnRef;

    /// <summary>The row's price: units x the item's price.</summary>
    public int RowPrice => itemCount * (itemData?.itemPrice ?? 0);

    public void SetCartItemData(StoreItemsValuse _storeItemBtnRef, ItemData _item, int _itemCount)
    {
        storeItemBtnRef = _storeItemBtnRef;
        itemData = _item;
        itemCount = _itemCount;
        UiHelpers.SetText(itemName, _item.itemName);
        WriteFigures();
    }

    public void UpdateCartItemData(StoreItemsValuse _item, int _countToAdd)
    {
        storeItemBtnRef = _item;
        UpdateCartItemData(_countToAdd);
    }

    public void UpdateCartItemData(int _countToAdd)
    {
        itemCount += _countToAdd;
        WriteFigures();
    }

    public void OnRemoveItemFromCart()
    {
        StoreItemsValuse.totalBill -= RowPrice;
        OnDeleteAllItems();
        storeItemBtnRef.Alive()?.ResetValuesOnRemove();
        GameObject.SetActive(false);
        UiHelpers.PlayButtonSound();
    }

    public void OnDeleteAllItems() => itemCount = 0;

    private void WriteFigures()
    {
        UiHelpers.SetText(cartTotalUnits, itemCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UiHelpers.SetText(cartItemPrice, "$ " + RowPrice);
    }
}

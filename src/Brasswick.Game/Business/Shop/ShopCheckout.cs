/*
 * Settles the shared StoreItemsValuse.totalBill against the player's cash and records the bought
 * items through Own. Both refusals return before anything is changed, so cart and wallet stay as
 * they were. On success the cash is taken first, then the rows are recorded, zeroed and hidden,
 * and the bill goes back to 0.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>Turns the shop's bill into a purchase: the wallet is charged, the items are owned and the cart is emptied.</summary>
public static class ShopCheckout
{
    public const string NotEnoughCashText = "Not enough cash!";
    public const string EmptyCartText = "Your cart is empty.";
    public const string BoughtText = "Bought! Enjoy your new things.";

    /// <summary>Charges the bill to the profile's wallet and empties <paramref name="rows"/>; the answer is the message to show.</summary>
    public static string Checkout(IEnumerable<CartItemValues> rows)
    {
        // ToList runs the filter once, so the count check and the loop below work on the same
        // rows.
        var live = rows.Where(r => r.IsAlive() && r.GameObject.ActiveSelf && r.itemCount > 0).ToList();
        int bill = StoreItemsValuse.totalBill;
        var profile = PlayerDataManager.instance.Alive();
        if (bill <= 0 || live.Count == 0)
        {
            return EmptyCartText;
        }

        // A missing profile gets the same answer as too little cash; a wallet equal to the bill is
        // enough.
        if (profile == null || profile.playerData.playerCash < bill)
        {
            return NotEnoughCashText;
        }

        profile.UpdateCash(-bill);
        foreach (var row in live)
        {
            if (row.itemData != null)
            {
                Own(profile, row.itemData);
            }

            row.OnDeleteAllItems();
            row.storeItemBtnRef.Alive()?.ResetValuesOnRemove();
            row.GameObject.SetActive(false);
        }

        StoreItemsValuse.totalBill = 0;
        SoundController.instance.Alive()?.OnPlayPurchaseCompleteSound();
        return BoughtText;
    }

    /// <summary>
    /// Ownership is a list of ids under category and subcategory, with missing levels created on
    /// the way. Quantity isn't kept: buying 3 of an item, or one already owned, leaves a single id.
    /// </summary>
    private static void Own(PlayerDataManager profile, ItemData item)
    {
        var categories = profile.purchasedCategories.purchasedCategories;
        if (!categories.TryGetValue((int)item.mainCatID, out var sub))
        {
            categories[(int)item.mainCatID] = sub = new PurchasedSubCategory();
        }

        if (!sub.purcahsedSubCategories.TryGetValue(item.subCatID, out var items))
        {
            sub.purcahsedSubCategories[item.subCatID] = items = new PurchasedItems();
        }

        if (!items.itemIds.Contains(item.itemID))
        {
            items.itemIds.Add(item.itemID);
        }
    }
}

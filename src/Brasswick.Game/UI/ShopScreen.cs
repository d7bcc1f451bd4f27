using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Business;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The shop screens behind the street's computer: the catalogue's item cards with the cart beside
/// them, and the checkout list, whose Pay button charges the bill to the profile's wallet.
/// </summary>
public sealed class ShopScreen : Component
{
    public const string BillText = "Total: $ {0}";

    public GameObject? shopPanel;
    public GameObject? checkoutPanel;
    public List<StoreItemsValuse> cards = new();
    public List<CartItemValues> cartRows = new();
    public Text? billText;
    public Text? checkoutBillText;
    public Text? messageText;
    public Transform? checkoutRowsParent;

    /// <summary>Makes one checkout row under the given parent; the layout sets it.</summary>
    public Func<Transform, CheckoutCartItemValues>? makeCheckoutRow;

    private bool isFilled;

    public bool IsOpen => shopPanel.IsAlive() && shopPanel.ActiveSelf;

    public bool IsCheckoutOpen => checkoutPanel.IsAlive() && checkoutPanel.ActiveSelf;

    protected override void Update()
    {
        var bill = new TextTemplate(BillText, StoreItemsValuse.totalBill);
        UiHelpers.SetText(billText, bill);
        UiHelpers.SetText(checkoutBillText, bill);
    }

    /// <summary>Opens the catalogue; the cards are filled from the loaded catalogue the first time.</summary>
    public void Open()
    {
        if (!isFilled)
        {
            Fill();
        }

        foreach (var card in cards.Where(c => c.IsAlive()))
        {
            card.UpdateItemUI();
        }

        UiHelpers.SetText(messageText, "");
        UiHelpers.SetActive(shopPanel, true);
    }

    public void Close()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(checkoutPanel, false);
        UiHelpers.SetActive(shopPanel, false);
    }

    /// <summary>Lists the cart's rows for checkout.</summary>
    public void OpenCheckout()
    {
        UiHelpers.PlayButtonSound();
        if (!checkoutRowsParent.IsAlive() || makeCheckoutRow == null)
        {
            return;
        }

        foreach (var old in checkoutRowsParent.Children.ToList())
        {
            GameObject.Destroy(old.GameObject);
        }

        foreach (var row in cartRows.Where(r => r.IsAlive() && r.GameObject.ActiveSelf))
        {
            makeCheckoutRow(checkoutRowsParent).SetCheckoutCartItemData(row);
        }

        UiHelpers.SetActive(checkoutPanel, true);
    }

    public void CloseCheckout()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(checkoutPanel, false);
    }

    /// <summary>Charges the bill and goes back to the catalogue, whose message line says what happened.</summary>
    public void Pay()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetText(messageText, ShopCheckout.Checkout(cartRows));
        UiHelpers.SetActive(checkoutPanel, false);
    }

    /// <summary>The catalogue's items in category order, one per card; cards beyond the items are hidden.</summary>
    public void Fill()
    {
        var items = CatalogueItems();
        for (int i = 0; i < cards.Count; i++)
        {
            if (i < items.Count)
            {
                cards[i].SetItemUI(items[i], i);
            }
            else
            {
                cards[i].GameObject.SetActive(false);
            }
        }

        isFilled = true;
    }

    public static List<ItemData> CatalogueItems()
    {
        var manager = GameManager.instance.Alive();
        if (manager == null)
        {
            return new List<ItemData>();
        }

        return Enum.GetValues<CategoryName>()
            .Where(manager.itemCategories.ContainsKey)
            .SelectMany(c => manager.itemCategories[c].subCategories.Values.SelectMany(s => s.items))
            .ToList();
    }
}

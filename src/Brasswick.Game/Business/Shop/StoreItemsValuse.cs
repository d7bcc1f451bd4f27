using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>
/// One item card of the shop: the catalogue item's name, price, picture and pack size, a quantity
/// selector, the level lock and the add button that puts the chosen units on the card's cart row
/// and raises the bill shared by every card and row.
/// </summary>
public sealed class StoreItemsValuse : Component
{
    public const string AddToCartText = "Add To Cart";
    public const string BuyText = "Buy";
    public const string UnlockAtLevelText = "Unlock At Level {0}";
    public const string PackText = "x{0}";

    public Text? itemName;
    public Text? itemPrice;
    public Text? itemQuantaity;
    public Text? totalPrice;
    public Text? quantaityText;
    public Text? reqLevelText;
    public Image? itemImage;
    public GameObject? lockImage;
    public Button? minusButton;
    public Button? plusButton;
    public Button? addToCartButton;
    public int selectedUnits = 1;
    public int cartUnitCount;
    public int reqLevel;
    public int indexInParentList;
    public ItemData? itemProps;
    public GameObject? cartItemBar;

    /// <summary>The bill of every card and row of the shop for this run; never below 0.</summary>
    public static int totalBill
    {
        get => BillSlot.Value;
        set => BillSlot.Value = Math.Max(0, value);
    }

    private static readonly WorldStatic<int> BillSlot = new(() => 0);

    /// <summary>Where the cards find the picture named by an item; the content sets it.</summary>
    public static Func<ItemData, Sprite?> spriteOf = _ => null;

    private bool isAddWired;

    protected override void Start()
    {
        if (itemProps != null)
        {
            CalculateTotalPriceAdd();
        }
    }

    /// <summary>Fills the card with <paramref name="_itemInfo"/>; the add button is wired once however often the card is filled.</summary>
    public void SetItemUI(ItemData _itemInfo, int _index)
    {
        itemProps = _itemInfo;
        indexInParentList = _index;
        reqLevel = Math.Max(reqLevel, _itemInfo.unlockLevel);
        UiHelpers.SetText(itemName, _itemInfo.itemName);
        UiHelpers.SetText(itemPrice, "$" + _itemInfo.itemPrice);
        if (itemImage.IsAlive())
        {
            itemImage.Sprite = spriteOf(_itemInfo);
        }

        UiHelpers.SetText(quantaityText, new TextTemplate(PackText, _itemInfo.itemquantity));
        selectedUnits = 1;
        CalculateTotalPriceAdd();
        UpdateQuantityUI();
        if (addToCartButton.IsAlive() && !isAddWired)
        {
            addToCartButton.OnClick.AddListener(OnAddToCartBtnPress);
            isAddWired = true;
        }

        UpdateItemUI();
    }

    /// <summary>The add button's label for the delivery mode, and the lock for the profile's level.</summary>
    public void UpdateItemUI()
    {
        var label = addToCartButton.Alive()?.GetComponentInChildren<Text>();
        UiHelpers.SetText(label, DeliveryMode != 0 ? BuyText : AddToCartText);
        int level = PlayerDataManager.instance.Alive()?.playerData.playerLevel ?? 0;
        lockImage.Alive()?.SetActive(level < reqLevel);
        UiHelpers.SetText(reqLevelText, new TextTemplate(UnlockAtLevelText, reqLevel));
    }

    public bool IsLocked => lockImage.IsAlive() && lockImage.ActiveSelf;

    public void OnAddToCartBtnPress()
    {
        if (itemProps == null)
        {
            return;
        }

        Log.Info("{0}_{1}_{2}", itemProps.mainCatID, itemProps.subCatID, indexInParentList);
        if (DeliveryMode == 1 || IsLocked)
        {
            return;
        }

        UiHelpers.PlayButtonSound();
        cartUnitCount += selectedUnits;
        var row = cartItemBar.Alive()?.GetComponent<CartItemValues>();
        if (row != null)
        {
            if (!row.GameObject.ActiveSelf)
            {
                row.SetCartItemData(this, itemProps, selectedUnits);
                row.GameObject.SetActive(true);
            }
            else
            {
                row.UpdateCartItemData(this, selectedUnits);
            }
        }

        totalBill += selectedUnits * itemProps.itemPrice;
    }

    public void IncrementQuantity()
    {
        UiHelpers.PlayButtonSound();
        selectedUnits++;
        UpdateQuantityUI();
        CalculateTotalPriceAdd();
    }

    public void DecrementQuantity()
    {
        UiHelpers.PlayButtonSound();
        if (selectedUnits > 1)
        {
            selectedUnits--;
            UpdateQuantityUI();
            CalculateTotalPriceAdd();
        }
    }

    public void CalculateTotalPriceAdd() => UiHelpers.SetText(totalPrice, "$ " + (selectedUnits * (itemProps?.itemPrice ?? 0)));

    public void UpdateQuantityUI() => UiHelpers.SetText(itemQuantaity, selectedUnits.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void ResetValuesOnRemove() => cartUnitCount = 0;

    public GameObject? GetAddToCartButton() => addToCartButton.Alive()?.GameObject;

    private static int DeliveryMode => GameManager.instance.Alive()?.selectedDeliveryMode ?? 0;
}

using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The stats-upgrade panel's contents and its purchase: the station's name, picture, next tier and
/// stat values with the price; buying upgrades every station of the kind, charges the cash and then
/// saves once, so the saved stats and balance always belong to the same purchase.
/// </summary>
public sealed class TableUpgradePanel : Component
{
    public Text? tableNameText;
    public Text? updateNameText;
    public Image? tableImage;
    public Text? upgradeCostText;
    public Text? upgradeDescriptionText;
    public Button? upgradeButton;
    public Text? currentStatSText;
    public Text? nextStatSText;
    public KitchenTable? relatedTable;

    public void InitializeUpgradePanel(KitchenTable _Table)
    {
        relatedTable = _Table;
        SetText(tableNameText, _Table.tableDataSO?.tableName ?? _Table.tableName);
        SetText(updateNameText, _Table.GetUpgradeTierForNextStats() ?? "");
        if (tableImage != null)
        {
            tableImage.Sprite = _Table.GetCurrentVisualImage();
        }

        int price = _Table.GetUpgradeCostForNextStats();
        SetText(upgradeCostText, "$" + price.ToString(CultureInfo.InvariantCulture));
        SetText(upgradeDescriptionText, _Table.GetUpgradeDescriptionForNextStats() ?? "");
        var stat = _Table.GetStatsType();
        SetText(currentStatSText, _Table.GetCurrentStatValue(stat, 0f).ToString(CultureInfo.InvariantCulture) + "s");
        SetText(nextStatSText, _Table.GetNextStatValue(stat, 0f).ToString(CultureInfo.InvariantCulture) + "s");
        if (upgradeButton != null)
        {
            SetText(upgradeButton.GetComponentInChildren<Text>(), "$" + price.ToString(CultureInfo.InvariantCulture));
            upgradeButton.OnClick.RemoveAllListeners();
            upgradeButton.OnClick.AddListener(() => OnClickUpgradeButton(_Table));
        }
    }

    /// <summary>
    /// Buys the next stat tier for every station of the kind. Nothing is charged when no station
    /// could be upgraded (no next tier), and the game is saved once, after the charge.
    /// </summary>
    public static bool OnClickUpgradeButton(KitchenTable _kitchenTable)
    {
        var restaurant = RestaurantManager.instance;
        int price = _kitchenTable.GetUpgradeCostForNextStats();
        if (!restaurant.IsAlive() || price < 0 || _kitchenTable.currentStatLevel >= _kitchenTable.GetMaxStatLevel())
        {
            return false;
        }

        if (restaurant.inGameCash < price)
        {
            Log.Info("Not enough cash to upgrade the table.");
            UIController.instance?.EnableNotEnoughCashPanel();
            GameManager.CallFireBase("Clck_UpgStatsFailed_", _kitchenTable.tableType + "_NotEnoughcash", 1);
            return false;
        }

        var area = restaurant.kitchenArea;
        bool upgraded = area.IsAlive() ? area.UpgradeKitchenTableStats(_kitchenTable, price) : _kitchenTable.OnUpdateStats();
        if (!upgraded)
        {
            return false;
        }

        restaurant.SpendCash(price);
        UIController.instance?.CloseStatsUpgradePanel();
        UIController.instance?.UpdateCurrency(-price);
        GameController.instance?.SaveData(false);
        return true;
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.Content = value;
        }
    }
}

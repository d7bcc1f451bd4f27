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
/// saves once, so the saved stats and balance always belong to the same purchase. The next tier's
/// XP gate is checked at every purchase, not only when the button above the station appeared.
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

    /// <summary>What the stat values measure ("Cutting time"); left empty for a tier without stats.</summary>
    public Text? statNameText;

    /// <summary>The XP the next tier still needs; empty once it can be bought. The buy button waits for it.</summary>
    public Text? xpGateText;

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
        SetText(statNameText, StatCaption(stat));
        // The button above the station stays up after a purchase, so the panel may open for a tier
        // whose XP is not reached yet: it says so, and its button waits.
        bool offered = TableStatsUpgradeButton.IsOffered(_Table, RestaurantManager.instance.Alive()?.restuarantXP ?? 0);
        int xpNeeded = _Table.GetUpgradeXPForNextStats();
        SetText(xpGateText, offered || xpNeeded < 0 ? "" : "Reach " + xpNeeded.ToString(CultureInfo.InvariantCulture) + " XP to buy this upgrade.");
        if (upgradeButton != null)
        {
            SetText(upgradeButton.GetComponentInChildren<Text>(), "$" + price.ToString(CultureInfo.InvariantCulture));
            upgradeButton.OnClick.RemoveAllListeners();
            upgradeButton.OnClick.AddListener(() =>
            {
                UiHelpers.PlayButtonSound();
                OnClickUpgradeButton(_Table);
            });
            upgradeButton.Interactable = offered;
        }
    }

    /// <summary>
    /// Buys the next stat tier for every station of the kind. Nothing is charged when no station
    /// could be upgraded (no next tier) or the restaurant's XP is short of the tier's gate, a price
    /// of 0 is free and never shows a change, and the game is saved once, after the charge.
    /// </summary>
    public static bool OnClickUpgradeButton(KitchenTable _kitchenTable)
    {
        var restaurant = RestaurantManager.instance;
        int price = _kitchenTable.GetUpgradeCostForNextStats();
        if (!restaurant.IsAlive() || price < 0 || _kitchenTable.currentStatLevel >= _kitchenTable.GetMaxStatLevel())
        {
            return false;
        }

        if (!TableStatsUpgradeButton.IsOffered(_kitchenTable, restaurant.restuarantXP))
        {
            Log.Info("The next upgrade of {0} needs {1} XP.", _kitchenTable.tableName, _kitchenTable.GetUpgradeXPForNextStats());
            UIController.instance?.DisplayInstructions("Earn more XP to unlock this upgrade.");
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
        restaurant.ReportProgress(RestaurantProgress.UpgradeBought);
        UIController.instance?.CloseStatsUpgradePanel();
        if (price > 0)
        {
            UIController.instance?.UpdateCurrency(-price);
        }

        GameController.instance?.SaveData(false);
        return true;
    }

    /// <summary>The name of what a stat tier's value measures, in seconds.</summary>
    public static string StatCaption(StatType stat) => stat switch
    {
        StatType.CookingTime => "Cooking time",
        StatType.BurnTime => "Burn time",
        StatType.MaxCuttingProgress => "Cutting time",
        StatType.WashTime => "Washing time",
        StatType.ProcessSpeed => "Process time",
        StatType.SmokeThreshold => "Time before smoke",
        StatType.FireThreshold => "Time before fire",
        StatType.WaitBeforeCutDuration => "Wait before cutting",
        _ => "",
    };

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.Content = value;
        }
    }
}

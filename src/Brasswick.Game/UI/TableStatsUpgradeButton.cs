using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.UI;

/// <summary>
/// The little world-space button above a station that opens the stats-upgrade panel; shown while the
/// chef stands at the station, no tutorial runs, a next stat tier exists and the XP gate is reached.
/// </summary>
public sealed class TableStatsUpgradeButton : Component
{
    public KitchenTable? relatedTable;
    public int currentTableLevel;
    public Button? upgradeButton;

    protected override void Start() => upgradeButton?.GameObject.SetActive(false);

    public void Initialize(KitchenTable _Table) => relatedTable = _Table;

    /// <summary>Whether the station can take a stat upgrade now (level below the reachable maximum and XP at the gate).</summary>
    public bool CanUpgrade()
    {
        if (relatedTable == null)
        {
            return false;
        }

        currentTableLevel = relatedTable.currentStatLevel;
        int max = relatedTable.GetMaxStatLevel();
        int xpNeeded = relatedTable.GetUpgradeXPForNextStats();
        int xp = RestaurantManager.instance?.restuarantXP ?? 0;
        bool can = IsOffered(relatedTable, xp);
        Log.Info(
            "[TableStatsUpgradeButton] Can upgrade {0}? {1} (Current Level: {2}, Max Level: {3}, XP Required: {4}, Player XP: {5})",
            relatedTable.tableName, can, currentTableLevel, max, xpNeeded, xp);
        return can;
    }

    /// <summary>A next stat tier exists below the reachable maximum and <paramref name="xp"/> has reached its gate.</summary>
    public static bool IsOffered(KitchenTable table, int xp)
    {
        int xpNeeded = table.GetUpgradeXPForNextStats();
        return table.currentStatLevel < table.GetMaxStatLevel() && xpNeeded >= 0 && xp >= xpNeeded;
    }

    /// <summary>The button above the station is showing now.</summary>
    public bool IsShown => upgradeButton.IsAlive() && upgradeButton.GameObject.ActiveInHierarchy;

    public void EnableUpgradeButton()
    {
        var tutorial = TutorialManager.instance;
        if (tutorial.IsAlive() && tutorial.IsTutorialActive)
        {
            return;
        }

        Show(CanUpgrade());
    }

    public void DisableUpgradeButton() => upgradeButton?.GameObject.SetActive(false);

    public void OnUpgradeButtonClicked()
    {
        if (relatedTable == null)
        {
            return;
        }

        Log.Info("[TableStatsUpgradeButton] Upgrade button clicked for " + relatedTable.tableName);
        UIController.instance?.EnableStatsUpgradePanel(relatedTable);
        Show(CanUpgrade());
        if (upgradeButton != null)
        {
            AdsMediationManager.instance.Alive()?.RemoveApplovinBannarAd();
        }
    }

    private void Show(bool visible)
    {
        if (upgradeButton == null)
        {
            return;
        }

        upgradeButton.GameObject.SetActive(visible);
        GameObject.SetActive(visible);
    }
}

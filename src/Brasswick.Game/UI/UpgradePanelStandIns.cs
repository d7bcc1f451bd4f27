using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// The calls the stations and areas make into the stats-upgrade, visual-upgrade and not-enough
/// panels. Those panels come with their own screens; until then this keeps their state and tells
/// the player what happened.
/// </summary>
public sealed class UpgradePanelStandIns : Component
{
    public GameObject? notEnoughCashPanel;
    public GameObject? tableStatsUpgradePanel;
    public bool isActivetableStatsUpgradePanel;

    /// <summary>The station the stats-upgrade panel was opened for.</summary>
    public KitchenTable? statsPanelTable;

    public bool isNotEnoughCashPanelShown;

    public void EnableStatsUpgradePanel(KitchenTable? _table)
    {
        isActivetableStatsUpgradePanel = true;
        statsPanelTable = _table;
        UiHelpers.SetActive(tableStatsUpgradePanel, true);
    }

    public void CloseStatsUpgradePanel()
    {
        if (!isActivetableStatsUpgradePanel)
        {
            return;
        }

        isActivetableStatsUpgradePanel = false;
        statsPanelTable = null;
        UiHelpers.SetActive(tableStatsUpgradePanel, false);
    }

    /// <summary>Tells the player a purchase needs more cash: the not-enough panel when the scene has one, else a toast.</summary>
    public void EnableNotEnoughCashPanel()
    {
        isNotEnoughCashPanelShown = true;
        if (notEnoughCashPanel.IsAlive())
        {
            notEnoughCashPanel.SetActive(true);
        }
        else
        {
            GetComponent<ScreenNotices>()?.DisplayInstructions("Not enough cash!");
        }
    }

    internal void HideAtStart()
    {
        UiHelpers.SetActive(notEnoughCashPanel, false);
        UiHelpers.SetActive(tableStatsUpgradePanel, false);
    }
}

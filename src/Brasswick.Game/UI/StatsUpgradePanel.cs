using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// Opens and closes the stats-upgrade panel for a station (from the button above it or its key)
/// and keeps its open flag; the panel's own <see cref="TableUpgradePanel"/> fills it and buys.
/// </summary>
public sealed class StatsUpgradePanel : Component
{
    public GameObject? tableStatsUpgradePanel;
    public bool isActivetableStatsUpgradePanel;

    /// <summary>The station the panel was opened for.</summary>
    public KitchenTable? statsPanelTable;

    public void EnableStatsUpgradePanel(KitchenTable? _table)
    {
        if (tableStatsUpgradePanel.IsAlive() && _table.IsAlive())
        {
            isActivetableStatsUpgradePanel = true;
            statsPanelTable = _table;
            tableStatsUpgradePanel.SetActive(true);
            tableStatsUpgradePanel.GetComponent<TableUpgradePanel>()?.InitializeUpgradePanel(_table);
        }

        UiHelpers.PlayButtonSound();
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
        UiHelpers.PlayButtonSound();
        AdsMediationManager.instance.Alive()?.DisplayApplovinBannerAd();
    }

    internal void HideAtStart() => UiHelpers.SetActive(tableStatsUpgradePanel, false);
}

using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// The calls the stations and areas make into the stats-upgrade and visual-upgrade panels. Those
/// panels come with their own screens; until then opening only shows the panel's place holder.
/// </summary>
public sealed partial class UIController
{
    public void EnableStatsUpgradePanel(KitchenTable? _table)
    {
        isActivetableStatsUpgradePanel = true;
        SetActive(tableStatsUpgradePanel, true);
    }

    public void CloseStatsUpgradePanel()
    {
        isActivetableStatsUpgradePanel = false;
        SetActive(tableStatsUpgradePanel, false);
    }

    public void MakeAllVisualUpgButtonUninteractable()
    {
    }
}

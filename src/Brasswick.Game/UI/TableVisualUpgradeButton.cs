using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The visual-upgrade card of one station kind: its next look for ChefStars, or free after a
/// rewarded video. An upgrade reaches every station of the kind; dining tables go through the
/// dining area, every other station through the kitchen.
/// </summary>
public sealed class TableVisualUpgradeButton : VisualUpgradeCard
{
    public KitchenTable? relatedTable;

    public void Initialize(KitchenTable? _Table)
    {
        if (_Table == null)
        {
            return;
        }

        relatedTable = _Table;
        ReinitializedUpdateButton();
        BindUpgrade(OnUpgradeButtonClicked);
    }

    /// <summary>Price, level, stars and picture again, after an upgrade.</summary>
    public void ReinitializedUpdateButton()
    {
        if (relatedTable == null)
        {
            return;
        }

        Show(relatedTable.tableDataSO?.tableName ?? relatedTable.tableName, relatedTable.GetNextLevelVisualSprite(),
            relatedTable.GetUpgradeCostForNextVisual(), relatedTable.currentVisualLevel, relatedTable.GetMaxVisualLevel(),
            relatedTable.GetUpgradeTierForNextVisual());
    }

    public void OnUpgradeButtonClicked() => HandleUpgradeClick();

    protected override bool HasTarget => relatedTable != null;

    protected override bool ChecksCapAtClick => true;

    protected override bool SoundAfterUpgrade => false;

    protected override string KindName => relatedTable?.tableType.ToString() ?? "";

    protected override string FreeUpgradeEvent => "upg_table_visual_rv_reward";

    protected override void ReportBeforeUpgrade() =>
        Report("Clck_UpgVisual_" + relatedTable!.GetType().FullName + "curnt_lvl_" + relatedTable.currentVisualLevel);

    protected override bool UpgradeWithChefStars() => Upgrade(paid: true);

    protected override bool UpgradeForFree() => Upgrade(paid: false);

    protected override void Refresh() => ReinitializedUpdateButton();

    // Dining tables belong to the dining area, every other station to the kitchen.
    private bool Upgrade(bool paid)
    {
        var restaurant = RestaurantManager.instance.Alive();
        if (restaurant == null || relatedTable == null)
        {
            return false;
        }

        if (relatedTable.tableType == TableType.Serving)
        {
            var dining = restaurant.diningArea.Alive();
            return dining != null && (paid ? dining.UpgradeServingTableVisual(relatedTable, upgradeCost) : dining.UpgradeServingTableVisualByRv(relatedTable));
        }

        var kitchen = restaurant.kitchenArea.Alive();
        return kitchen != null && (paid ? kitchen.UpgradeKitchenTableVisual(relatedTable, upgradeCost) : kitchen.UpgradeKitchenTableVisualByRv(relatedTable));
    }
}

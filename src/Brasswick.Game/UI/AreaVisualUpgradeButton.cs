using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// The visual-upgrade card of the kitchen floor (or walls): the next tier of the area's look for
/// ChefStars, or free after a rewarded video.
/// </summary>
public sealed class AreaVisualUpgradeButton : VisualUpgradeCard
{
    /// <summary>Which of the kitchen's surfaces a card upgrades.</summary>
    public enum AreaType
    {
        Floor = 0,
        Walls = 1,
    }

    public AreaType areaType;
    public KitchenArea? kitchenArea;

    public void Initialize(AreaType _type, KitchenArea? _area)
    {
        areaType = _type;
        kitchenArea = _area;
        if (_area == null || _area.areaVisualData == null)
        {
            return;
        }

        RefreshUI();
        BindUpgrade(OnUpgradeClicked);
    }

    /// <summary>Everything again: name, picture and price of the next tier, levels and stars.</summary>
    public void RefreshUI()
    {
        if (kitchenArea == null)
        {
            return;
        }

        bool walls = areaType == AreaType.Walls;
        int level = walls ? kitchenArea.currentWallLevel : kitchenArea.currentFloorLevel;
        int max = walls ? kitchenArea.GetWallMaxLevel() : kitchenArea.GetFloorMaxLevel();
        var next = level < max ? Tier(level + 1) : null;

        // At the top the card shows the look reached, as a station card does.
        Show(walls ? "Kitchen Walls" : "Kitchen Floor", (next ?? Tier(level))?.visualSprite, next?.cashRequired ?? 0, level, max, next?.tierName);
    }

    public void OnUpgradeClicked() => HandleUpgradeClick();

    private VisualTierData? Tier(int level) =>
        areaType == AreaType.Walls ? kitchenArea?.GetWallVisualData(level) : kitchenArea?.GetFloorVisualData(level);

    protected override bool HasTarget => kitchenArea != null && kitchenArea.areaVisualData != null;

    protected override bool ChecksCapAtClick => false;

    protected override bool SoundAfterUpgrade => true;

    protected override string KindName => areaType.ToString();

    protected override string FreeUpgradeEvent => "upg_env_visual_rv_reward";

    protected override void ReportAfterUpgrade() =>
        Report("Clck_EnvUpgVisual_btn_" + areaType + "_lvl_" + (areaType == AreaType.Walls ? kitchenArea!.currentWallLevel : kitchenArea!.currentFloorLevel));

    protected override bool UpgradeWithChefStars() =>
        kitchenArea != null && (areaType == AreaType.Walls ? kitchenArea.UpgradeWalls() : kitchenArea.UpgradeFloor());

    protected override bool UpgradeForFree() =>
        kitchenArea != null && (areaType == AreaType.Walls ? kitchenArea.UpgradeWallsByRv() : kitchenArea.UpgradeFloorByRv());

    protected override void Refresh() => RefreshUI();
}

using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Visual and stat tiers: the level-to-tier lookup (clamped), the upgrade steps, set-up, load and the
/// saved record. The areas charge ChefStars for looks; the stats panel charges cash and saves once
/// the whole purchase is done, so no tier step saves by itself.
/// </summary>
public partial class KitchenTable
{
    /// <summary>Plays the upgrade animation.</summary>
    public Animator? animator;
    public KitchenTableSO? tableDataSO { get => Levels.tableDataSO; set => Levels.tableDataSO = value; }

    /// <summary>Renderers that take the tier material.</summary>
    public List<MeshRenderer> visualRenderers = new();

    /// <summary>Shows the tier picture.</summary>
    public Image? upgradeVisual;

    /// <summary>The record last made or applied (shared by every station it was applied to).</summary>
    public TableData? saveData { get => Levels.saveData; set => Levels.saveData = value; }
    public int currentVisualLevel { get => Levels.currentVisualLevel; set => Levels.currentVisualLevel = value; }
    public int currentStatLevel { get => Levels.currentStatLevel; set => Levels.currentStatLevel = value; }
    public Material? currentVisualObjectMaterial;

    /// <summary>Seconds the upgrade animation runs before the animator is switched off.</summary>
    public const float UpgradeAnimationSeconds = 5f;

    public VisualTierData? GetCurrentVisualData(int level) => Levels.VisualTier(level);

    public StatTierData? GetCurrentStatData(int level) => Levels.StatTier(level);

    /// <summary>Set-up without a saved record: tier look and stats of the current levels, fire cool-down started.</summary>
    public virtual void Initialize()
    {
        Levels.StartRecord();
        SetProgressBarVisibility(false);
        tableStatsUpgradeButton?.Initialize(this);
        if (tableDataSO == null)
        {
            Log.Warning("[KitchenTable] No TableData assigned to " + Name + ". Visuals and stats will not initialize properly.");
            return;
        }

        if (tableDataSO.visualTiers.Count > 0)
        {
            UpdateVisuals(GetCurrentVisualData(currentVisualLevel));
        }

        if (tableDataSO.statTiers.Count > 0)
        {
            UpdateStats(GetCurrentStatData(currentStatLevel));
        }

        Fire.StartCoolDown();
    }

    /// <summary>Applies a saved record (or level 1 looks and stats without one) and starts the fire cool-down.</summary>
    public virtual void LoadTableData(TableData? data)
    {
        if (data != null)
        {
            Levels.Apply(data);
            UpdateVisuals(GetCurrentVisualData(currentVisualLevel));
            UpdateStats(GetCurrentStatData(currentStatLevel));
        }
        else
        {
            UpdateVisuals(GetCurrentVisualData(1));
            UpdateStats(GetCurrentStatData(1));
        }

        tableStatsUpgradeButton?.Initialize(this);
        Fire.StartCoolDown();
    }

    /// <summary>The record to save; null without a definition asset.</summary>
    public virtual TableData? CollectSaveData() => Levels.Collect(uniqueID);

    /// <summary>One visual level up (to the maximum) with the new look; true when it happened.</summary>
    public bool OnUpdateVisual()
    {
        var tier = Levels.RaiseVisual();
        if (tier == null)
        {
            return false;
        }

        UpdateVisuals(tier);
        ReportEvent("UpgSuccessVisual_" + UpgradeKindName() + "_lvl_" + currentVisualLevel);
        return true;
    }

    /// <summary>One stat level up with the new numbers, when a next tier exists; true when it happened.</summary>
    public bool OnUpdateStats()
    {
        var tier = Levels.RaiseStats();
        if (tier == null)
        {
            return false;
        }

        UpdateStats(tier);
        ReportEvent("UpgSuccessStats_" + UpgradeKindName() + "_lvl_" + currentStatLevel);
        return true;
    }

    private string UpgradeKindName() => tableType.ToString();

    /// <summary>Shows a visual tier: its picture and its material (the asset's default when it has none).</summary>
    public void UpdateVisuals(VisualTierData? tier)
    {
        if (tier == null)
        {
            return;
        }

        if (upgradeVisual != null && tier.visualSprite != null)
        {
            upgradeVisual.Sprite = tier.visualSprite;
        }

        Material? material;
        if (tier.visualUpradeMaterial != null)
        {
            material = tier.visualUpradeMaterial;
            currentVisualObjectMaterial = material;
        }
        else
        {
            material = tableDataSO?.defaultMaterial;
        }

        ApplyMaterial(material);
    }

    public void ApplyMaterial(Material? material)
    {
        if (material == null)
        {
            return;
        }

        foreach (var r in visualRenderers)
        {
            if (r.IsAlive())
            {
                r.Material = material;
            }
        }

        var own = GetComponent<MeshRenderer>();
        if (own != null)
        {
            own.Material = material;
        }
    }

    /// <summary>
    /// Applies a stat tier; the base plays the upgrade animation. Stations override it to read their
    /// numbers. It does not save: set-up and load run it too, and a purchase saves once when done.
    /// </summary>
    public virtual void UpdateStats(StatTierData? tier)
    {
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Rebind();
            CancelInvoke(DisableAnimator);
            Invoke(DisableAnimator, UpgradeAnimationSeconds);
        }
    }

    /// <summary>Raises the stat level by one up to the maximum; no tier is applied and nothing is saved.</summary>
    public virtual void UpgradeStats() => Levels.StepStatLevel();

    public void DisableAnimator()
    {
        if (animator != null)
        {
            animator.Enabled = false;
        }
    }
}

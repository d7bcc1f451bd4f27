namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>One working number of a stat tier: which stat, and its value (seconds for every stat in use).</summary>
public sealed class TableStat
{
    public StatType statType;
    public float value;

    public TableStat()
    {
    }

    public TableStat(StatType statType, float value)
    {
        this.statType = statType;
        this.value = value;
    }
}

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>One set of working numbers of a station, bought with cash once the restaurant's XP reaches the price.</summary>
public sealed class StatTierData
{
    public string tierName = "";
    public string description = "";

    /// <summary>Cash price of reaching this tier, and also the XP the restaurant needs before it is offered.</summary>
    public int cashRequired;
    public int requiredLevel;
    public List<TableStat> stats = new();

    /// <summary>The first stat of <paramref name="type"/> in this tier, or null.</summary>
    public TableStat? Find(StatType type)
    {
        foreach (var stat in stats)
        {
            if (stat != null && stat.statType == type)
            {
                return stat;
            }
        }

        return null;
    }
}

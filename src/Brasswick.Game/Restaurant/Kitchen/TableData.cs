namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Saved record of one station: its id, kind and its visual and stat levels.</summary>
public sealed class TableData
{
    public int id;
    public TableType type;
    public int tableVisualLevel = 1;
    public int tableStatsLevel = 1;
}

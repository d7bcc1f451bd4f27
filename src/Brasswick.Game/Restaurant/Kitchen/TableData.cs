namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The saved record of one station inside the kitchen and dining records (id, kind as an integer,
/// visual level, stats level). The areas apply a record to every station of its kind, so one
/// record may be shared by several stations.
/// </summary>
public sealed class TableData
{
    public int id;
    public TableType type;
    public int tableVisualLevel = 1;
    public int tableStatsLevel = 1;

    public TableData()
    {
    }

    public TableData(int id, TableType type, int visualLevel, int statsLevel)
    {
        this.id = id;
        this.type = type;
        tableVisualLevel = visualLevel;
        tableStatsLevel = statsLevel;
    }
}

using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// Which stations an upgrade or a saved record of a kind reaches. A station's kind is its own
/// <c>tableType</c> or the kind its definition asset names; prep tables and universal counters
/// form one kind for upgrades, since the counters are upgraded through the prep tables.
/// </summary>
public static class StationKinds
{
    /// <summary>True when an upgrade made through <paramref name="upgraded"/> also reaches <paramref name="station"/>.</summary>
    public static bool SameUpgradeKind(KitchenTable station, KitchenTable upgraded)
    {
        var kinds = KindsOf(upgraded).Select(Group).ToHashSet();
        return KindsOf(station).Any(k => kinds.Contains(Group(k)));
    }

    /// <summary>True when a saved record of <paramref name="type"/> belongs to <paramref name="station"/>.</summary>
    public static bool MatchesRecord(KitchenTable station, TableType type) => KindsOf(station).Contains(type);

    private static IEnumerable<TableType> KindsOf(KitchenTable table)
    {
        yield return table.tableType;
        if (table.tableDataSO != null)
        {
            yield return table.tableDataSO.tableType;
        }
    }

    private static TableType Group(TableType type) => type == TableType.None ? TableType.Prep : type;
}

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>A dining table: reserved by a customer, dirty after the meal. Serving arrives with the stations.</summary>
public class ServingTable : KitchenTable
{
    public bool isOccupied;
    public bool isTableDirty;

    public ServingTable() => tableType = TableType.Serving;
}

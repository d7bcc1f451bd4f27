using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Base of every station. Here only its kind and its saved record; interaction, fire and upgrades
/// arrive with the station protocol.
/// </summary>
public class KitchenTable : Component
{
    public TableType tableType;

    /// <summary>The record this station saves; none for a station without a definition.</summary>
    public TableData? tableData;

    public virtual TableData? CollectSaveData() => tableData;

    public virtual void LoadTableData(TableData data) => tableData = data;
}

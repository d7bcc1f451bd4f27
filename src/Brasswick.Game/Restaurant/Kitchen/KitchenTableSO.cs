using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Read-only definition asset of one station kind and look: its name, kind, first saved id and the
/// two tier lists (visual level L uses index L − 1, stat level S index S − 1).
/// </summary>
public class KitchenTableSO
{
    /// <summary>Asset id in the data files; layouts refer to definitions by it.</summary>
    public string id = "";
    public string tableName = "";
    public TableType tableType = TableType.None;
    public int uniqueID;
    public int maxVisualLevel = 3;
    public int maxStatLevel = 5;
    public List<VisualTierData> visualTiers = new();
    public Material? defaultMaterial;
    public List<StatTierData> statTiers = new();

    public override string ToString() => id.Length > 0 ? id : tableName;
}

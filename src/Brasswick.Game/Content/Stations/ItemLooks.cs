using Brasswick.Engine;

namespace Brasswick.Game.Content.Stations;

/// <summary>The looks of the kitchen's tableware: a cream plate, its dirty and burnt conditions with the charred food, the steel pot.</summary>
public static class ItemLooks
{
    public static readonly Color Plate = Color.Hex("#f6f1e7");
    public static readonly Color PlateRim = Color.Hex("#d9cfbd");
    public static readonly Color DirtyPlate = Color.Hex("#a8977a");
    public static readonly Color BurntPlate = Color.Hex("#5b4d44");
    public static readonly Color BurntFood = Color.Hex("#1f1915");
    public static readonly Color Ash = Color.Hex("#8d857d");
    public static readonly Color Ember = Color.Hex("#d0612e");
    public static readonly Color PotSteel = Color.Hex("#aeb6bd");
    public static readonly Color PotHandle = Color.Hex("#2f2b2a");
}

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Station kind, saved as an integer in the table record; its names appear in analytics event names.</summary>
public enum TableType
{
    None = 0,
    Stove = 1,
    Cutting = 2,
    Sink = 3,
    Trash = 4,
    Ingredient = 5,
    PlateTable = 6,
    Prep = 7,
    Serving = 8,
}

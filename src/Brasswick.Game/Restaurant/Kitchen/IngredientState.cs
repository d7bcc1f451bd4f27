namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Processing state of an ingredient: raw, cut, cooked or burnt. Saved as integers, authored by name.</summary>
public enum IngredientState
{
    Unprocessed = 0,
    Prepared = 1,
    Processed = 2,
    Ruined = 3,
}

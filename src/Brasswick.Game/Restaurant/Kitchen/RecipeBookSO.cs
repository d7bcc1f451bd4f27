namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Data asset of one restaurant's recipe book: the recipes it offers, in book order (asset id = restaurant id).</summary>
public sealed class RecipeBookSO
{
    public List<RecipeUnlockData> availableRecipes = new();
}

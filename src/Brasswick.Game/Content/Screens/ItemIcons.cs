using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Dish and ingredient icons, rendered from their models the first time a screen needs them
/// (headless runs get blank pictures of the right size).
/// </summary>
public static class ItemIcons
{
    public const int Size = 256;

    /// <summary>Gives every recipe and ingredient of the registry its icons, once, and each restaurant its first dish's as its picture.</summary>
    public static void Assign(DataAssetRegistry registry)
    {
        foreach (var recipe in registry.All<RecipeSO>())
        {
            if (recipe.dishIcon == null && recipe.dishVisualPrefab != null)
            {
                recipe.dishIcon = IconRenderer.Render(recipe.dishVisualPrefab, Size);
            }

            recipe.dishIconForUI ??= recipe.dishIcon;
        }

        foreach (var ingredient in registry.All<IngredientSO>())
        {
            var model = ingredient.GetStateData(IngredientState.Unprocessed)?.visualPrefab ?? ingredient.basePrefab;
            if (ingredient.ingredientImage == null && model != null)
            {
                ingredient.ingredientImage = IconRenderer.Render(model, Size);
            }
        }

        foreach (var environment in registry.All<RestaurantEnvironmentData>())
        {
            if (registry.TryGet<RecipeBookSO>(environment.restaurantID, out var book))
            {
                environment.environmentSprite ??= book!.availableRecipes.FirstOrDefault()?.recipeSO?.dishIcon;
            }
        }
    }
}

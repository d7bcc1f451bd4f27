namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The plate-fit test the rack, prep table, crate and cutting table share.</summary>
public static class PlateFit
{
    /// <summary>
    /// False for a dirty, burnt or finished plate, an ingredient whose state may not go on a plate, or
    /// no recipe book; otherwise whether some unlocked recipe can take the plate's items plus the ingredient.
    /// </summary>
    public static bool CanAddToPlate(Plate plate, Ingredient ingredient)
    {
        if (plate.isDirty || plate.isBurn || plate.completedRecipe != null || !ingredient.CanBePlacedOnPlate())
        {
            return false;
        }

        var book = RecipeManager.Instance;
        return book != null && book.GetUnlockedRecipes().Any(r => r.CanAdd(plate.ingredientsOnPlate, ingredient));
    }

    /// <summary>Why the plate refuses the ingredient, in the player's words; null when it takes it.</summary>
    public static string? RefusalReason(Plate plate, Ingredient ingredient) =>
        plate.isBurn ? RefusalReasons.PlateBurnt
        : plate.isDirty ? RefusalReasons.PlateDirty
        : plate.completedRecipe != null ? RefusalReasons.PlateFinished
        : !ingredient.CanBePlacedOnPlate() ? RefusalReasons.NotReadyForPlate
        : CanAddToPlate(plate, ingredient) ? null
        : RefusalReasons.DoesNotFitPlate;
}

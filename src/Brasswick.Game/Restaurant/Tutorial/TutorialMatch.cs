using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// Whether an item a station reports is what the current requirement asks for, and how far a plate
/// already is along the taught recipe.
/// </summary>
public static class TutorialMatch
{
    /// <summary>
    /// An absent item matches; an ingredient or a pot's content matches in the required kind and
    /// state; a plate matches when it covers the requirement at <paramref name="index"/>; any other
    /// object matches.
    /// </summary>
    public static bool Matches(GameObject? item, RecipeSO? recipe, int index)
    {
        var requirement = RequirementAt(recipe, index);
        if (!item.IsAlive() || requirement == null)
        {
            return true;
        }

        if (item.GetComponent<Ingredient>() is { } ingredient)
        {
            return requirement.IsFitBy(ingredient.IngredientData, ingredient.CurrentState);
        }

        if (item.GetComponent<Plate>() is { } plate)
        {
            return PlateCovers(plate, recipe!, index);
        }

        if (item.GetComponent<Pot>() is { } pot)
        {
            return requirement.IsFitBy(pot.CurrentIngredient?.IngredientData, pot.GetIngredientState());
        }

        return true;
    }

    /// <summary>
    /// True when the plate holds the requirement at <paramref name="index"/>: as many items of its kind
    /// and state as the recipe lists up to that place, so a recipe naming one item twice needs both.
    /// </summary>
    public static bool PlateCovers(Plate plate, RecipeSO recipe, int index)
    {
        var requirement = RequirementAt(recipe, index);
        if (requirement == null)
        {
            return false;
        }

        int needed = recipe.requirements.Take(index + 1).Count(r => r != null && r.IsFitBy(requirement.ingredient, requirement.requiredState));
        int onPlate = plate.ingredientsOnPlate.Count(i => i.IsAlive() && requirement.IsFitBy(i.IngredientData, i.CurrentState));
        return onPlate >= needed;
    }

    /// <summary>How many of the recipe's requirements, in order, the plate already holds (each item counted once).</summary>
    public static int RequirementsOnPlate(Plate plate, RecipeSO recipe)
    {
        var left = plate.ingredientsOnPlate.Where(i => i.IsAlive()).ToList();
        int count = 0;
        foreach (var requirement in recipe.requirements)
        {
            int found = requirement == null ? -1 : left.FindIndex(i => requirement.IsFitBy(i.IngredientData, i.CurrentState));
            if (found < 0)
            {
                break;
            }

            left.RemoveAt(found);
            count++;
        }

        return count;
    }

    /// <summary>True when the plate holds something the recipe asks for (in its kind and state).</summary>
    public static bool HoldsPartOf(Plate? plate, RecipeSO? recipe) => plate != null && plate.HasPlateRecipeIngredient(recipe);

    public static IngredientRequirement? RequirementAt(RecipeSO? recipe, int index) =>
        recipe != null && index >= 0 && index < recipe.requirements.Count ? recipe.requirements[index] : null;
}

using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Stacking places, dish completion, clearing, dirt and burning of a plate.</summary>
public sealed partial class Plate
{
    /// <summary>
    /// The stacking place of an ingredient: its requirement's index in the first unlocked recipe that
    /// can take it, skipping places the plate's items already fill, so a recipe listing the same
    /// ingredient twice stacks the two at different heights.
    /// </summary>
    public int GetRecipeIndex(Ingredient ingredient)
    {
        var book = RecipeManager.Instance;
        if (book != null)
        {
            foreach (var recipe in book.GetUnlockedRecipes())
            {
                int index = FreeRequirementIndex(recipe, ingredient);
                if (index >= 0)
                {
                    return index;
                }
            }
        }

        return Math.Max(0, ingredientsOnPlate.Count - (ingredientsOnPlate.Contains(ingredient) ? 1 : 0));
    }

    private int FreeRequirementIndex(RecipeSO recipe, Ingredient ingredient)
    {
        var taken = new bool[recipe.requirements.Count];
        foreach (var item in ingredientsOnPlate)
        {
            if (ReferenceEquals(item, ingredient))
            {
                continue;
            }

            int slot = FirstFit(recipe, item, taken);
            if (slot < 0)
            {
                return -1;
            }

            taken[slot] = true;
        }

        return FirstFit(recipe, ingredient, taken);
    }

    private static int FirstFit(RecipeSO recipe, Ingredient item, bool[] taken)
    {
        for (int i = 0; i < recipe.requirements.Count; i++)
        {
            var r = recipe.requirements[i];
            if (!taken[i] && r != null && ReferenceEquals(r.ingredient, item.IngredientData) && r.requiredState == item.CurrentState)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Names the first unlocked recipe the items match exactly (none when they match none) and shows the dish.</summary>
    public void CheckForCompletedRecipe()
    {
        var book = RecipeManager.Instance;
        if (book == null)
        {
            return;
        }

        completedRecipe = book.GetUnlockedRecipes().FirstOrDefault(r => r.Matches(ingredientsOnPlate));
        if (completedRecipe != null)
        {
            OnRecipeComplete();
        }
    }

    public void OnRecipeComplete()
    {
        var recipe = completedRecipe;
        if (recipe == null)
        {
            return;
        }

        Log.Info("RECIPE COMPLETE: " + recipe.recipeName);
        GameManager.CallFireBase("RecipeCompleted_" + recipe.firebaseEventName);
        if (recipe.dishVisualPrefab == null)
        {
            return;
        }

        foreach (var ingredient in ingredientsOnPlate)
        {
            ingredient.GameObject.SetActive(false);
        }

        var dish = Instantiate(recipe.dishVisualPrefab);
        dish.Transform.LocalScale = new Vector3(recipe.dishScale);
        var anchor = ingredientHoldPoint ?? Transform;
        dish.Transform.SetParent(anchor, true);
        dish.Transform.LocalPosition = Vector3.Zero;
        dish.Transform.LocalRotation = Quaternion.Identity;
        isRecipeCompleted = true;
    }

    /// <summary>Empties the plate: its food, dish model and icons go; a burnt plate looks clean again. Dirt stays.</summary>
    public void ClearPlate()
    {
        foreach (var ingredient in ingredientsOnPlate)
        {
            if (ingredient.IsAlive())
            {
                ingredient.GameObject.SetActive(false);
                ManagedObjectDestruction.ScheduleDestruction(ingredient.GameObject);
            }
        }

        if (isBurn)
        {
            ShowMaterial(cleanMaterial);
            isBurn = false;
        }

        burntFood?.SetActive(false);

        ingredientsOnPlate.Clear();
        completedRecipe = null;
        hasFood = false;
        isRecipeCompleted = false;
        isPlateServed = false;
        if (ingredientHoldPoint != null)
        {
            foreach (var child in ingredientHoldPoint.Children.ToArray())
            {
                child.GameObject.SetActive(false);
                ManagedObjectDestruction.ScheduleDestruction(child.GameObject);
            }
        }

        foreach (var entry in iconEntries)
        {
            entry.SetActive(false);
            ManagedObjectDestruction.ScheduleDestruction(entry);
        }

        iconEntries.Clear();
    }

    public void SetDirty(bool dirty)
    {
        isDirty = dirty;
        ShowMaterial(dirty ? dirtyMaterial : cleanMaterial);
    }

    /// <summary>
    /// Burns the food on a plate that has some: the items stay listed but hidden, and so does a
    /// finished dish's model, so the plate shows its charred heap instead of a dish it no longer is.
    /// </summary>
    public void MakeFoodBurn()
    {
        if (!hasFood)
        {
            return;
        }

        ShowMaterial(burnMaterial);
        foreach (var ingredient in ingredientsOnPlate)
        {
            ingredient.GameObject.SetActive(false);
        }

        foreach (var child in ingredientHoldPoint?.Children ?? [])
        {
            child.GameObject.SetActive(false);
        }

        burntFood?.SetActive(true);

        foreach (var entry in iconEntries)
        {
            entry.SetActive(false);
        }

        hasFood = false;
        isBurn = true;
    }

    public void AddFood() => hasFood = true;

    private void ShowMaterial(Material? material)
    {
        var renderer = plateRenderer ?? GetComponent<MeshRenderer>();
        if (renderer != null && material != null)
        {
            renderer.Material = material;
        }
    }
}

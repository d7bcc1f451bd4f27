/*
 * Recipes open in two ways: CheckForRecipesUnlocked opens every offered one whose XP and day are
 * reached, while UnlockRecipe opens a single one and also applies its cost. Both need a live
 * restaurant, record the id before raising recipeUnlocked, and then look for a required tutorial.
 * The free path searches the whole book for that tutorial; the paid path considers only the recipe
 * just opened.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Unlocking: the free unlock by XP and day, the paid unlock, and starting the tutorial.</summary>
public sealed partial class RecipeManager
{
    /// <summary>The free unlock, run each time the day-start panel is shown; charges nothing.</summary>
    public void CheckForRecipesUnlocked()
    {
        var restaurant = RestaurantManager.instance;
        if (!restaurant.IsAlive())
        {
            return;
        }

        int xp = restaurant.restuarantXP;
        int day = restaurant.currentDay;
        Log.Info("CurrentXp : " + xp);
        // The loop walks a copy because its body adds unlocks and calls event subscribers, which
        // could otherwise disturb the sequence being read.
        foreach (var entry in Offered().ToList())
        {
            var recipe = entry.recipeSO!;
            // Both thresholds are inclusive and must hold together: with 100 XP and day 3
            // required, 100 XP on day 2 is skipped and on day 3 unlocks. The unlock cost is not
            // consulted.
            if (IsRecipeUnlocked(recipe) || xp < recipe.requiredUnlockedXp || day < recipe.requiredUnlockedDay)
            {
                continue;
            }

            AddUnlockedRecipe(recipe.recipeID);
            recipeUnlocked?.Invoke(recipe.recipeID);
            Log.Info("Recipe '" + recipe.recipeName + "' was automatically unlocked (Free).");
            CheckForTutorialStart();
        }

        InitializeRecipeStepsPanel();
    }

    /// <summary>The paid unlock: by XP threshold or by cash, as the recipe says.</summary>
    public bool UnlockRecipe(RecipeSO? recipe)
    {
        if (recipe == null)
        {
            return false;
        }

        if (IsRecipeUnlocked(recipe))
        {
            // Already owned counts as success, with no second charge or event.
            return true;
        }

        var restaurant = RestaurantManager.instance;
        if (!restaurant.IsAlive())
        {
            return false;
        }

        if (restaurant.restuarantXP < recipe.requiredUnlockedXp)
        {
            Log.Info("Failed to unlock {0}. Requires {1} XP.", recipe.recipeName, recipe.requiredUnlockedXp);
            return false;
        }

        if (restaurant.currentDay < recipe.requiredUnlockedDay)
        {
            Log.Info("Failed to unlock : {0}. Require Day for unlocked : {1}.", recipe.recipeName, recipe.requiredUnlockedDay);
            return false;
        }

        // Null when the book does not offer this recipe; the unlock still proceeds and only the
        // tutorial step is skipped.
        var entry = Offered().FirstOrDefault(e => ReferenceEquals(e.recipeSO, recipe));
        int cost = recipe.unlockCost;
        // SpendCash comes last, so no earlier refusal costs money. For a cost of 50, an XP recipe
        // needs 50 XP and deducts none, while a cash recipe needs 50 cash and a successful
        // SpendCash. A cost of zero or less passes at once.
        bool paid = cost <= 0
            || (recipe.canBeUnlockedWithXp ? restaurant.restuarantXP >= cost
                : restaurant.inGameCash >= cost && restaurant.SpendCash(cost));
        if (!paid)
        {
            Log.Info("Failed to unlock {0}. Not enough currency ({1}).", recipe.recipeName, cost);
            return false;
        }

        AddUnlockedRecipe(recipe.recipeID);
        recipeUnlocked?.Invoke(recipe.recipeID);
        TriggerTutorialIfRequired(entry);
        return true;
    }

    /// <summary>
    /// Stops at the first unlocked recipe in the offered order whose required tutorial is
    /// unfinished, so one call starts at most one tutorial.
    /// </summary>
    public void CheckForTutorialStart()
    {
        foreach (var entry in Offered())
        {
            var recipe = entry.recipeSO!;
            if (IsRecipeUnlocked(recipe) && entry.requiredTutorial && !IsTutorialCompleted(recipe))
            {
                if (TutorialManager.instance.IsAlive())
                {
                    TutorialManager.instance.StartTutorial(recipe);
                }

                return;
            }
        }
    }

    public void TriggerTutorialIfRequired(RecipeUnlockData? entry)
    {
        if (entry?.recipeSO != null && entry.requiredTutorial && !IsTutorialCompleted(entry.recipeSO)
            && TutorialManager.instance.IsAlive())
        {
            TutorialManager.instance.StartTutorial(entry.recipeSO);
        }
    }
}

using Brasswick.Engine;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The restaurant's recipe book: the recipes this scene offers (book order decides every first
/// match) and the progress entries of the unlocked ones. Recipes unlock for free once XP and day
/// reach their thresholds; the first unlocked recipe whose tutorial is pending starts the tutorial.
/// </summary>
public sealed partial class RecipeManager : Component
{
    private static RecipeManager? instance;

    public List<RecipeUnlockData> availableRecipes = new();
    public List<RecipeProgressEntry> unlockedRecipes = new();

    /// <summary>Raised with the recipe id when a recipe unlocks during play (free by XP and day, or paid).</summary>
    public event Action<int>? recipeUnlocked;

    public static RecipeManager? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public bool IsRecipeUnlocked(RecipeSO? recipe) => recipe != null && GetProgressEntry(recipe.recipeID) != null;

    public RecipeProgressEntry? GetProgressEntry(int id) => unlockedRecipes.FirstOrDefault(e => e.recipeID == id);

    public bool IsTutorialCompleted(RecipeSO? recipe) =>
        recipe != null && (GetProgressEntry(recipe.recipeID)?.isTutorialCompleted ?? false);

    public void MarkTutorialCompleted(RecipeSO? recipe)
    {
        var entry = recipe == null ? null : GetProgressEntry(recipe.recipeID);
        if (entry == null)
        {
            return;
        }

        entry.isTutorialCompleted = true;
        Log.Info("Tutorial marked as completed for: " + recipe!.recipeName);
    }

    public void AddUnlockedRecipe(int id)
    {
        if (GetProgressEntry(id) == null)
        {
            unlockedRecipes.Add(new RecipeProgressEntry(id, false));
            Log.Info("Unlocked Recipe: {0}", id);
        }

        var offered = Offered().FirstOrDefault(e => e.recipeSO!.recipeID == id);
        if (offered != null)
        {
            offered.isUnlocked = true;
        }
    }

    public void InitializeDefaultRecipes()
    {
        foreach (var entry in Offered())
        {
            if (entry.recipeSO!.isUnlockedByDefault && GetProgressEntry(entry.recipeSO.recipeID) == null)
            {
                unlockedRecipes.Add(new RecipeProgressEntry(entry.recipeSO.recipeID, false));
            }
        }
    }

    /// <summary>Takes the saved entries (null: nothing saved, keep the current list), then defaults and the tutorial check.</summary>
    public void LoadRecipeProgression(List<RecipeProgressEntry>? saved)
    {
        if (saved != null)
        {
            unlockedRecipes = saved.Where(e => e != null).ToList();
        }

        foreach (var entry in Offered())
        {
            entry.isUnlocked = entry.recipeSO!.isUnlockedByDefault || GetProgressEntry(entry.recipeSO.recipeID) != null;
        }

        InitializeDefaultRecipes();
        CheckForTutorialStart();
    }

    /// <summary>A new list sharing the entries; the restaurant's save stores it.</summary>
    public List<RecipeProgressEntry> GetRecipeProgression() => new(unlockedRecipes);

    public List<RecipeSO> GetUnlockedRecipes() =>
        Offered().Select(e => e.recipeSO!).Where(IsRecipeUnlocked).ToList();

    public List<int> GetUnlockedRecipeIDs() => GetUnlockedRecipes().Select(r => r.recipeID).ToList();

    /// <summary>Mean complexity of the unlocked recipes; 1 when none is unlocked.</summary>
    public float GetAverageRecipeComplexity()
    {
        var unlocked = GetUnlockedRecipes();
        return unlocked.Count == 0 ? 1f : unlocked.Sum(r => r.GetComplexityScore()) / (float)unlocked.Count;
    }

    public void InitializeRecipeStepsPanel()
    {
        var screen = UIController.instance;
        if (!screen.IsAlive())
        {
            return;
        }

        foreach (var entry in Offered())
        {
            screen.InitializeRecipeStepsPanel(entry.recipeSO!, !IsRecipeUnlocked(entry.recipeSO));
        }
    }

    public void ShowDishUnlockedPanelForUnlockedRecipe()
    {
        var tutorial = TutorialManager.instance;
        if (tutorial.IsAlive() && tutorial.targetRecipe != null && UIController.instance.IsAlive())
        {
            UIController.instance.EnableDishUnlockedPanel(true, tutorial.targetRecipe.dishIcon);
        }
    }

    private IEnumerable<RecipeUnlockData> Offered() => availableRecipes.Where(e => e?.recipeSO != null);
}

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>One recipe the restaurant offers, in book order, with its display flag and tutorial need.</summary>
public sealed class RecipeUnlockData
{
    public RecipeSO? recipeSO;

    /// <summary>Display flag of the recipe-steps buttons; the progress entries decide what is unlocked.</summary>
    public bool isUnlocked;
    public bool requiredTutorial;
}

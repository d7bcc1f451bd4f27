namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Saved progress of one unlocked recipe: its id and whether its guided tutorial is done.</summary>
public sealed class RecipeProgressEntry
{
    public int recipeID;
    public bool isTutorialCompleted;

    public RecipeProgressEntry()
    {
    }

    public RecipeProgressEntry(int recipeID, bool isTutorialCompleted)
    {
        this.recipeID = recipeID;
        this.isTutorialCompleted = isTutorialCompleted;
    }
}

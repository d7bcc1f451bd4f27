using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Read-only data asset of one dish: the multiset of (ingredient, state) pairs that makes it, its
/// rewards and its unlock thresholds. Plates ask it whether their items still fit or already match.
/// </summary>
public sealed class RecipeSO
{
    public int recipeID;
    public string recipeName = "";

    /// <summary>The dish's analytics name, appended to dish events.</summary>
    public string firebaseEventName = "";
    public List<IngredientRequirement> requirements = new();
    [NonSerialized]
    public Template? dishVisualPrefab;
    public float dishScale = 1f;
    [NonSerialized]
    public Sprite? dishIcon;
    [NonSerialized]
    public Sprite? dishIconForUI;
    [NonSerialized]
    public Sprite? recipeStepsSprite;
    public bool isUnlockedByDefault;
    public bool canBeUnlockedWithXp = true;
    public int requiredUnlockedXp;
    public int requiredUnlockedDay;
    public int unlockCost = 100;
    public int rewardCash = 10;
    public int rewardXP = 5;

    /// <summary>True when the plate's items plus <paramref name="newIngredient"/> can still become this dish.</summary>
    public bool CanAdd(List<Ingredient> plateIngredients, Ingredient newIngredient) =>
        CanAdd(Pairs(plateIngredients), (newIngredient.IngredientData, newIngredient.CurrentState));

    /// <summary>True when the plate holds exactly this dish, one item per requirement.</summary>
    public bool Matches(List<Ingredient> plateIngredients) => Matches(Pairs(plateIngredients));

    /// <summary>The fit rule over plain (kind, state) pairs.</summary>
    public bool CanAdd(IReadOnlyList<(IngredientSO? Kind, IngredientState State)> onPlate, (IngredientSO? Kind, IngredientState State) added)
    {
        var remaining = ConsumeAll(onPlate);
        return remaining != null && remaining.Exists(r => r.IsFitBy(added.Kind, added.State));
    }

    /// <summary>The match rule over plain (kind, state) pairs.</summary>
    public bool Matches(IReadOnlyList<(IngredientSO? Kind, IngredientState State)> onPlate)
    {
        if (onPlate.Count != requirements.Count)
        {
            return false;
        }

        var remaining = ConsumeAll(onPlate);
        return remaining is { Count: 0 };
    }

    /// <summary>Sum of the complexity weights of the required states (1 where a state has no record).</summary>
    public int GetComplexityScore()
    {
        int score = 0;
        foreach (var requirement in requirements)
        {
            if (requirement?.ingredient == null)
            {
                continue;
            }

            score += requirement.ingredient.GetStateData(requirement.requiredState)?.complexityWeight ?? 1;
        }

        return score;
    }

    /// <summary>Patience in seconds: complexity × multiplier + base time.</summary>
    public float CalculatePatienceTime(float baseTime, float complexityMultiplier) =>
        (GetComplexityScore() * complexityMultiplier) + baseTime;

    public override string ToString() => recipeName;

    /// <summary>Requirements left after each item took the first one it fits; null when an item fits none.</summary>
    private List<IngredientRequirement>? ConsumeAll(IReadOnlyList<(IngredientSO? Kind, IngredientState State)> onPlate)
    {
        var remaining = requirements.Where(r => r != null).ToList();
        foreach (var (kind, state) in onPlate)
        {
            int index = remaining.FindIndex(r => r.IsFitBy(kind, state));
            if (index < 0)
            {
                return null;
            }

            remaining.RemoveAt(index);
        }

        return remaining;
    }

    private static List<(IngredientSO? Kind, IngredientState State)> Pairs(List<Ingredient> items) =>
        items.Select(i => (i.IngredientData, i.CurrentState)).ToList();
}

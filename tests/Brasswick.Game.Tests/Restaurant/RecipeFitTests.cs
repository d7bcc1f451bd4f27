/*
 * Tests RecipeSO on data built in memory, with no game started. One shared recipe wants two
 * prepared tomatoes and one prepared lettuce, and CanAdd and Matches are asked about plates made
 * of kind and state pairs. The first accepts a plate that can still become the recipe, the second
 * only a finished one. The complexity cases add recipes with missing data to show what counts when
 * a weight or an ingredient is absent.
 */
using Brasswick.Game.Restaurant.Kitchen;
using static Brasswick.Game.Restaurant.Kitchen.IngredientState;

namespace Brasswick.Game.Tests.Restaurant;

/// <summary>Which items fit a recipe, when a plate matches one, and its complexity.</summary>
public sealed class RecipeFitTests
{
    /// <summary>
    /// Prepared is listed twice on purpose: the first record, with weight 2, has to win over the
    /// one with 99.
    /// </summary>
    private static readonly IngredientSO Tomato = new()
    {
        ingredientName = "Tomato",
        stateDataList =
        [
            new IngredientStateData { state = Unprocessed },
            new IngredientStateData { state = Prepared, complexityWeight = 2, canBePlacedOnPlate = true },
            new IngredientStateData { state = Processed, complexityWeight = 3 },
            new IngredientStateData { state = Prepared, complexityWeight = 99 },
        ],
    };

    /// <summary>
    /// Sets no weight, and still adds 1 to a recipe's score.
    /// </summary>
    private static readonly IngredientSO Lettuce = new() { ingredientName = "Lettuce", stateDataList = [new IngredientStateData { state = Prepared }] };

    // Same name, different asset: kinds compare by identity.
    private static readonly IngredientSO OtherTomato = new() { ingredientName = "Tomato" };

    /// <summary>
    /// Must stay below Tomato and Lettuce: static fields are initialized in textual order, so
    /// higher up it would capture nulls. The two tomatoes are kept apart in the list, so repeats
    /// have to be counted wherever they stand.
    /// </summary>
    private static readonly RecipeSO TwoCutTomatoesAndLettuce = new()
    {
        requirements = [new(Tomato, Prepared), new(Lettuce, Prepared), new(Tomato, Prepared)],
    };

    private static (IngredientSO?, IngredientState) P(IngredientSO kind, IngredientState state) => (kind, state);

    /// <summary>
    /// The added item and those already on the plate are judged together. A processed tomato on the
    /// plate blocks even a lettuce that the recipe wants, and a third prepared tomato exceeds the
    /// two required.
    /// </summary>
    public static TheoryData<string, (IngredientSO?, IngredientState)[], (IngredientSO?, IngredientState), bool> CanAddCases => new()
    {
        { "first item", [], P(Tomato, Prepared), true },
        { "second of a repeated pair", [P(Tomato, Prepared)], P(Tomato, Prepared), true },
        { "third of a pair listed twice", [P(Tomato, Prepared), P(Tomato, Prepared)], P(Tomato, Prepared), false },
        { "order of arrival does not matter", [P(Lettuce, Prepared), P(Tomato, Prepared)], P(Tomato, Prepared), true },
        { "wrong state", [P(Tomato, Prepared)], P(Tomato, Unprocessed), false },
        { "same name, other asset", [], P(OtherTomato, Prepared), false },
        { "plate already holds a misfit", [P(Tomato, Processed)], P(Lettuce, Prepared), false },
        { "complete plate takes nothing more", [P(Tomato, Prepared), P(Lettuce, Prepared), P(Tomato, Prepared)], P(Lettuce, Prepared), false },
    };

    [Theory]
    [MemberData(nameof(CanAddCases))]
    public void CanAdd_accepts_exactly_a_sub_multiset(string why, (IngredientSO?, IngredientState)[] plate, (IngredientSO?, IngredientState) added, bool expected) =>
        Assert.True(TwoCutTomatoesAndLettuce.CanAdd(plate.Select(p => (p.Item1, p.Item2)).ToList(), added) == expected, why);

    /// <summary>
    /// Neither the number of items nor their kinds are enough alone. One tomato and two lettuces
    /// make three items of wanted kinds, but one tomato is still missing.
    /// </summary>
    public static TheoryData<string, (IngredientSO?, IngredientState)[], bool> MatchCases => new()
    {
        { "exact, any order", [P(Tomato, Prepared), P(Tomato, Prepared), P(Lettuce, Prepared)], true },
        { "one pair missing", [P(Tomato, Prepared), P(Lettuce, Prepared)], false },
        { "one item too many", [P(Tomato, Prepared), P(Tomato, Prepared), P(Lettuce, Prepared), P(Lettuce, Prepared)], false },
        { "right count, repeated the wrong pair", [P(Tomato, Prepared), P(Lettuce, Prepared), P(Lettuce, Prepared)], false },
        { "empty plate", [], false },
    };

    [Theory]
    [MemberData(nameof(MatchCases))]
    public void Matches_needs_the_items_one_to_one(string why, (IngredientSO?, IngredientState)[] plate, bool expected) =>
        Assert.True(TwoCutTomatoesAndLettuce.Matches(plate.Select(p => (p.Item1, p.Item2)).ToList()) == expected, why);

    /// <summary>
    /// Patience is 20 + 10 per point, so a score of 5 gives 70. Ruined has no record on Tomato and
    /// counts 1, a requirement without an ingredient counts 0, and an empty recipe keeps the base
    /// of 20.
    /// </summary>
    public static TheoryData<RecipeSO, int, float> Complexity => new()
    {
        { TwoCutTomatoesAndLettuce, 2 + 1 + 2, 70f },
        { new RecipeSO { requirements = [new(Tomato, Processed), new(Tomato, Ruined)] }, 3 + 1, 60f },
        { new RecipeSO { requirements = [new IngredientRequirement(), new(Lettuce, Prepared)] }, 1, 30f },
        { new RecipeSO(), 0, 20f },
    };

    [Theory]
    [MemberData(nameof(Complexity))]
    public void Complexity_sums_the_first_record_weights_and_sets_the_patience(RecipeSO recipe, int score, float patience)
    {
        Assert.Equal(score, recipe.GetComplexityScore());
        Assert.Equal(patience, recipe.CalculatePatienceTime(20f, 10f));
    }
}

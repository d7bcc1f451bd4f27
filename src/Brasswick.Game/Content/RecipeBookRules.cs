/*
 * Looks for recipes that would clash or could not work, and returns the problems as text, an empty
 * list meaning none were found. `Check` goes through duplicate ids, then incomplete requirements,
 * then each book, where `Contains` compares recipes pairwise.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content;

/// <summary>Load-time checks of recipes and recipe books, each problem naming its file and asset.</summary>
public static class RecipeBookRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        foreach (var group in r.All<RecipeSO>().GroupBy(x => x.recipeID).Where(g => g.Count() > 1))
        {
            problems.Add($"RecipeSO: recipeID {group.Key} is used by {string.Join(", ", group.Select(x => "'" + r.IdOf(x) + "'"))}");
        }

        foreach (var recipe in r.All<RecipeSO>())
        {
            if (recipe.requirements.Count == 0 || recipe.requirements.Any(q => q?.ingredient == null))
            {
                problems.Add($"{r.Describe(recipe)}.requirements: every requirement needs an ingredient");
            }
        }

        foreach (var book in r.All<RecipeBookSO>())
        {
            // Entries without a recipe are dropped. Both orders of a pair are tried, so two
            // recipes with equal requirements are reported twice, once each way.
            var recipes = book.availableRecipes.Select(e => e.recipeSO).OfType<RecipeSO>().ToList();
            foreach (var a in recipes)
            {
                foreach (var b in recipes.Where(b => !ReferenceEquals(a, b) && Contains(b, a)))
                {
                    problems.Add($"{r.Describe(book)}.availableRecipes: every item of '{r.IdOf(a)}' belongs to '{r.IdOf(b)}' too");
                }
            }
        }

        return problems;
    }

    /// <summary>True when every requirement of <paramref name="inner"/> fits a separate requirement of <paramref name="outer"/>.</summary>
    public static bool Contains(RecipeSO outer, RecipeSO inner)
    {
        // The last pair is offered to `CanAdd` with the others as already present: for inner A, B,
        // C the question is whether C fits beside A and B. An inner recipe without usable
        // requirements counts as contained, and that test also keeps `pairs[^1]` off an empty
        // list.
        var pairs = inner.requirements.Where(q => q?.ingredient != null).Select(q => (q.ingredient, q.requiredState)).ToList();
        return pairs.Count <= outer.requirements.Count
            && (pairs.Count == 0 || outer.CanAdd(pairs.Take(pairs.Count - 1).ToList(), pairs[^1]));
    }
}

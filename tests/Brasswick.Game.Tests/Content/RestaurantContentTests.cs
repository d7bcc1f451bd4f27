/*
 * Checks the recipe books, kitchen layouts and visual templates reached through GameAssets and the
 * scene builder. The order of RestaurantScene.All matters, because each later restaurant is
 * compared with those before it. The rule against nested dishes is tested on the real books
 * through RecipeBookRules.Contains and on a small registry of its own through
 * RecipeBookRules.Check.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Models;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Content;

/// <summary>The restaurants' authored content: their dishes, that none contains another, plating states and models.</summary>
public sealed class RestaurantContentTests
{
    private static IReadOnlyList<RecipeUnlockData> Book => GameAssets.RecipeBook("Restaurant_1").availableRecipes;

    public static TheoryData<string> Restaurants => new(RestaurantScene.All);

    /// <summary>
    /// Leaves out the first entry, which has no earlier books to compare with and has its own,
    /// larger counts.
    /// </summary>
    public static TheoryData<string> LaterRestaurants => new(RestaurantScene.All.Skip(1));

    [Fact]
    public void The_first_restaurant_offers_ten_to_twelve_ingredients_and_eight_to_ten_distinct_dishes()
    {
        // Counts ingredients by the crates that supply them: two crates of one ingredient count
        // once, and an ingredient without a crate does not count.
        var ingredients = KitchenSceneBuilder.Layout("Restaurant_1").stations.Where(s => s.template == "Crate").Select(s => s.ingredient).Distinct().ToList();
        Assert.InRange(ingredients.Count, 10, 12);
        Assert.InRange(Book.Count, 8, 10);
        Assert.Contains(Book, e => e.recipeSO!.isUnlockedByDefault);
        Assert.InRange(Book.Count(e => e.requiredTutorial), 2, 3);
        Assert.All(Book, e => Assert.False(string.IsNullOrEmpty(e.recipeSO!.firebaseEventName)));
        Assert.Equal(Book.Count, Book.Select(e => e.recipeSO!.recipeID).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(LaterRestaurants))]
    public void A_later_restaurant_brings_three_to_five_dishes_of_its_own_and_new_ingredients(string restaurant)
    {
        var book = GameAssets.RecipeBook(restaurant).availableRecipes;
        // TakeWhile stops at the restaurant under test, so the third is compared with the first
        // and second but not with those after it.
        var earlier = RestaurantScene.All.TakeWhile(r => r != restaurant).SelectMany(r => GameAssets.RecipeBook(r).availableRecipes).ToList();
        Assert.InRange(book.Count, 3, 5);
        Assert.True(book[0].recipeSO!.isUnlockedByDefault && book[0].requiredTutorial, "the first dish is on the menu from day one and taught");
        // Compares by reference, so it catches one recipe asset listed in two books, not two
        // assets with equal contents.
        Assert.DoesNotContain(book, e => earlier.Any(x => ReferenceEquals(x.recipeSO, e.recipeSO)));
        var used = earlier.SelectMany(e => e.recipeSO!.requirements).Select(q => q.ingredient).ToHashSet();
        // One ingredient that no earlier book requires is enough. A known ingredient in a new
        // state does not count as new.
        Assert.Contains(book.SelectMany(e => e.recipeSO!.requirements), q => !used.Contains(q.ingredient));
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void No_dish_of_the_book_is_contained_in_another(string restaurant)
    {
        var book = GameAssets.RecipeBook(restaurant).availableRecipes;
        foreach (var a in book)
        {
            // Tries each pair in both directions, because containment is one-way: a small dish can
            // lie inside a big one while the reverse is false. A dish is not paired with itself,
            // since it holds all its own items.
            foreach (var b in book.Where(b => b != a))
            {
                Assert.False(RecipeBookRules.Contains(b.recipeSO!, a.recipeSO!), $"{a.recipeSO!.recipeName} inside {b.recipeSO!.recipeName}");
            }
        }
    }

    [Fact]
    public void Every_required_state_can_go_on_a_plate()
    {
        foreach (var requirement in GameAssets.Registry.All<RecipeSO>().SelectMany(r => r.requirements))
        {
            var state = requirement.ingredient!.GetStateData(requirement.requiredState);
            // Comparing with true makes missing state data fail as well, with the ingredient and
            // state in the message.
            Assert.True(state?.canBePlacedOnPlate == true, $"{requirement.ingredient.ingredientName} {requirement.requiredState}");
        }
    }

    [Fact]
    public void A_book_with_a_dish_inside_another_is_refused_at_load()
    {
        // A separate registry keeps the faulty book out of GameAssets.Registry. The three
        // registered names match the top-level sections of the JSON.
        var r = new DataAssetRegistry();
        r.Register<IngredientSO>("IngredientSO");
        r.Register<RecipeSO>("RecipeSO");
        r.Register<RecipeBookSO>("RecipeBookSO");
        r.LoadSources([new DataSource("Data/test.json", """
            { "IngredientSO": [ { "id": "a" }, { "id": "b" } ],
              "RecipeSO": [ { "id": "small", "recipeID": 1, "requirements": [ { "ingredient": "a", "requiredState": 1 } ] },
                            { "id": "big", "recipeID": 2, "requirements": [ { "ingredient": "b", "requiredState": 1 }, { "ingredient": "a", "requiredState": 1 } ] } ],
              "RecipeBookSO": [ { "id": "R", "availableRecipes": [ { "recipeSO": "small" }, { "recipeSO": "big" } ] } ] }
            """)]);
        // The load itself goes through, and Check returns the problem as text. Ingredient 'a' in
        // state 1 comes first in 'small' but second in 'big', so the match must not depend on
        // position.
        var problems = RecipeBookRules.Check(r);
        Assert.Equal(["Data/test.json: RecipeBookSO 'R'.availableRecipes: every item of 'small' belongs to 'big' too"], problems);
    }

    [Fact]
    public void Every_ingredient_state_and_every_dish_has_a_model_of_coloured_parts()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var templates = GameAssets.Registry.All<IngredientSO>().SelectMany(i => i.stateDataList.Select(s => s.visualPrefab))
            .Concat(GameAssets.Registry.All<RecipeSO>().Select(r => r.dishVisualPrefab));
        foreach (var template in templates)
        {
            Assert.NotNull(template);
            var model = GameObject.Instantiate(template!);
            // Inactive children are included, so a part that starts hidden is also counted and has
            // its size checked.
            var parts = model.GetComponentsInChildren<PrimitivePart>(includeInactive: true);
            Assert.True(parts.Count >= 1, template!.Name);
            Assert.All(parts, p => Assert.True(p.size.X > 0 && p.size.Y > 0 && p.size.Z > 0, template.Name));
        }
    }
}

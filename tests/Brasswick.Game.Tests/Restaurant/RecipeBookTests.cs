/*
 * Drives RecipeManager in a started game and checks which recipes become unlocked, and at what
 * price. The free path sets XP and day on RestaurantManager and then opens the day start panel
 * through DayManager; the paid path calls UnlockRecipe directly. Other tests load or edit the
 * progress entries by hand. Results are read from the unlocked ids, the raw entries, the balances
 * and the log, because the entries can hold ids that the list of unlocked recipes leaves out.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant;

/// <summary>The recipe book: default and free unlocks, the first week, progress ids, paid unlocks and complexity.</summary>
public sealed class RecipeBookTests
{
    /// <summary>
    /// Starts the game first, since the manager is only fetched once that is done.
    /// </summary>
    private static RecipeManager Book(GameFixture f)
    {
        f.StartGame();
        return RecipeManager.Instance!;
    }

    [Fact]
    public void A_first_start_unlocks_the_default_recipes_and_starts_the_first_tutorial()
    {
        using var f = new GameFixture(tutorials: true);
        var book = Book(f);
        Assert.Equal(["Garden Salad"], book.GetUnlockedRecipes().Select(r => r.recipeName).ToArray());
        Assert.False(book.unlockedRecipes[0].isTutorialCompleted);
        Assert.Equal("Garden Salad", TutorialManager.instance!.targetRecipe!.recipeName);
        Assert.True(TutorialManager.instance.IsTutorialActive);
    }

    /// <summary>
    /// A recipe needs both its XP and its day. With 9 XP even day 5 frees nothing, and with 1000 XP
    /// on day 4 the day still stops the list at recipe 4.
    /// </summary>
    [Theory]
    [InlineData(9, 5, new[] { 1 })]
    [InlineData(10, 1, new[] { 1 })]
    [InlineData(30, 3, new[] { 1, 2, 3 })]
    [InlineData(1000, 4, new[] { 1, 2, 3, 4 })]
    [InlineData(1000, 10, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void The_day_start_panel_unlocks_free_in_book_order(int xp, int day, int[] unlocked)
    {
        using var f = new GameFixture();
        var book = Book(f);
        var r = RestaurantManager.instance!;
        r.restuarantXP = xp;
        r.currentDay = day;
        r.inGameCash = 5;
        using var log = new LogCapture();

        DayManager.instance!.OnDisplayDayStartPanel();

        Assert.Equal(unlocked, book.GetUnlockedRecipeIDs().ToArray());
        Assert.Equal(unlocked, book.unlockedRecipes.Select(e => e.recipeID).ToArray());
        // A free unlock takes neither XP nor cash.
        Assert.Equal((xp, 5), (r.restuarantXP, r.inGameCash));
        var freed = log.Lines.Where(l => l.Text.EndsWith("was automatically unlocked (Free).", StringComparison.Ordinal)).ToList();
        // Recipe 1 is unlocked from the start, so it writes no line: three unlocked ids mean two
        // lines.
        Assert.Equal(unlocked.Length - 1, freed.Count);
    }

    [Fact]
    public void The_first_week_opens_a_new_dish_every_day_or_two()
    {
        using var f = new GameFixture();
        var book = Book(f);
        var r = RestaurantManager.instance!;
        int previous = book.GetUnlockedRecipes().Count;
        int lastNewDay = 1;
        // XP follows the day, from 80 on day 2 to 400 on day 10, and unlocks pile up from one pass
        // to the next as the same game goes on.
        for (int day = 2; day <= 10; day++)
        {
            r.currentDay = day;
            r.restuarantXP = day * 40; // a modest day's earnings
            DayManager.instance!.OnDisplayDayStartPanel();
            int now = book.GetUnlockedRecipes().Count;
            if (now > previous)
            {
                lastNewDay = day;
            }

            // Allows one day without a new dish. After a dish on day 2, an empty day 3 gives 3 - 2
            // = 1 and passes, but an empty day 4 gives 2 and fails.
            Assert.True(day - lastNewDay <= 1, $"no new dish on days {lastNewDay + 1}-{day}");
            previous = now;
        }

        // By now previous holds the count after day 10, when the whole book has to be open.
        Assert.Equal(book.availableRecipes.Count, previous);
    }

    [Fact]
    public void Progress_ids_without_an_offered_recipe_are_kept_but_unlock_nothing()
    {
        using var f = new GameFixture();
        var book = Book(f);
        // The loaded list lacks the default recipe 1, yet it is unlocked afterwards. Id 42 stays
        // in the progress, so a later save can still carry it.
        book.LoadRecipeProgression([new RecipeProgressEntry(42, true), new RecipeProgressEntry(3, true)]);
        Assert.Equal([1, 3], book.GetUnlockedRecipeIDs().ToArray());
        Assert.Contains(book.GetRecipeProgression(), e => e.recipeID == 42);
        Assert.True(book.IsTutorialCompleted(book.GetUnlockedRecipes()[1]));
    }

    [Fact]
    public void Adding_an_unlocked_id_again_adds_no_entry_but_sets_the_display_flag()
    {
        using var f = new GameFixture();
        var book = Book(f);
        // Clears the flag on a recipe that is already unlocked, so only the call below can set it
        // again.
        book.availableRecipes[0].isUnlocked = false;
        using var log = new LogCapture();
        book.AddUnlockedRecipe(1);
        Assert.Single(book.unlockedRecipes);
        Assert.Empty(log.Lines);
        Assert.True(book.availableRecipes[0].isUnlocked);
    }

    /// <summary>
    /// With XP the cost is a threshold and no cash moves: 99 XP fails against 100 even with 500
    /// cash. With cash the cost is taken off, 150 - 100 = 50, and a cost of 0 unlocks without a
    /// charge.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 100, 0, true, 0)]
    [InlineData(true, 99, 100, 500, false, 500)]
    [InlineData(false, 500, 100, 150, true, 50)]
    [InlineData(false, 500, 100, 99, false, 99)]
    [InlineData(false, 0, 0, 7, true, 7)]
    public void The_paid_unlock_compares_xp_or_charges_cash(bool withXp, int xp, int cost, int cash, bool unlocks, int cashAfter)
    {
        using var f = new GameFixture();
        var book = Book(f);
        var recipe = book.availableRecipes[3].recipeSO!;
        var r = RestaurantManager.instance!;
        recipe.canBeUnlockedWithXp = withXp;
        recipe.unlockCost = cost;
        // Remembers both thresholds before they are zeroed. At zero they cannot refuse the unlock,
        // so only the cost decides.
        int oldThreshold = recipe.requiredUnlockedXp, oldDay = recipe.requiredUnlockedDay;
        recipe.requiredUnlockedXp = 0;
        recipe.requiredUnlockedDay = 0;
        try
        {
            (r.restuarantXP, r.inGameCash) = (xp, cash);
            Assert.Equal(unlocks, book.UnlockRecipe(recipe));
            Assert.Equal(unlocks, book.IsRecipeUnlocked(recipe));
            Assert.Equal((xp, cashAfter), (r.restuarantXP, r.inGameCash));
            // Asking for a recipe that is already unlocked also returns true.
            Assert.True(book.UnlockRecipe(book.availableRecipes[0].recipeSO));
        }
        finally
        {
            (recipe.canBeUnlockedWithXp, recipe.unlockCost, recipe.requiredUnlockedXp, recipe.requiredUnlockedDay) = (true, 100, oldThreshold, oldDay);
        }
    }

    [Fact]
    public void The_average_complexity_is_one_without_unlocked_recipes()
    {
        using var f = new GameFixture();
        var book = Book(f);
        // With no entries there is nothing to divide by, and the average falls back to 1 rather
        // than 0.
        book.unlockedRecipes.Clear();
        Assert.Equal(1f, book.GetAverageRecipeComplexity());
        book.AddUnlockedRecipe(1);
        book.AddUnlockedRecipe(2);
        // Recipes 1 and 2 score 2 and 4, which averages to 3.
        Assert.Equal((2 + 4) / 2f, book.GetAverageRecipeComplexity());
    }
}

/*
 * Checks the rules for opening and choosing restaurants directly on the environment handler,
 * without going through the selection screen. Tests either place a parsed list in the handler or
 * start the fixture from a save text, then compare the handler's answers, its log lines, the
 * pending scene load and the saved entries. The pacing test uses the authored assets instead and
 * simulates XP day by day, with LevelOf turning the total into a level.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant.Environments;

/// <summary>
/// Which restaurants are open (the restaurant before each must reach its required level), that the
/// authored levels are reached in a handful of days, and what choosing a locked or unknown one does.
/// </summary>
public sealed class EnvironmentUnlockTests
{
    /// <summary>
    /// The level of the restaurant directly before decides, not the saved open mark: "Restaurant_1
    /// 3 current" opens the second without it. Nothing is passed along the chain either. With
    /// Restaurant_1 at 9 and Restaurant_2 at 3 the third stays shut, while Restaurant_2 at 4 alone
    /// opens the third and leaves the second locked.
    /// </summary>
    public static TheoryData<string, bool[]> Unlocks => new()
    {
        // saved entries, open: the first, the second, the third restaurant
        { "", [true, false, false] },
        { "Restaurant_1 2 open current", [true, false, false] },
        { "Restaurant_1 3 open current", [true, true, false] },
        { "Restaurant_1 3 current", [true, true, false] },
        { "Restaurant_1 9 open, Restaurant_2 3 open current", [true, true, false] },
        { "Restaurant_1 3 open, Restaurant_2 4 open current", [true, true, true] },
        { "Restaurant_2 4 open current", [true, false, true] },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void A_restaurant_opens_when_the_one_before_it_reaches_its_required_level(string entries, bool[] open)
    {
        using var f = new EnvironmentFixture(load: false);
        f.Handler.restaurantEnvironmentsData = EnvironmentFixture.Parse(entries);

        Assert.Equal(open, Enumerable.Range(0, 3).Select(f.Handler.IsEnvironmentUnlocked));
        // Out-of-range indexes are not symmetrical: below zero counts as open, past the last
        // restaurant counts as locked.
        Assert.True(f.Handler.IsEnvironmentUnlocked(-1));
        Assert.False(f.Handler.IsEnvironmentUnlocked(3));
    }

    [Fact]
    public void Each_restaurant_reaches_the_level_that_opens_the_next_within_six_winning_days()
    {
        var environments = GameAssets.Environments;
        // Starts at 1 because the first restaurant has none before it. The XP is earned in
        // restaurant i - 1, so that one's recipe book supplies the dishes.
        for (int i = 1; i < environments.Count; i++)
        {
            var book = GameAssets.RecipeBook(environments[i - 1].restaurantID).availableRecipes.Select(e => e.recipeSO!).ToList();
            int xp = 0;
            int day = 1;
            while (LevelOf(xp) < environments[i].environmentRequiredLevel)
            {
                // Every guest of the day orders the least rewarding dish on the menu that day.
                int least = book.Where(r => r.isUnlockedByDefault || (xp >= r.requiredUnlockedXp && day >= r.requiredUnlockedDay)).Min(r => r.rewardXP);
                // XP is added after the day's least reward is picked, so a dish unlocked by
                // today's earnings can lower the minimum from tomorrow on.
                xp += DayManager.PlanDay(day, 1f).customerCount * least;
                day++;
            }

            // The counter already points at the next day when the loop ends, so day - 1 is the
            // number of days played.
            Assert.True(day - 1 <= 6, $"{environments[i].environmentName} opens only after {day - 1} days");
        }
    }

    [Fact]
    public void Choosing_a_locked_or_unknown_restaurant_loads_nothing_and_says_why()
    {
        using var f = new EnvironmentFixture(saveText: EnvironmentFixture.SaveText((RestaurantEnvironmentHandler.SaveKey, EnvironmentFixture.ListJson("Restaurant_1 2 open current"))));
        string? told = null;
        f.Handler.environmentLocked += m => told = m;
        using var log = new LogCapture();

        // Three refusals in a row: a known but locked restaurant (level 2 of the 3 required), a
        // name that is not in the list, and an index past its end.
        f.Handler.LoadEnvironmentScene("Restaurant_2");
        f.Handler.LoadEnvironmentScene("Harbour");
        f.Handler.OnLevelSelectionButtonClicked(7);

        const string locked = "Environment Restaurant_2 is locked! Requirement: Level 3 in previous environment.";
        // The variable keeps the latest message, so the two unknown choices must not have raised
        // the event with another text.
        Assert.Equal(locked, told);
        Assert.True(log.Contains(locked, LogLevel.Warning));
        Assert.True(log.Contains("Environment not found!", LogLevel.Warning));
        Assert.False(f.Game.Game.World.Scenes.IsLoadPending);
        // A refused choice must not move the current mark, or the next start-up would load a
        // restaurant that is still locked.
        Assert.Equal("Restaurant_1 2 open current", f.Entries);
        Assert.Null(f.Handler.GetEnvironmentData("Harbour"));
        Assert.True(log.Contains("Environment with name Harbour not found.", LogLevel.Warning));
    }

    [Fact]
    public void The_current_restaurant_is_found_by_its_id_and_loaded_by_its_scene_name()
    {
        using var f = new EnvironmentFixture(load: false);
        // Scene names differ from the ids on purpose: if the lookup matched the saved id against
        // the scene name, the second entry could not be found.
        f.Handler.restaurantEnvironments =
        [
            new RestaurantEnvironmentData { environmentSceneName = "Harbour", restaurantID = "Restaurant_1" },
            new RestaurantEnvironmentData { environmentSceneName = "Lighthouse", restaurantID = "Restaurant_2" },
        ];

        Assert.Equal("Harbour", f.Handler.CurrentEnvironment()!.environmentSceneName);
        f.Handler.restaurantEnvironmentsData = EnvironmentFixture.Parse("Restaurant_1 4 open, Restaurant_2 1 open current");
        Assert.Equal("Lighthouse", f.Handler.CurrentEnvironment()!.environmentSceneName);
        // A saved id that no defined restaurant has falls back to the first one.
        f.Handler.restaurantEnvironmentsData = EnvironmentFixture.Parse("Restaurant_9 1 open current");
        Assert.Equal("Harbour", f.Handler.CurrentEnvironment()!.environmentSceneName);

        // With nothing defined there is no fallback left, so the handler logs an error and starts
        // no load.
        f.Handler.restaurantEnvironments = [];
        using var log = new LogCapture();
        f.Handler.LoadScene();
        Assert.True(log.Contains("No restaurant environments defined!", LogLevel.Error));
        Assert.False(f.Game.Game.World.Scenes.IsLoadPending);
    }

    [Fact]
    public void Choosing_a_restaurant_played_before_makes_it_the_only_current_one()
    {
        using var f = new EnvironmentFixture(saveText: EnvironmentFixture.SaveText((RestaurantEnvironmentHandler.SaveKey,
            EnvironmentFixture.ListJson("Restaurant_1 4 open current, Restaurant_2 2 open"))));

        f.Handler.LoadEnvironmentScene("Restaurant_2");

        Assert.Equal("Restaurant_1 4 open, Restaurant_2 2 open current", f.Entries);
        // The file is read while the load is still pending, so the moved mark is on disk before
        // the scene changes. Restaurant_2 keeps its earlier level 2.
        Assert.Equal("Restaurant_1 4 open, Restaurant_2 2 open current", EnvironmentFixture.ListInSaveFile(f.DataDir));
        Assert.True(f.Game.Game.World.Scenes.IsLoadPending);
    }

    /// <summary>
    /// Climbs from level 1 for as long as the XP covers the next level's requirement; meeting a
    /// requirement exactly is enough.
    /// </summary>
    private static int LevelOf(int xp)
    {
        int level = 1;
        while (xp >= RestaurantManager.XPRequiredForLevel(level + 1))
        {
            level++;
        }

        return level;
    }
}

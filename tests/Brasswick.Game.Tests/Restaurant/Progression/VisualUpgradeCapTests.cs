/*
 * Plays the restaurant through GameFixture and checks how the visual upgrade count is spent, saved
 * and restored. One test spends the day's four upgrades, then follows the count through the menu,
 * a second fixture on the same data directory and a completed day. The other starts from
 * handwritten saves and fills up what is left of the cap. Both read the result twice, from
 * DayManager and from the card buttons, so the rule and the panel have to agree.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>The daily cap of four looks belongs to the restaurant's day: going home, a relaunch and an older save keep it right.</summary>
public sealed class VisualUpgradeCapTests
{
    /// <summary>
    /// Looked up at each use, so no test holds on to a manager across a scene load or a second
    /// fixture.
    /// </summary>
    private static RestaurantManager Restaurant => RestaurantManager.instance!;

    private static DayManager Day => DayManager.instance!;

    private static List<VisualUpgradeCard> Cards =>
        UIController.instance!.itemVisualUpdateContent!.Children.Select(c => c.GameObject.GetComponent<VisualUpgradeCard>()!).ToList();

    /// <summary>
    /// A card counts as open when either of its two buttons can be pressed, so false means that
    /// both ways of paying are shut on all the cards.
    /// </summary>
    private static bool AnyCardOpen => Cards.Any(c => c.upgradeButton!.Interactable || c.rvButton!.Interactable);

    [Fact]
    public void Four_looks_use_up_the_day_through_going_home_and_back_and_a_relaunch_but_not_the_next_day()
    {
        string dir;
        using (var f = new GameFixture { KeepData = true })
        {
            // KeepData leaves the directory in place when this fixture is disposed, and the path
            // is kept for the second one.
            dir = f.DataDir;
            f.StartGame();
            Restaurant.chefStars = 100;
            var kitchen = Restaurant.kitchenArea!;
            foreach (var type in new[] { TableType.Sink, TableType.Cutting, TableType.Stove, TableType.Prep })
            {
                Assert.True(kitchen.UpgradeKitchenTableVisual(Restaurant.GetAllKitchenTables().First(t => t.tableType == type), 3));
            }

            Assert.False(AnyCardOpen);
            UIController.instance!.OnPressHome();
            // The menu has to be seen first: Restaurant_1 is already active when home is pressed,
            // so the next wait alone could end at once on the old scene.
            Assert.True(f.Game.StepUntil(() => SceneManager.ActiveSceneName == "Menu", 5f));
            Assert.True(f.Game.StepUntil(() => SceneManager.ActiveSceneName == "Restaurant_1" && GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f));
            f.Game.Step(3);

            // The four upgrades cost 12 of the 100 stars, which leaves 88.
            AssertDayUsedUp(88);
            f.Game.World.ApplicationQuit();
        }

        using var second = new GameFixture(dataDir: dir);
        second.StartGame();
        second.Game.Step(3);
        AssertDayUsedUp(88);

        // A won day moves the restaurant on; the next opening of the panel offers the cards again.
        Restaurant.OnDayCompleted(Restaurant.currentDay + 1, true);
        UIController.instance!.EnableItemVisualUpdatePanel();
        Assert.True(Day.CanBeUpgradeVisualToday());
        Assert.True(AnyCardOpen);
        Assert.True(Restaurant.kitchenArea!.UpgradeFloor());
        Assert.Equal(1, Day.todayVisualUpgradeCount);
    }

    [Theory]
    [InlineData("", 0, true)] // an older save knows no count
    [InlineData(",\"visualUpgradeDay\":3,\"visualUpgradeCount\":4", 4, false)]
    [InlineData(",\"visualUpgradeDay\":3,\"visualUpgradeCount\":2", 2, true)]
    [InlineData(",\"visualUpgradeDay\":2,\"visualUpgradeCount\":4", 0, true)] // counted on an earlier day
    [InlineData(",\"visualUpgradeDay\":3,\"visualUpgradeCount\":-7", 0, true)] // damaged: never more than four
    public void The_saved_count_counts_only_for_its_own_day(string members, int count, bool allowed)
    {
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(
            "{\"_AllRestaurants_\":{\"restaurants\":{\"Restaurant_1\":{\"restaurantID\":\"Restaurant_1\",\"day\":3,\"restuarantLevel\":1,\"stars\":50" + members + "}}}}"));
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();
        f.Game.Step(3);

        Assert.Equal((count, allowed), (Day.todayVisualUpgradeCount, Day.CanBeUpgradeVisualToday()));
        Assert.Equal(allowed, AnyCardOpen);
        // Starts at the restored count, so a saved 2 upgrades tables 2 and 3 and then meets the
        // cap, while a saved 4 skips the loop. The row with -7 has to accept four.
        for (int i = count; i < DayManager.MaxVisualUpgradesPerDay; i++)
        {
            Assert.True(Restaurant.kitchenArea!.UpgradeKitchenTableVisual(Restaurant.GetAllKitchenTables()[i], 0));
        }

        Assert.False(Day.CanBeUpgradeVisualToday());
    }

    /// <summary>
    /// Reads the stars before and after a refused floor upgrade, which shows that the refusal costs
    /// nothing.
    /// </summary>
    private static void AssertDayUsedUp(int stars)
    {
        Assert.Equal(stars, Restaurant.chefStars);
        Assert.False(Day.CanBeUpgradeVisualToday());
        Assert.False(AnyCardOpen);
        Assert.False(Restaurant.kitchenArea!.UpgradeFloor());
        Assert.Equal(stars, Restaurant.chefStars);
    }
}

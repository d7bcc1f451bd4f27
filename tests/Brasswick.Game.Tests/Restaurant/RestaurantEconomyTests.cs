/*
 * Checks the balances that RestaurantManager keeps: XP with its level, cash, chef stars, the day
 * and the serving streak. Most tests start a game, change a balance through the manager's methods
 * and read it back from the manager, the log or LevelManager's display. Others write a save before
 * the start, or parse the one written afterwards, to cover loading and saving. The cheat tests
 * switch the static Application.IsDeveloper and compare the same call or key with and without it.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant;

/// <summary>The restaurant's economy: the XP curve, level-ups and their save, cash rules, saved days and the developer cheats.</summary>
public sealed class RestaurantEconomyTests
{
    private static RestaurantManager Started(GameFixture f)
    {
        f.StartGame();
        return RestaurantManager.instance!;
    }

    /// <summary>
    /// Levels 0 and 1 need nothing. After that the step between levels grows by 10 on every second
    /// level: 20, 20, 30, 30, 40, 40 and so on.
    /// </summary>
    [Fact]
    public void The_xp_curve_matches_the_level_table()
    {
        int[] expected = [0, 0, 20, 40, 70, 100, 140, 180, 230, 280, 340, 400, 470, 540, 620, 700];
        Assert.Equal(expected, Enumerable.Range(0, 16).Select(RestaurantManager.XPRequiredForLevel).ToArray());
    }

    /// <summary>
    /// A level is reached when total XP equals its threshold: 19 + 1 = 20 gives level 2. A large
    /// gain passes through the levels one by one: 39 + 200 = 239 is past the 230 for level 8 but
    /// short of the 280 for level 9.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 1, 2, new[] { 2 })]
    [InlineData(0, 1, 100, 5, new[] { 2, 3, 4, 5 })]
    [InlineData(0, 1, 19, 1, new int[0])]
    [InlineData(20, 2, 19, 2, new int[0])]
    [InlineData(39, 2, 200, 8, new[] { 3, 4, 5, 6, 7, 8 })]
    public void Gaining_xp_reports_each_level_in_order(int startXp, int startLevel, int gained, int level, int[] reported)
    {
        using var f = new GameFixture();
        var r = Started(f);
        // XP and level are set directly, which bypasses AddXP, so the pair in each row has to
        // agree with the level table.
        r.restuarantXP = startXp;
        r.restuarantLevel = startLevel;
        using var log = new LogCapture();
        r.AddXP(gained);

        Assert.Equal(level, r.restuarantLevel);
        var ups = log.Lines.Where(l => l.Text.StartsWith("LEVEL UP! New Level: ", StringComparison.Ordinal))
            .Select(l => int.Parse(l.Text[21..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(reported, ups);
    }

    [Fact]
    public void A_level_burst_saves_once_with_the_final_level()
    {
        using var f = new GameFixture();
        var r = Started(f);
        using var log = new LogCapture();
        r.AddXP(100);

        // AddXP saves by itself, and the log has to show one save for four level-ups. The file is
        // then read to make sure it holds level 5 and not a level passed on the way.
        Assert.Equal(1, log.Lines.Count(l => l.Text == "in SaveData"));
        var saved = JsonMapper.Parse(f.ReadSaveText())!["_AllRestaurants_"]!["restaurants"]!["Restaurant_1"]!;
        Assert.Equal((100, 5), ((int)saved["xp"]!, (int)saved["restuarantLevel"]!));
        // The bar measures progress inside the level, while the text shows total XP. At 100 XP
        // level 5 has just begun, so the bar is empty although the text reads 100/140.
        Assert.Equal(0f, LevelManager.Instance!.GetLevelBarFillValue());
        Assert.Equal("100/140", LevelManager.Instance.GetCurrentAndNextLevelRequiredXPS());
    }

    [Fact]
    public void The_level_block_reads_xp_over_the_next_threshold()
    {
        using var f = new GameFixture();
        var r = Started(f);
        r.AddXP(15);
        Assert.Equal("15/20", LevelManager.Instance!.GetCurrentAndNextLevelRequiredXPS());
        // Level 1 starts at 0 XP, so 15 of 20 fills the bar to 0.75.
        Assert.Equal(0.75f, LevelManager.Instance.GetLevelBarFillValue());
    }

    [Fact]
    public void Negative_amounts_change_nothing_and_spending_needs_the_balance()
    {
        using var f = new GameFixture();
        var r = Started(f);
        r.AddCash(50);
        r.AddChefStars(4);
        r.AddCash(-10);
        r.AddChefStars(-10);
        r.AddXP(-10);
        Assert.Equal((50, 4, 0), (r.inGameCash, r.chefStars, r.restuarantXP));

        using var log = new LogCapture();
        Assert.False(r.SpendCash(51));
        Assert.True(log.Contains("Not enough cash!"));
        // SpendChefStars gives no result to check here, so the refusal of 5 stars out of 4 shows
        // only in the unchanged balance below.
        r.SpendChefStars(5);
        // Spending the whole balance is allowed.
        Assert.True(r.SpendCash(50));
        Assert.Equal((0, 4), (r.inGameCash, r.chefStars));

        // A price of 0 or less is no spend: it never adds to a balance.
        Assert.False(r.SpendCash(-30));
        // A price of zero reports success, unlike a negative one, and neither changes the balance.
        Assert.True(r.SpendCash(0));
        r.SpendChefStars(-3);
        Assert.Equal((0, 4), (r.inGameCash, r.chefStars));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void AddCurrency_is_a_developer_cheat(bool developer, int gained)
    {
        using var f = new GameFixture();
        var r = Started(f);
        Application.IsDeveloper = developer;
        r.AddCurrency();
        Assert.Equal((gained, gained), (r.inGameCash, r.chefStars));
    }

    /// <summary>
    /// The profile starts with 100 cash, so the gift is 1000. It goes to the player's profile and
    /// not to the restaurant's cash.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 1100)]
    public void The_controller_cash_gift_is_a_developer_cheat(bool developer, int profileCash)
    {
        using var f = new GameFixture();
        Started(f);
        Application.IsDeveloper = developer;
        f.Controller.UpdateCash();
        Assert.Equal(profileCash, PlayerDataManager.instance!.playerData.playerCash);
    }

    [Fact]
    public void The_F6_key_adds_xp_only_in_developer_mode_and_the_leaderboard_key_never_does()
    {
        using var f = new GameFixture();
        var r = Started(f);
        try
        {
            Tap(f, Key.F6);
            Assert.Equal(0, r.restuarantXP);

            Application.IsDeveloper = true;
            Tap(f, Key.L);
            Assert.Equal(0, r.restuarantXP);
            Tap(f, Key.F6);
            Assert.Equal(2, r.restuarantXP);
        }
        finally
        {
            // The flag is static and outlives the fixture, so it is switched off even when an
            // assertion fails.
            Application.IsDeveloper = false;
        }
    }

    /// <summary>
    /// Holds the key for one step and then runs two with it released, so the next tap of the same
    /// key is a new press.
    /// </summary>
    private static void Tap(GameFixture f, Key key)
    {
        f.Game.Input.Hold(key);
        f.Game.Step();
        f.Game.Input.Release(key);
        f.Game.Step(2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    public void A_saved_day_below_two_loads_as_day_one(int savedDay, int loadedDay)
    {
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(
            "{\"_AllRestaurants_\":{\"restaurants\":{\"Restaurant_1\":{\"day\":" + savedDay + ",\"restuarantLevel\":1}}}}"));
        using var f = new GameFixture(dataDir: dir);
        Assert.Equal(loadedDay, Started(f).currentDay);
    }

    [Fact]
    public void Saving_in_one_restaurant_keeps_the_other_restaurants_entries()
    {
        // The save knows only Restaurant_2, so playing Restaurant_1 has to add an entry. The check
        // on key order shows that it is appended after the one already there.
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(
            "{\"_AllRestaurants_\":{\"restaurants\":{\"Restaurant_2\":{\"restaurantID\":\"Restaurant_2\",\"xp\":999,\"day\":12,\"restuarantLevel\":9}}}}"));
        using var f = new GameFixture(dataDir: dir);
        Started(f).AddCash(3);
        f.Controller.SaveData(false);
        var all = JsonMapper.Parse(f.ReadSaveText())!["_AllRestaurants_"]!["restaurants"]!.AsObject();
        Assert.Equal(["Restaurant_2", "Restaurant_1"], all.Select(p => p.Key).ToArray());
        Assert.Equal(999, (int)all["Restaurant_2"]!["xp"]!);
    }

    /// <summary>
    /// The fourth serve returns the streak to 0 rather than 1, so it runs through four values.
    /// </summary>
    [Fact]
    public void The_quick_serve_streak_wraps_on_the_fourth()
    {
        using var f = new GameFixture();
        var r = Started(f);
        var seen = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            r.IncreamentComboServingStreak();
            seen.Add(r.GetComboServingStreak());
        }

        Assert.Equal([1, 2, 3, 0, 1], seen);
    }
}

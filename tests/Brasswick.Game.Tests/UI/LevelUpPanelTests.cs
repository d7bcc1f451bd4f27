/*
 * Follows the level-up panel from a won day to its closing, along with the level table and the
 * record of owed levels behind it. The panel tests call WinDay, click ContinueButton to leave the
 * summary, and close the panel by its button, by Enter or by the doubled reward.
 * LevelManager.GetDueLevelUp gives the next level still owed a panel, or 0 for none. Game time
 * stands still while the panel is open, so its close button counts real seconds. Two tests carry
 * that record through a save, one by relaunching on the same folder and one by editing the save
 * text.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The level-up panel after a won day's summary: once per level reached, paused, with the level that
/// rose, its reward from the level table paid once into the balances the HUD shows, a close button
/// on real time, and the rewarded-video double.
/// </summary>
public sealed class LevelUpPanelTests
{
    /// <summary>
    /// Looked up on every use, so it follows the current fixture's panel when a test starts a
    /// second game.
    /// </summary>
    private static LevelUpUiManager Panel => LevelUpUiManager.Instance!;

    private static bool PanelOpen => Panel.levelUpPanel!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(2, 25, 2)]
    [InlineData(5, 105, 5)]
    [InlineData(40, 890, 13)] // the table's last entry
    [InlineData(41, 400, 41)] // past the table: 10 × level − 10 cash and the level in ChefStars
    public void The_level_table_is_read_to_its_last_entry_and_falls_back_past_it(int level, int cash, int chefStars)
    {
        using var screen = new ScreenFixture();
        var entry = LevelManager.Instance!.GetLevelData(level);

        // Pins the table's length, so that level 40 really is its last row and 41 the first level
        // past it.
        Assert.Equal(40, LevelManager.Instance.levels.Count);
        Assert.Equal((level, cash, chefStars), (entry.level, entry.cashReward, entry.blitzReward));
    }

    /// <summary>
    /// With no XP the summary must lead straight to the next day's panel. With 70 XP one day passes
    /// three levels, and their panels must come one after another in rising order.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(20, new[] { 2 })]
    [InlineData(70, new[] { 2, 3, 4 })]
    public void Each_level_a_won_day_reached_shows_once_after_the_summary_and_pays_once(int xp, int[] levels)
    {
        using var screen = new ScreenFixture();
        var earned = new List<BalancesChange>();
        // Subscribed before the day is won, so the list also catches changes from the day itself;
        // it is cleared below before each collection.
        screen.Restaurant.balancesChanged += c => earned.Add(c);
        WinDay(screen, xp);
        Assert.False(PanelOpen);

        screen.Click("ContinueButton");
        foreach (int level in levels)
        {
            Assert.True(PanelOpen);
            Assert.False(screen.Screen.nextDayStartPanel!.ActiveSelf);
            Assert.Equal(0f, Time.TimeScale);
            Assert.Equal("LEVEL " + level, Panel.currentLevelupText!.Content);
            // The expected amounts come from the table, so a change to its rewards does not break
            // this test.
            var reward = LevelManager.Instance!.GetLevelData(level);
            Assert.Equal(("$" + reward.cashReward, reward.blitzReward.ToString(System.Globalization.CultureInfo.InvariantCulture)), (Panel.CashRewardText!.Content, Panel.BlitzRewardText!.Content));
            // The bistro's level 3 opens the trattoria: the panel names it among what the level opened.
            Assert.Equal(level == 3, SlotNames().Contains("Olive Grove Trattoria"));
            earned.Clear();

            Collect(screen);

            // Exactly two changes are allowed, cash and then ChefStars; a second payment would
            // lengthen the list and fail here.
            Assert.Equal([(EarnedBalance.Cash, reward.cashReward), (EarnedBalance.ChefStars, reward.blitzReward)], earned.Select(c => (c.earned, c.amount)));
        }

        Assert.False(PanelOpen);
        Assert.True(screen.Screen.nextDayStartPanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, LevelManager.Instance!.GetDueLevelUp());
        Assert.False(Panel.ShowDueLevelUp(() => { }));
        // The case without levels has no last entry, and levels[^1] would throw on an empty array.
        if (levels.Length > 0)
        {
            screen.Test.StepSeconds(1.2f);
            var last = LevelManager.Instance.GetLevelData(levels[^1]);
            // The animated text names only the last reward: after levels 2, 3 and 4 it shows level
            // 4's cash, not the sum of the three.
            Assert.Equal("+$" + last.cashReward, screen.Screen.CashTextAnimation!.Content);
            Assert.Equal(screen.Restaurant.inGameCash.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.Screen.CashText!.Content);
        }
    }

    [Fact]
    public void The_collect_button_comes_after_two_real_seconds_while_the_game_stands_still()
    {
        using var screen = new ScreenFixture();
        WinDay(screen, 20);
        screen.Click("ContinueButton");

        // Stops 0.2 seconds short of the delay, where Enter must do nothing; the 0.3 seconds
        // stepped next end 0.1 past it, where Enter closes the panel.
        screen.Test.StepSeconds(LevelUpUiManager.NoThanksDelay - 0.2f);
        screen.Press(Key.Enter);
        Assert.True(PanelOpen);
        Assert.False(Panel.noThankxButton!.GameObject.ActiveSelf);

        screen.Test.StepSeconds(0.3f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Panel.noThankxButton.GameObject.ActiveSelf);
        screen.Press(Key.Enter);
        Assert.False(PanelOpen);
    }

    [Fact]
    public void The_double_asks_for_a_video_a_failure_keeps_the_panel_and_a_success_pays_double_once()
    {
        using var screen = new ScreenFixture();
        WinDay(screen, 20);
        screen.Click("ContinueButton");
        // Read while the panel is open and unpaid, so the day's own earnings stay out of the
        // comparison.
        int cashBefore = screen.Restaurant.inGameCash;
        int starsBefore = screen.Restaurant.chefStars;

        screen.Click("DoubleRewardButton");
        Assert.True(PanelOpen);
        Assert.Equal("Ad Not Available!", GameFixture.Toast);
        Assert.True(Panel.doubleRewardButton!.Interactable);

        // No video is available in this fixture, so the success is reported directly. The second
        // report must pay nothing.
        Panel.OnAdSuccess("Reward Received!");
        Panel.OnAdSuccess("Reward Received!");

        Assert.False(PanelOpen);
        Assert.Equal(LevelUpUiManager.DoubledNotice, GameFixture.Toast);
        // Level 2 pays 25 cash and 2 ChefStars, so double is 50 and 4; paying on both reports
        // would give 100 and 8.
        Assert.Equal((cashBefore + 50, starsBefore + 4), (screen.Restaurant.inGameCash, screen.Restaurant.chefStars));
    }

    [Fact]
    public void A_level_reached_on_a_day_left_unfinished_is_shown_after_the_next_won_day()
    {
        string dir;
        using (var first = new ScreenFixture())
        {
            first.Game.KeepData = true;
            dir = first.Game.DataDir;
            first.Click("StartDayButton");
            // The level rises here, but the day is never won, so the save is written with the
            // panel for level 2 still owed.
            first.Restaurant.AddXP(20);
            first.Game.FinishSave();
            first.Controller.SaveData(true);
        }

        using var again = new ScreenFixture(dataDir: dir);
        Assert.Equal((2, 2), (again.Restaurant.restuarantLevel, LevelManager.Instance!.GetDueLevelUp()));
        // No XP is added, so the panel that follows can only come from the level owed by the
        // earlier session.
        WinDay(again, 0);
        again.Click("ContinueButton");
        Assert.Equal("LEVEL 2", Panel.currentLevelupText!.Content);
        Collect(again);
        again.Controller.SaveData(true);
        Assert.Contains("\"levelUpPanelLevel\":2", again.Game.ReadSaveText());
        // The first fixture was told to keep its data, so the test removes the folder itself.
        TempFolder.Delete(dir);
    }

    [Fact]
    public void A_record_from_before_the_mark_owes_no_panels_for_its_level()
    {
        string save = GameFixture.PlayedSaveText();
        Assert.DoesNotContain("levelUpPanelLevel\":0", save);
        string older = save.Replace("\"levelUpPanelLevel\":1,", "", StringComparison.Ordinal);
        // Makes sure the field was really cut out; if the text did not match, the test would run
        // on an unchanged save.
        Assert.NotEqual(save, older);
        using var screen = new ScreenFixture(dataDir: GameFixture.DataDirWithSave(NrbfWriter.WriteString(older)));

        Assert.Equal(2, screen.Restaurant.restuarantLevel);
        // The restaurant stands at level 2, yet nothing is due: a record without the mark counts
        // as having shown the panels up to its level.
        Assert.Equal(0, LevelManager.Instance!.GetDueLevelUp());
    }

    /// <summary>
    /// Slots that are switched off are left out, so text left in a hidden slot cannot count as
    /// something this level opened.
    /// </summary>
    private static List<string> SlotNames() =>
        Panel.unlockedBusines.Where(slot => slot.ActiveSelf)
            .SelectMany(slot => slot.GetComponentsInChildren<Brasswick.Engine.UI.Text>())
            .Select(t => t.Content)
            .ToList();

    // Day 1 plans one guest: serving it wins the day after the XP is in.
    private static void WinDay(ScreenFixture screen, int xp)
    {
        screen.Click("StartDayButton");
        // XP must go in before the guest is served, because serving ends the day and brings up the
        // summary.
        screen.Restaurant.AddXP(xp);
        screen.Day.OnCustomerServed();
        Assert.True(screen.Screen.dayEndPanel!.ActiveSelf);
        screen.Game.FinishSave();
    }

    private static void Collect(ScreenFixture screen)
    {
        // Each panel starts its own wait, so this runs once per level. The half second beyond the
        // delay is the margin before the step gives up and the assertion fails.
        Assert.True(screen.Test.StepUntil(() => Panel.noThankxButton!.GameObject.ActiveInHierarchy, LevelUpUiManager.NoThanksDelay + 0.5f));
        screen.Click("NoThanksButton");
    }
}

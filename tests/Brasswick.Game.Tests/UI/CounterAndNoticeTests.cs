/*
 * Calls the UIController's update methods directly and reads back the texts, fill amounts and
 * colours they leave on the screen. Pop-ups and toasts also depend on time, so those tests step
 * the game between calls and check just before and just after a change is due. Time.TimeScale
 * decides which clock a toast follows, and the pause tests set it by hand. Each test gets a fresh
 * ScreenFixture, as xUnit creates a new instance of the class per test.
 */
using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The screen's counters and clocks: change pop-ups, the day and game clocks and patience bar colours.</summary>
public sealed class CounterAndNoticeTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    private UIController Ui => screen.Screen;

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("cash", -30, "-$30")]
    [InlineData("cash", 0, "+$0")]
    [InlineData("cash", 45, "+$45")]
    [InlineData("stars", -5, "-5")]
    [InlineData("stars", 3, "+3")]
    [InlineData("xp", 7, "+7")]
    public void Each_change_pops_up_with_its_sign(string counter, int amount, string popup)
    {
        // Zero counts as a gain and gets a plus sign. The currency sign goes between the sign and
        // the number, so -30 cash reads "-$30", while stars and experience show the bare number.
        var label = counter switch
        {
            "cash" => Call(() => Ui.UpdateCurrency(amount), Ui.CashTextAnimation),
            "stars" => Call(() => Ui.UpdateBlitz(amount), Ui.BlitzTextAnimation),
            _ => Call(() => Ui.UpdateXP(amount, false), Ui.XPTextAnimation),
        };
        Assert.Equal(popup, label.Content);
        Assert.True(label.GameObject.ActiveSelf);
        // The pop-up lasts about a second, so 1.2 seconds is enough for it to have gone.
        screen.Test.StepSeconds(1.2f);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void Changes_within_a_second_share_one_pop_up_and_the_counters_then_show_the_balances()
    {
        Assert.Equal("0", Ui.CashText!.Content);
        // The balances are set directly and differ from the sums of the changes below, so the
        // counters can reach 250 and 7 only by reading the balances.
        screen.Restaurant.inGameCash = 250;
        screen.Restaurant.chefStars = 7;
        Ui.UpdateCurrency(5);
        screen.Test.StepSeconds(0.3f);
        Ui.UpdateCurrency(10);
        Ui.UpdateCurrency(-20);
        Ui.UpdateBlitz(-2);
        // The pop-up shows the newest change, not the total of 5, 10 and -20.
        Assert.Equal("-$20", Ui.CashTextAnimation!.Content);
        screen.Test.StepSeconds(0.5f);
        Assert.Equal("0", Ui.CashText.Content);
        // This reaches 1.2 seconds after the first cash change but 0.9 after the last, so the
        // later changes have not pushed back the moment the counter catches up. The stars changed
        // at 0.3 seconds and are read at 1.6.
        screen.Test.StepSeconds(0.4f);
        Assert.Equal("250", Ui.CashText.Content);
        screen.Test.StepSeconds(0.4f);
        Assert.Equal("7", Ui.BlitzText!.Content);
        Assert.False(Ui.isPlayingCurrencyAnim);
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 125.9 is 2 minutes and 5.9 seconds and reads "02:05", and
    /// 59.99 stays at "00:59". Negative and NaN times both read as zero, and the bar's fill must
    /// stay between 0 and 1 for them too.
    /// </summary>
    [Theory]
    [InlineData(125.9f, "02:05")]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(600f, "10:00")]
    [InlineData(-3.5f, "00:00")]
    [InlineData(float.NaN, "00:00")]
    public void The_day_clock_shows_minutes_and_seconds_and_never_a_negative_time(float left, string shown)
    {
        Ui.UpdateDayRemainingTime(left);
        Assert.Equal(shown, Ui.dayRemainingTimeText!.Content);
        Assert.InRange(Ui.dayRemainingFillImage!.FillAmount, 0f, 1f);
    }

    [Fact]
    public void The_day_clock_follows_a_countdown_through_each_second()
    {
        (float Left, string Shown)[] countdown = [(61.9f, "01:01"), (61.1f, "01:01"), (60.99f, "01:00"), (59.5f, "00:59"), (61f, "01:01"), (0.4f, "00:00")];
        // One controller takes the whole sequence, so text left from the previous call would be
        // caught. 61.9 and 61.1 share a label, 60.99 needs a new one, and the step from 59.5 back
        // up to 61 checks that the clock can also rise.
        foreach (var (left, shown) in countdown)
        {
            Ui.UpdateDayRemainingTime(left);
            Assert.Equal(shown, Ui.dayRemainingTimeText!.Content);
        }
    }

    [Fact]
    public void An_empty_clock_shows_a_red_empty_bar()
    {
        Ui.UpdateDayRemainingTime(0f);
        Assert.Equal(0f, Ui.dayRemainingFillImage!.FillAmount);
        Assert.Equal(PatienceBar.Red, Ui.dayRemainingFillImage.Color);
    }

    /// <summary>
    /// 719 minutes is 11 hours and 59 minutes, and 720 is the first minute of PM; midnight and noon
    /// both read 12, not 0. Days count from 0 for Monday, so 6 is Sunday and 7 comes round to
    /// Monday.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, "12:00 AM", "Tuesday")]
    [InlineData(719f, 0, "11:59 AM", "Monday")]
    [InlineData(720f, 6, "12:00 PM", "Sunday")]
    [InlineData(1500.7f, 7, "01:00 PM", "Monday")]
    public void The_game_clock_reads_twelve_hour_time_and_the_weekday(float minutes, int day, string time, string weekday)
    {
        // The test supplies its own labels for the time and weekday, so the texts it reads are the
        // ones UpdateGameTime has just written.
        Ui.timeDisplay = new GameObject("Time").AddComponent<Brasswick.Engine.UI.Text>();
        Ui.dayDisplay = new GameObject("Day").AddComponent<Brasswick.Engine.UI.Text>();
        Ui.UpdateGameTime(minutes, day);
        Assert.Equal(time, Ui.timeDisplay.Content);
        Assert.Equal(weekday, Ui.dayDisplay.Content);
    }

    /// <summary>
    /// The limits belong to the lower colour: exactly 0.5 is already yellow and exactly 0.25
    /// already red.
    /// </summary>
    [Theory]
    [InlineData(1f, "green")]
    [InlineData(0.51f, "green")]
    [InlineData(0.5f, "yellow")]
    [InlineData(0.26f, "yellow")]
    [InlineData(0.25f, "red")]
    [InlineData(0f, "red")]
    public void Patience_bars_turn_yellow_at_half_and_red_at_a_quarter(float fill, string colour)
    {
        var bar = new GameObject("Bar").AddComponent<Brasswick.Engine.UI.Image>();
        Ui.UpdateCustomerPatienceBar(bar, fill);
        var expected = colour switch { "green" => PatienceBar.Green, "yellow" => PatienceBar.Yellow, _ => PatienceBar.Red };
        Assert.Equal(expected, bar.Color);
        Assert.Equal(fill, bar.FillAmount);
    }

    [Fact]
    public void A_toast_stays_three_seconds_of_game_time_and_a_newer_one_gets_its_own_three()
    {
        var bar = Ui.instructionsText!.Transform.Parent!.GameObject;
        Ui.DisplayInstructions("Wash the plates!");
        Assert.True(bar.ActiveSelf);
        screen.Test.StepSeconds(2f);
        Ui.DisplayInstructions("A customer is waiting");
        // Now 4.5 seconds after the first toast and 2.5 after the second: the first one's time ran
        // out at 3 and must not have hidden its successor. The next step passes the second one's
        // own limit at 5.
        screen.Test.StepSeconds(2.5f);
        Assert.True(bar.ActiveSelf);
        Assert.Equal("A customer is waiting", Ui.instructionsText.Content);
        screen.Test.StepSeconds(0.7f);
        Assert.False(bar.ActiveSelf);
        Assert.Equal("", Ui.instructionsText.Content);
    }

    [Fact]
    public void A_toast_waits_while_the_game_is_paused()
    {
        Ui.DisplayInstructions("Paused toast");
        Time.TimeScale = 0f;
        // Five seconds of stepping would outlast the toast if it counted real time; raised before
        // the pause, it still has its full three seconds left when time resumes.
        screen.Test.StepSeconds(5f);
        Assert.True(Ui.instructionsText!.Transform.Parent!.GameObject.ActiveSelf);
        Time.TimeScale = 1f;
        screen.Test.StepSeconds(3.1f);
        Assert.False(Ui.instructionsText.Transform.Parent.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_toast_raised_during_a_pause_goes_after_three_real_seconds()
    {
        var bar = Ui.instructionsText!.Transform.Parent!.GameObject;
        Time.TimeScale = 0f;
        Ui.DisplayInstructions("Ad Not Available!");
        screen.Test.StepSeconds(2.5f);
        Assert.True(bar.ActiveSelf);
        screen.Test.StepSeconds(0.6f);
        Assert.False(bar.ActiveSelf);
        // Hiding the toast must not resume the game.
        Assert.Equal(0f, Time.TimeScale);

        // A newer toast during the pause gets its own three seconds.
        Ui.DisplayInstructions("First");
        screen.Test.StepSeconds(2f);
        Ui.DisplayInstructions("Second");
        // Four seconds after "First" and two after "Second", so the older toast's timer has passed
        // without hiding the newer one.
        screen.Test.StepSeconds(2f);
        Assert.Equal("Second", Ui.instructionsText.Content);
        screen.Test.StepSeconds(1.1f);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void The_ad_countdown_line_shows_only_for_positive_seconds()
    {
        var line = Ui.adsTimerDisplay!.Transform.Parent!.GameObject;
        Ui.UpdateAdsTimer(4);
        Assert.True(line.ActiveSelf);
        Assert.Equal("Displaying Ad In: 4 Seconds", Ui.adsTimerDisplay.Content);
        Ui.UpdateAdsTimer(0);
        Assert.False(line.ActiveSelf);
        Ui.UpdateAdsTimer(-1);
        Assert.False(line.ActiveSelf);
    }

    /// <summary>
    /// Runs the change and hands back the label, so that each arm of the switch above can be a
    /// single expression. The label argument is evaluated before the change runs, so it must exist
    /// beforehand.
    /// </summary>
    private static Brasswick.Engine.UI.Text Call(Action change, Brasswick.Engine.UI.Text? label)
    {
        change();
        return label!;
    }
}

/*
 * Loses a day and checks what the recovery panel offers and what its buttons and keys do. The
 * delegates isInternetAvailable and isRewardedVideoAvailable on the screen decide between the
 * video and the free button, so a test that needs a certain offer replaces them before the day
 * ends. A recovery shows in a closed panel, a running day and a time scale of 1. Most tests lose
 * the day with EndDay, while the last one lets the timer or the walk-outs do it.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The recovery panel of a lost day: which recovery it offers, its keys, taking it again and
/// again, and the losing rule on the HUD and on the panel.
/// </summary>
public sealed class RecoveryPanelTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    private UIController Ui => screen.Screen;

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The video needs both conditions: of the four cases just the one that is online with a video
    /// ready shows its button. The other button must be hidden in each case, so the two are never
    /// offered together.
    /// </summary>
    [Theory]
    [InlineData(true, true, "RecoveryVideoButton", "RecoveryFreeButton")]
    [InlineData(false, true, "RecoveryFreeButton", "RecoveryVideoButton")]
    [InlineData(true, false, "RecoveryFreeButton", "RecoveryVideoButton")]
    [InlineData(false, false, "RecoveryFreeButton", "RecoveryVideoButton")]
    public void The_recovery_panel_offers_the_video_only_when_one_can_be_shown_and_the_free_button_otherwise(
        bool online, bool videoReady, string shown, string hidden)
    {
        // Set before EndDay opens the panel, so that the offer is made from these answers.
        Ui.isInternetAvailable = () => online;
        Ui.isRewardedVideoAvailable = () => videoReady;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TooManyFailures);
        Assert.True(screen.Test.FindObject(shown)!.ActiveSelf);
        Assert.False(screen.Test.FindObject(hidden)!.ActiveSelf);
    }

    [Fact]
    public void The_free_recovery_resumes_the_day_with_two_minutes()
    {
        Ui.isInternetAvailable = () => false;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        screen.Click("RecoveryFreeButton");
        Assert.False(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(screen.Day.isDayRunning);
        // The timer counts down, so the range leaves up to a second for frames that have run since
        // the recovery.
        Assert.InRange(screen.Day.dayTimer, 119f, 120f);
    }

    [Fact]
    public void A_failed_video_leaves_the_recovery_panel_open_says_why_and_then_offers_the_free_recovery()
    {
        // The delegate captures this local, so the test can change the answer later: the video is
        // ready when the panel offers it and gone when its button is clicked.
        bool videoReady = true;
        Ui.isRewardedVideoAvailable = () => videoReady;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        videoReady = false;
        screen.Click("RecoveryVideoButton");
        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("Ad Not Available!", Ui.instructionsText!.Content);
        Assert.False(screen.Test.FindObject("RecoveryVideoButton")!.ActiveSelf);

        screen.Click("RecoveryFreeButton");
        Assert.True(screen.Day.isDayRunning);
    }

    [Fact]
    public void With_the_game_as_shipped_every_failed_day_offers_the_free_recovery_as_often_as_it_fails()
    {
        screen.Click("StartDayButton");
        for (int failure = 0; failure < 3; failure++)
        {
            // Goes through time, failures and time again, so that neither a repeated loss nor a
            // different reason uses up the offer.
            screen.Day.EndDay(failure % 2 == 0 ? DayEndReason.TimeUp : DayEndReason.TooManyFailures);
            Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
            screen.Click("RecoveryFreeButton");
            Assert.True(screen.Day.isDayRunning);
            Assert.Equal(1f, Time.TimeScale);
            // The second and third loss come with nearly 120 s still on the clock. A result of at
            // most 120 shows that the timer is set to two minutes, not raised by them, which would
            // give about 240.
            Assert.InRange(screen.Day.dayTimer, 119.9f, 120f);
        }
    }

    [Theory]
    [InlineData("enter", false)]
    [InlineData("space", false)]
    [InlineData("gamepad", false)]
    [InlineData("enter", true)]
    [InlineData("space", true)]
    public void Keys_on_the_recovery_panel_never_throw_the_day_away(string key, bool videoOffered)
    {
        Ui.isRewardedVideoAvailable = () => videoOffered;
        screen.Click("StartDayButton");
        // Kept for comparison after the key: another instance would mean that the restaurant was
        // loaded anew and the day lost.
        var before = Ui;
        screen.Day.EndDay(DayEndReason.TimeUp);
        PressOnce(key);
        // Runs three more frames so that a reload or panel change that comes later than the key
        // itself is noticed too.
        screen.Test.Step(3);

        Assert.Same(before, UIController.instance);
        if (videoOffered)
        {
            // The video is the default; the stand-in cannot play one, so the panel waits.
            Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
            Assert.Equal("Ad Not Available!", Ui.instructionsText!.Content);
        }
        else
        {
            Assert.False(Ui.dayRecoveryPanel!.ActiveSelf);
            Assert.True(screen.Day.isDayRunning);
        }
    }

    [Theory]
    [InlineData("time", "Time's up: 0 of 1 guests served.")]
    [InlineData("walk-outs", "3 guests walked out hungry.")]
    public void The_hud_counts_walk_outs_against_three_and_the_recovery_panel_says_why_the_day_was_lost(string route, string reason)
    {
        var walkOuts = Label("WalkOutsCount");
        Assert.Equal("0 / 3", walkOuts.Content);
        screen.Click("StartDayButton");
        if (route == "time")
        {
            // Leaves less than one frame of 1/60 s, so the day runs out in the normal update
            // instead of through EndDay.
            screen.Day.dayTimer = 0.01f;
            screen.Test.Step(2);
        }
        else
        {
            // The third walk-out loses the day by itself. The label is read without a step in
            // between, so the HUD has to follow each call at once.
            for (int i = 1; i <= 3; i++)
            {
                screen.Day.OnCustomerFailed();
                Assert.Equal(i + " / 3", walkOuts.Content);
            }
        }

        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(reason, Label("FailureReason").Content);
        screen.Click("RecoveryFreeButton");
        // The recovery must also clear the walk-outs, or the resumed day would go on with the
        // losing count of 3.
        Assert.Equal("0 / 3", walkOuts.Content);
    }

    private Brasswick.Engine.UI.Text Label(string name) => screen.Test.FindObject(name)!.GetComponent<Brasswick.Engine.UI.Text>()!;

    /// <summary>
    /// ScreenFixture.Press takes keyboard keys, so the gamepad button is set for one frame and
    /// cleared for one frame here in the same rhythm. A name other than "gamepad" or "enter" counts
    /// as space.
    /// </summary>
    private void PressOnce(string key)
    {
        if (key == "gamepad")
        {
            screen.Keys.SetGamepadA(true);
            screen.Test.Step();
            screen.Keys.SetGamepadA(false);
            screen.Test.Step();
            return;
        }

        screen.Press(key == "enter" ? Key.Enter : Key.Space);
    }
}

/*
 * Plays the intro comic and the walking hint that follows it through key presses and clicks, and
 * reads the outcome from GameIntroManager and the screen's panels. The first test runs two
 * fixtures in a row on one data folder, so the second starts from the profile the first saved. The
 * other tests skip the comic and follow infiniteLoopPanel while the objectives or a day's card
 * come and go.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The intro comic in the real restaurant: over the day's panel, its keys, and once per profile across a relaunch.</summary>
public sealed class IntroScreenTests
{
    [Fact]
    public void The_comic_sits_over_the_day_panel_takes_Enter_ignores_Escape_and_is_never_shown_again()
    {
        string dataDir;
        using (var screen = new ScreenFixture(intro: true))
        {
            dataDir = screen.Game.DataDir;
            // The second fixture opens the same folder, so the data has to outlive this one.
            screen.Game.KeepData = true;
            var intro = GameIntroManager.instance!;
            Assert.True(GameIntroManager.IsIntroShowing());
            Assert.True(screen.Screen.dayStartPanel!.ActiveSelf);
            Assert.True(KitchenInput.IsHeld);

            screen.Press(Key.Escape);
            Assert.True(GameIntroManager.IsIntroShowing());
            Assert.False(screen.Screen.pausePanel!.ActiveSelf);

            screen.Test.StepSeconds(1.5f);
            screen.Press(Key.Enter);
            Assert.Equal(2, intro.currentTextIndex);
            // Enter also starts the day once the comic is gone, so this shows that the comic kept
            // the key from the panel beneath it.
            Assert.False(screen.Day.isDayRunning);

            screen.Click("IntroSkip");
            Assert.False(GameIntroManager.IsIntroShowing());
            Assert.False(intro.skipButon!.GameObject.ActiveSelf);
            Assert.True(intro.infiniteLoopPanel!.ActiveSelf);
            // The save must be finished before the fixture closes, or the relaunch could miss that
            // the intro was played.
            screen.Game.FinishSave();
        }

        using (var again = new ScreenFixture(dataDir: dataDir, intro: true))
        {
            // A second is allowed to pass so that a comic starting late would be caught too.
            again.Test.StepSeconds(1f);
            Assert.False(GameIntroManager.IsIntroShowing());
            Assert.False(GameIntroManager.instance!.infiniteLoopPanel!.ActiveSelf);
            Assert.True(PlayerDataManager.instance!.playerData.isIntroPlayed);
        }
    }

    [Fact]
    public void The_walking_hint_steps_aside_behind_the_objectives_and_keys_pressed_there_do_not_end_it()
    {
        using var screen = new ScreenFixture(intro: true);
        var intro = GameIntroManager.instance!;
        screen.Click("IntroSkip");
        screen.Press(Key.Enter);
        Assert.False(screen.Screen.dayStartPanel!.ActiveSelf);
        Assert.True(intro.infiniteLoopPanel!.ActiveSelf);

        screen.Press(Key.J);
        Assert.False(intro.infiniteLoopPanel.ActiveSelf);
        // The hint has two states: the flag says it is still owed, the panel says it is visible.
        // While the objectives hide it, a walking key must leave the flag set; once it is visible
        // again, the same key clears both.
        screen.Press(Key.W);
        Assert.True(intro.isInfiniteloopEnable);

        screen.Press(Key.J);
        Assert.True(intro.infiniteLoopPanel.ActiveSelf);
        screen.Press(Key.W);
        Assert.False(intro.isInfiniteloopEnable);
        Assert.False(intro.infiniteLoopPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(960, 720, false)]
    public void The_walking_hint_waits_behind_a_days_card_it_would_cover_and_comes_back_when_the_day_runs(int width, int height, bool besideTheCards)
    {
        var saved = (Screen.Width, Screen.Height);
        try
        {
            (Screen.Width, Screen.Height) = (width, height);
            // Declared inside the try, so the fixture is disposed before the finally block
            // restores the window size.
            using var screen = new ScreenFixture(intro: true);
            var hint = GameIntroManager.instance!.infiniteLoopPanel!;
            screen.Click("IntroSkip");
            screen.Test.Step(2);
            Assert.True(screen.Screen.dayStartPanel!.ActiveSelf);
            Assert.Equal(besideTheCards, hint.ActiveSelf);

            screen.Press(Key.Enter);
            screen.Test.StepSeconds(0.5f);
            // At 1280 wide the hint is expected at once; at 960 it is expected only if no modal
            // panel is left on top.
            Assert.Equal(besideTheCards || Brasswick.Game.UI.ModalPanel.Top(screen.Test.World) == null, hint.ActiveSelf);
            // Closes any cards still open, one per press. The limit of four keeps a card that will
            // not close from looping forever, and the day check below then fails.
            for (int presses = 0; presses < 4 && Brasswick.Game.UI.ModalPanel.Top(screen.Test.World) != null; presses++)
            {
                screen.Press(Key.Enter);
                screen.Test.StepSeconds(0.5f);
            }

            Assert.True(screen.Day.isDayRunning);
            Assert.True(hint.ActiveSelf);
        }
        finally
        {
            (Screen.Width, Screen.Height) = saved;
        }
    }
}

/*
 * Opens the settings over a running restaurant and checks what they store and what they give back.
 * GameManager stops time while they are open and on closing restores the time scale it found,
 * whether the day was running, paused or lost. Switches and slider are written to PreferenceStore,
 * and SoundController follows the switches. The tests get there by keys, by clicks on named
 * buttons or by calling GameManager directly, and Arrange prepares the situations the settings are
 * opened from.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The settings panel over a running restaurant: the time scale it gives back, its key, what its
/// switches and slider store, the links it opens and the button sound of each of its buttons.
/// </summary>
public sealed class SettingsPanelTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    private GameManager Manager => GameManager.instance!;

    public void Dispose() => screen.Dispose();

    /// <summary>Where the settings are opened from: the running day, the pause panel, a lost day's recovery panel.</summary>
    public enum OpenedFrom
    {
        Play,
        Pause,
        Recovery,
    }

    /// <summary>
    /// A running day has scale 1 and must get it back. A paused or lost day already stands at 0 and
    /// must stay there, with its own panel still open underneath.
    /// </summary>
    [Theory]
    [InlineData(OpenedFrom.Play, 1f)]
    [InlineData(OpenedFrom.Pause, 0f)]
    [InlineData(OpenedFrom.Recovery, 0f)]
    public void Closing_the_settings_gives_back_the_time_scale_they_found(OpenedFrom from, float expected)
    {
        screen.Click("StartDayButton");
        var panelUnder = Arrange(from);

        screen.Press(ScreenKeys.SettingsKey);
        Assert.True(Manager.IsSettingsOpen);
        Assert.Equal(0f, Time.TimeScale);
        // Checks the stop by its effect as well: a second of frames must leave the day's timer
        // exactly where it was.
        float clock = screen.Day.dayTimer;
        screen.Test.StepSeconds(1f);
        Assert.Equal(clock, screen.Day.dayTimer);

        screen.Press(ScreenKeys.SettingsKey); // a second press closes; it never takes the panel's own pause as the one found
        Assert.False(Manager.IsSettingsOpen);
        Assert.Equal(expected, Time.TimeScale);
        // Arrange returns null for a running day, where no panel lies underneath, and that counts
        // as passed.
        Assert.True(panelUnder?.ActiveSelf ?? true);
    }

    [Fact]
    public void Escape_closes_the_settings_over_the_pause_panel_and_leaves_the_game_paused()
    {
        screen.Click("StartDayButton");
        screen.Press(Key.Escape);
        screen.Click("SettingsButton");
        Assert.True(Manager.IsSettingsOpen);

        // The settings lie over the pause panel, and each Escape takes off one layer, so the day
        // runs again only after the second.
        screen.Press(Key.Escape);
        Assert.False(Manager.IsSettingsOpen);
        Assert.True(screen.Screen.pausePanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        screen.Press(Key.Escape);
        Assert.False(screen.Screen.pausePanel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Going_home_keeps_a_paused_day_paused_while_it_saves_and_the_menu_starts_at_full_speed()
    {
        DesktopServices.Create(ServiceSettings.Load(null), screen.Test.World);
        screen.Click("StartDayButton");
        screen.Press(Key.Escape);
        float clock = screen.Day.dayTimer;
        screen.Click("HomeButton");
        // A second after the click the day must still be frozen; leaving for the menu may not let
        // its clock run on.
        screen.Test.StepSeconds(1f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(clock, screen.Day.dayTimer);

        Assert.True(screen.Test.StepUntil(() => SceneManager.ActiveSceneName == Brasswick.Game.Content.Scenes.MenuScene.Name, 5f));
        Assert.Equal(1f, Time.TimeScale);
        // No further input is given, so the menu has to lead back to the restaurant by itself.
        Assert.True(screen.Test.StepUntil(() => SceneManager.ActiveSceneName == "Restaurant_1" && GameController.instance.IsAlive(), 10f));
    }

    [Fact]
    public void Opening_the_settings_twice_keeps_the_time_scale_found_the_first_time()
    {
        screen.Click("StartDayButton");
        Manager.OnPressSettings();
        // This call finds the scale at 0, set by the first one. If it were remembered now, closing
        // would give back 0 and leave the day stopped.
        Manager.OnPressSettings();
        Manager.OnCloseSetting();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_switches_and_the_slider_are_stored_and_the_sound_controller_follows_the_switches()
    {
        var sound = SoundController.instance!;
        Manager.OnPressSettings();
        screen.Click("SoundSwitch");
        screen.Click("MusicSwitch");
        screen.Click("VibrationSwitch");
        Manager.sensitivitySlider!.Value = 3.5f;
        screen.Test.StepSeconds(1f);

        Assert.False(sound.isSoundOn || sound.isMusicOn || sound.isVibrationOn);
        // A second store on the same file reads what was written to disk, not what the shared one
        // holds in memory. The default of 1 makes a missing entry fail, because a switch turned
        // off must be stored as 0.
        var stored = new PreferenceStore(PreferenceStore.Shared.FilePath);
        Assert.Equal((0, 0, 0), (stored.GetInt("Sound", 1), stored.GetInt("Music", 1), stored.GetInt("Vibration", 1)));
        Assert.Equal(3.5f, stored.GetFloat("Sensitivity"));
        Assert.Equal("3.5", Manager.sensitivityValueText!.Content);
        Assert.Equal("Off", Manager.soundBtn!.GetComponent<SettingSwitch>()!.label!.Content);
    }

    /// <summary>
    /// Only a stored 1 means on, so 0 and 7 both give a counter of 0. Music is 1 in all rows, which
    /// shows that an odd sound value does not affect it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(7, 1, 0)]
    public void The_stored_switches_apply_at_start_and_an_odd_stored_value_counts_as_off(int stored, int music, int expectedCounter)
    {
        PreferenceStore.Shared.SetInt("Sound", stored);
        PreferenceStore.Shared.SetInt("Music", music);
        Manager.ApplyStoredSettings();
        Assert.Equal(expectedCounter, Manager.soundCounter);
        Assert.Equal(expectedCounter == 1, SoundController.instance!.isSoundOn);
        Assert.True(SoundController.instance.isMusicOn);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "Refused to open the link")]
    [InlineData("javascript:alert(1)", "Refused to open the link")]
    [InlineData("", "URL is empty!")]
    public void A_link_that_is_not_http_or_https_is_never_launched_and_its_button_is_greyed_out(string link, string logged)
    {
        // The refusal is observed through the log: a link with another scheme and an empty link
        // each have their own message.
        using var log = new LogCapture();
        Manager.privacyPolicyLink = link;
        // Serves as the counterpart: this button must stay clickable, so a bad link greys out its
        // own button and not the others.
        Manager.communityInviteLink = "https://example.invalid/community";
        Manager.OnPrivacyPress();
        Assert.Contains(log.Lines, l => l.Text.Contains(logged));

        Manager.OnPressSettings();
        Assert.False(Manager.privacyBtn!.Interactable);
        Assert.True(Manager.communityBtn!.Interactable);
    }

    [Fact]
    public void Every_button_of_the_settings_plays_the_button_sound()
    {
        var sounds = SoundController.instance!;
        Manager.OnPressSettings();
        // Takes in inactive buttons and those of the confirm panel. Sorting by a bool puts false
        // first, which moves the confirm button to the end, and the stable sort keeps the others
        // in order.
        var buttons = Manager.SettingPanel!.GetComponentsInChildren<Button>(includeInactive: true)
            .Concat(Manager.clearDataConfirmPanel!.GetComponentsInChildren<Button>(includeInactive: true))

            // Turning sound off is rightly silent; clearing leaves the scene, so it goes last.
            .Where(b => b.Name != "SoundSwitch")
            .OrderBy(b => b.Name == "ConfirmClearDataButton")
            .ToList();
        // Collects names instead of failing at the first, so that one run reports all silent
        // buttons.
        var silent = new List<string>();
        foreach (var button in buttons)
        {
            screen.Test.Step();
            // Cuts off the sound of the previous button, which could otherwise still be playing
            // and make a silent one pass.
            sounds.interactionSoundPlayer!.Stop();
            // Invokes the click event without the pointer, so buttons that are not visible are
            // reached too.
            button.OnClick.Invoke();
            if (!sounds.interactionSoundPlayer.IsSounding(sounds.buttonSound!))
            {
                silent.Add(button.Name);
            }
        }

        Assert.Empty(silent);
    }

    /// <summary>
    /// Brings a running day into the wanted state and returns the panel that must still be open
    /// after the settings close. The day must have been started before, since Escape does not pause
    /// over the day start panel.
    /// </summary>
    private GameObject? Arrange(OpenedFrom from)
    {
        switch (from)
        {
            case OpenedFrom.Pause:
                screen.Press(Key.Escape);
                return screen.Screen.pausePanel;
            case OpenedFrom.Recovery:
                screen.Day.EndDay(DayEndReason.TimeUp);
                return screen.Screen.dayRecoveryPanel;
            default:
                return null;
        }
    }
}

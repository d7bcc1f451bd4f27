/*
 * Runs the clear through the settings handlers on a game with a played save on disk. The
 * constructor puts the save, the older profile and two preferences in place before the restaurant
 * loads, so every kind of old record exists when a test starts. The tests follow a successful
 * clear through the menu and back, a clear that fails, and key presses on the confirmation panel.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// Clearing the data from the settings: a played game comes back as a fresh start with no old record
/// anywhere, a refused clear never leaves the loading screen up, and only a deliberate click confirms.
/// </summary>
public sealed class ClearDataTests : IDisposable
{
    private readonly GameFixture fixture;
    private readonly ScriptedInput keys = new();
    private readonly string olderProfile;

    public ClearDataTests()
    {
        string save = GameFixture.PlayedSaveText();
        // The restaurant is not loaded yet, so that the input, the services and the old records
        // below are ready before LoadNow.
        fixture = new GameFixture(loadRestaurant: false, dataDir: GameFixture.DataDirWithSave(SaveCodec.EncodeString(save)));
        InputSystem.Install(fixture.Game.World, keys);
        DesktopServices.Create(ServiceSettings.Load(null), fixture.Game.World);
        olderProfile = SerializationManager.OlderPath(PlayerDataManager.SaveKey);
        // The name differs from the save's "Ada", so the text checks at the end can tell which
        // record survived.
        File.WriteAllBytes(olderProfile, SaveCodec.EncodeRecord(new PlayerData { playerName = "Older", playerCash = 999 }));
        PreferenceStore.Shared.SetFloat(GameManager.SensitivityKey, 3f);
        PreferenceStore.Shared.SetInt(PlayerDataManager.CompleteIndexKey, 4);
        PreferenceStore.Shared.Save();
        fixture.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        fixture.StartGame();
    }

    private GameManager Manager => GameManager.instance!;

    public void Dispose()
    {
        fixture.Dispose();
        // Does nothing if the clear has already removed the file.
        File.Delete(olderProfile);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cleared_game_starts_afresh_with_a_new_profile_and_writes_a_fresh_save(bool fromALostDay)
    {
        // Proves that the played save was loaded. Without this, the checks for a fresh start could
        // pass with nothing cleared.
        Assert.Equal(3, RestaurantManager.instance!.currentDay);
        Assert.Equal("Ada", PlayerDataManager.instance!.playerData.playerName);
        if (fromALostDay)
        {
            // A lost day's saves write the day's start again, the leaving save included.
            DayManager.instance!.OnPressDayStartBtn();
            fixture.Game.Step();
            DayManager.instance.EndDay(DayEndReason.TimeUp);
        }

        Manager.OnPressSettings();
        Manager.OnPressClearData();
        Manager.OnClearDataBtnClicked();

        // The wait for the menu must come first. The restaurant is already the active scene, so
        // waiting for it alone would succeed at once, before any reload.
        Assert.True(fixture.Game.StepUntil(() => SceneManager.ActiveSceneName == MenuScene.Name, 2f));
        Assert.True(fixture.Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        fixture.StartGame();
        Assert.True(fixture.Game.StepUntil(() => !Manager.isLoadingScreenShown, 5f));

        var fresh = new PlayerData();
        var profile = PlayerDataManager.instance!.playerData;
        // Compares with a new PlayerData rather than fixed numbers, so the test follows changes to
        // the defaults.
        Assert.Equal((fresh.playerName, fresh.playerCash, fresh.playerXP), (profile.playerName, profile.playerCash, profile.playerXP));
        Assert.Equal((1, 0, 0), (RestaurantManager.instance!.currentDay, RestaurantManager.instance.inGameCash, RestaurantManager.instance.chefStars));
        Assert.False(File.Exists(olderProfile));
        Assert.False(PreferenceStore.Shared.HasKey(GameManager.SensitivityKey));
        Assert.False(PreferenceStore.Shared.HasKey(PlayerDataManager.CompleteIndexKey));
        Assert.Equal(GameManager.DefaultSensitivity, Manager.sensitivitySlider!.Value);
        Assert.False(Manager.IsSettingsOpen);
        Assert.Equal(1f, Time.TimeScale);

        // Writes the state in memory to disk, so old data that outlived the clear in memory would
        // show up in the text below.
        fixture.Controller.SaveData(true);
        string text = fixture.ReadSaveText();
        Assert.DoesNotContain("Ada", text);
        Assert.DoesNotContain("Older", text);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(fixture.SavePath)!, "*.damaged-*"));
    }

    [Fact]
    public void A_clear_the_disk_refuses_hides_the_loading_screen_says_so_and_keeps_the_game_as_it_was()
    {
        // The replacement throws before it touches a file, so the save must still be there
        // afterwards.
        Manager.eraseSavedData = () => throw new IOException("the disk says no");
        Manager.OnPressSettings();
        Manager.OnClearDataBtnClicked();
        // The loading screen goes up with the click and comes down only as frames are stepped, so
        // both states can be checked.
        Assert.True(Manager.isLoadingScreenShown);
        fixture.Game.StepSeconds(0.5f);

        Assert.False(Manager.isLoadingScreenShown);
        Assert.Equal(GameManager.ClearFailedText, Manager.clearDataStatusText!.Content);
        Assert.True(Manager.IsSettingsOpen);
        // The settings are still open, so the game stays paused until OnCloseSetting sets the time
        // scale back to 1.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("Ada", PlayerDataManager.instance!.playerData.playerName);
        Assert.True(File.Exists(fixture.SavePath));

        Manager.OnCloseSetting();
        Assert.Equal(1f, Time.TimeScale);
        // Saves again to show that saving still works after the failure and that the profile in
        // memory is still Ada's.
        fixture.Controller.SaveData(true);
        Assert.Contains("Ada", fixture.ReadSaveText());
    }

    [Fact]
    public void No_key_or_gamepad_press_confirms_the_clear_and_escape_keeps_the_data()
    {
        Manager.OnPressSettings();
        Manager.OnPressClearData();
        foreach (var key in new[] { Key.Enter, Key.Space })
        {
            Press(() => keys.Hold(key), () => keys.Release(key));
        }

        // Checked after all three presses: the panel must still be open, so they neither confirmed
        // nor dismissed it.
        Press(() => keys.SetGamepadA(true), () => keys.SetGamepadA(false));
        Assert.True(Manager.clearDataConfirmPanel!.ActiveSelf);
        Assert.False(Manager.isClearingData);

        // Escape closes only the confirmation panel and leaves the settings beneath it open.
        Press(() => keys.Hold(Key.Escape), () => keys.Release(Key.Escape));
        Assert.False(Manager.clearDataConfirmPanel.ActiveSelf);
        Assert.True(Manager.IsSettingsOpen);
        Assert.True(File.Exists(fixture.SavePath));
    }

    private void Press(Action down, Action up)
    {
        // Steps one frame with the input held and one with it released, so the game sees both
        // changes and the next press counts as new.
        down();
        fixture.Game.Step();
        up();
        fixture.Game.Step();
    }
}

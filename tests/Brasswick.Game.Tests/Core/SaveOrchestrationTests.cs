/*
 * Drives saves through a started game and checks when a save is written and what then lies in the
 * file. A write is counted through one log line, so the place where a log capture opens matters:
 * saves made before it are not counted. Time passes only when a test steps it, which lets a test
 * stand inside a running notice or beyond its end. The failure tests break a save with a throwing
 * action or with a folder in the file's place, then look at the notice, the file and the live
 * state. Managers are reached through static instances, which are read again after a scene load.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>When saves are written: notices, the start-up, time scale zero, the saving actions and a failing action.</summary>
public sealed class SaveOrchestrationTests
{
    /// <summary>
    /// Matches the whole text of the line that a save logs when it is carried out. A dropped
    /// request logs no such line, so the count tells written saves from refused ones.
    /// </summary>
    private static int Writes(LogCapture log) => log.Lines.Count(l => l.Text == "in SaveData");

    [Fact]
    public void Saves_in_a_running_notice_are_dropped_and_one_after_it_goes_through()
    {
        using var f = new GameFixture();
        f.StartGame();
        using var log = new LogCapture();

        // The first request opens the notice and the second arrives while it runs, so two calls
        // give a count of 1.
        f.Controller.SaveData(false);
        f.Controller.SaveData(false);
        Assert.Equal(1, Writes(log));
        Assert.True(UIController.instance!.isSavingNoticeShown);

        // One second in, the notice still runs and a third request is dropped. Another 1.1 s
        // brings the total to 2.1 s, past its end, so the fourth request is written and the count
        // becomes 2.
        f.Game.StepSeconds(1f);
        f.Controller.SaveData(false);
        Assert.Equal(1, Writes(log));

        f.Game.StepSeconds(1.1f);
        Assert.False(f.Controller.isSavingData);
        Assert.False(UIController.instance.isSavingNoticeShown);
        f.Controller.SaveData(false);
        Assert.Equal(2, Writes(log));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("unload")]
    public void A_leaving_save_is_written_while_an_earlier_notice_still_shows(string how)
    {
        using var f = new GameFixture();
        f.StartGame();
        // Opens the notice before the log capture, so this write is not counted. The 77 cash added
        // after it is in memory only, and a leaving save alone can bring it into the file.
        f.Controller.SaveData(false);
        RestaurantManagerOf().AddCash(77);
        using var log = new LogCapture();

        switch (how)
        {
            case "pause": f.Game.World.ApplicationPause(true); break;
            case "quit": f.Game.World.ApplicationQuit(); break;
            default: f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1); break;
        }

        // No time has been stepped since the first save, so an ordinary request would be dropped
        // here. The single write shows that leaving gets past the running notice.
        Assert.Equal(1, Writes(log));
        Assert.Contains("\"inRunCash\":77", f.ReadSaveText());
    }

    [Fact]
    public void Nothing_is_written_while_the_start_up_runs_and_resuming_writes_nothing()
    {
        using var f = new GameFixture();
        using var log = new LogCapture();
        // Two frames leave the start-up unfinished, so the pause below falls inside it. The same
        // pause after the start-up would write a save.
        f.Game.Step(2);
        f.Game.World.ApplicationPause(true);
        f.StartGame();
        f.Game.World.ApplicationPause(false);
        Assert.Equal(0, Writes(log));
        Assert.False(File.Exists(f.SavePath));
    }

    [Fact]
    public void At_time_scale_zero_the_auto_save_stands_still_but_a_running_save_completes()
    {
        using var f = new GameFixture();
        f.StartGame();
        f.Controller.autoSaveTimeInterval = 1f;
        // The save begins before the game is paused, so its completion has to come while the time
        // scale is zero.
        f.Controller.SaveData(false);
        f.Controller.PauseGame();
        using var log = new LogCapture();

        // 2.1 s is enough to end the running save. The 3 s after it are three times the auto-save
        // interval and still bring no write; after resuming, 1.1 s is enough for exactly one.
        f.Game.StepSeconds(2.1f);
        Assert.False(f.Controller.isSavingData);
        f.Game.StepSeconds(3f);
        Assert.Equal(0, Writes(log));

        f.Controller.ResumeGame();
        f.Game.StepSeconds(1.1f);
        Assert.Equal(1, Writes(log));
    }

    [Fact]
    public void A_second_scene_load_registers_the_nine_actions_again_and_keeps_an_early_module()
    {
        using var f = new GameFixture();
        StartWithRides(f);
        f.StartRewards();
        Assert.Equal(9, f.Controller.savingActions.Count);

        f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        var moduleRan = 0;
        void Module(bool _) => moduleRan++;
        // Added twice, before the start-up of the reloaded scene. The total of 10 is the nine
        // usual actions plus this one, so the start-up keeps the early entry and the second add
        // changes nothing; the module then runs once per save.
        GameController.instance!.AddSavingAction(Module);
        GameController.instance.AddSavingAction(Module);
        StartWithRides(f);
        f.StartRewards();

        Assert.Equal(10, f.Controller.savingActions.Count);
        f.Controller.SaveData(false);
        Assert.Equal(1, moduleRan);
    }

    [Fact]
    public void The_file_holds_the_records_in_the_saving_actions_order()
    {
        using var f = new GameFixture();
        StartWithRides(f);
        f.StartRewards();
        f.Controller.SaveData(false);
        var root = JsonMapper.Parse(f.ReadSaveText())!.AsObject();
        // Compares the keys as a sequence, so a record that is missing, added or moved fails the
        // test. The rides have to be started first, because their action is registered only after
        // the start-up.
        Assert.Equal(["_gameData", "Player", "UserID", "NotificationData", "_AllRestaurants_", "ObjectivesData", "_CTChallenges", "VehiclesData"], root.Select(p => p.Key).ToArray());
    }

    [Fact]
    public void A_failing_saving_action_keeps_the_previous_save_and_ends_with_the_not_saved_notice()
    {
        using var f = new GameFixture();
        f.StartGame();
        f.StartRewards();
        f.Controller.SaveData(false);
        // The notice has to end here, or the failing save below would be dropped as a repeat and
        // the test would prove nothing.
        f.FinishSave();
        byte[] before = File.ReadAllBytes(f.SavePath);
        var recordsBefore = PlayServicesManager.instance!.gameDataDict.Keys.ToList();

        f.Controller.AddSavingAction(_ => throw new InvalidOperationException("broken module"));
        using (new LogCapture())
        {
            f.Controller.SaveData(false);
        }

        Assert.Equal(GameController.SavingMsgType.NotSaved, UIController.instance!.savingProgressType);
        Assert.Equal(before, File.ReadAllBytes(f.SavePath));
        Assert.Equal(recordsBefore, PlayServicesManager.instance.gameDataDict.Keys.ToList());
        f.FinishSave();
        // A failed save has to close its notice like a good one; a flag left standing would block
        // later requests.
        Assert.False(f.Controller.IsSavingInProgress());
    }

    [Fact]
    public void A_write_the_disk_refuses_ends_the_save_with_the_not_saved_notice()
    {
        using var f = new GameFixture();
        f.StartGame();
        Directory.CreateDirectory(f.SavePath); // a folder where the file should go: every write fails
        using var log = new LogCapture();

        // The call returns normally although the write fails: the failure shows as an error in the
        // log and as the notice, not as an exception.
        f.Controller.SaveData(false);

        Assert.True(log.Contains("Saving failed", LogLevel.Error));
        Assert.Equal(GameController.SavingMsgType.NotSaved, UIController.instance!.savingProgressType);
        f.FinishSave();
    }

    [Fact]
    public void The_completion_step_outlives_the_screen()
    {
        using var f = new GameFixture();
        f.StartGame();
        f.Controller.SaveData(false);
        // Removes the screen while the notice is still open, so the completion step runs with no
        // screen to update and must not log an error.
        GameObject.DestroyImmediate(UIController.instance!.GameObject);
        using var log = new LogCapture();
        f.FinishSave();
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("a failing saving action")]
    [InlineData("a write the disk refuses")]
    public void After_a_failed_first_save_the_reload_and_the_next_good_save_keep_the_live_state(string failure)
    {
        byte[] played = NrbfWriter.WriteString(GameFixture.PlayedSaveText());
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(played));
        f.StartGame();
        // The 1010 expected below is this 500 on top of the 510 loaded from the played save.
        RestaurantManagerOf().AddCash(500);
        if (failure == "a failing saving action")
        {
            f.Controller.AddSavingAction(_ => throw new InvalidOperationException("broken module"));
        }
        else
        {
            // The file has to go first, since a folder cannot be created under the name of an
            // existing file.
            File.Delete(f.SavePath);
            Directory.CreateDirectory(f.SavePath);
        }

        using (new LogCapture())
        {
            f.Controller.SaveData(false);
            Assert.Equal(GameController.SavingMsgType.NotSaved, UIController.instance!.savingProgressType);
            // Unloading the scene brings a leaving save of its own, which fails for the same
            // reason. The added 500 never reaches the disk, so the reloaded scene can only get it
            // from the records in memory.
            f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
            f.StartGame();
        }

        Assert.Equal(1010, RestaurantManagerOf().inGameCash);
        if (Directory.Exists(f.SavePath))
        {
            Directory.Delete(f.SavePath);
        }

        f.Controller.SaveData(true);
        Assert.Contains("\"inRunCash\":1010", f.ReadSaveText());
    }

    [Fact]
    public void A_scene_without_a_module_carries_its_record_over_and_a_scene_with_it_saves_only_what_it_put()
    {
        string vehicles = "\"VehiclesData\":{\"currentActiveVehicle\":-1,\"savedVehicles\":[{\"vehicleType\":3}]}";
        var played = JsonMapper.Parse(GameFixture.PlayedSaveText())!.AsObject();
        played.Remove("VehiclesData");
        // Cuts the closing brace off the compact text and appends the record by hand: {"a":1}
        // would become {"a":1,"VehiclesData":{...}}. The record's exact text is then known and can
        // be searched for in the saved file.
        string text = JsonMapper.WriteCompact(played)[..^1] + "," + vehicles + "}";
        using var f = new GameFixture(loadRestaurant: false, dataDir: GameFixture.DataDirWithSave(NrbfWriter.WriteString(text)));
        string restaurants = JsonMapper.WriteCompact(JsonMapper.Parse(text)!["_AllRestaurants_"]);
        // This scene holds the kept services and a controller but no restaurant, so no action puts
        // the restaurant record and it must be carried over from the loaded save.
        f.Game.LoadScene("Office", () =>
        {
            KeptServices.Ensure();
            new GameObject("GameController").AddComponent<GameController>();
        });
        f.StartGame();

        f.Controller.SaveData(true);
        var saved = JsonMapper.Parse(f.ReadSaveText())!.AsObject();
        Assert.Equal(restaurants, JsonMapper.WriteCompact(saved["_AllRestaurants_"]));
        Assert.Contains(vehicles, f.ReadSaveText());

        f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        StartWithRides(f);
        // Takes away the restaurant's action while its module stays in the scene. The record must
        // now be missing from the file: carrying over is for scenes without the module, not for a
        // module that put nothing.
        f.Controller.savingActions.RemoveAll(a => a.Target is Brasswick.Game.Restaurant.Progression.RestaurantManager);
        f.Controller.SaveData(true);
        saved = JsonMapper.Parse(f.ReadSaveText())!.AsObject();
        Assert.False(saved.ContainsKey("_AllRestaurants_"));
        Assert.Contains(vehicles, f.ReadSaveText());
    }

    // The owned-ride registry registers its saving action once the scene's start-up has finished.
    private static void StartWithRides(GameFixture f)
    {
        f.StartGame();
        // The condition stays false while no instance exists yet, and the assertion fails if the
        // data is not ready within 5 s.
        Assert.True(f.Game.StepUntil(() => Brasswick.Game.Player.Playervehiclemanager.Instance?.isDataInitialized == true, 5f));
    }

    private static Brasswick.Game.Restaurant.Progression.RestaurantManager RestaurantManagerOf() =>
        Brasswick.Game.Restaurant.Progression.RestaurantManager.instance!;

    /// <summary>
    /// At most one decimal is shown, and a zero decimal is dropped: 12345 is 12.345 thousand and
    /// reads 12.3K. 999,999 would round to 1000K, so it moves up a unit and reads 1M. Amounts below
    /// a thousand, zero and -250 are printed as they are.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999_999, "1M")]
    [InlineData(1_000_000, "1M")]
    [InlineData(2_000_000, "2M")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(-250, "-250")]
    [InlineData(0, "0")]
    public void FormatCash_shortens_large_amounts(int amount, string expected) =>
        Assert.Equal(expected, GameController.FormatCash(amount));
}

using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.SaveSoak;
using Brasswick.Testing;
using static Brasswick.Game.Tests.Restaurant.Environments.EnvironmentFixture;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// A child process goes round the restaurants and is killed at random moments; the next start
/// must load the restaurant of the last switch it reported, or the one it was switching to when it
/// died, and never the one that switch left.
/// </summary>
public sealed class KillDuringSwitchTests
{
    private const int Rounds = 8;

    [Fact]
    public void A_kill_at_any_moment_never_brings_back_the_restaurant_a_switch_left()
    {
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(SaveText(
            (RestaurantEnvironmentHandler.SaveKey, ListJson("Restaurant_1 3 open current, Restaurant_2 4 open")),
            (RestaurantManager.SaveKey, RestaurantsJson("Restaurant_1 3, Restaurant_2 4")))));
        var random = new Random(20261229);
        string started = RestaurantScene.Restaurant1;
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                var run = SoakProcess.RunSwitchesAndKill(dir, random.Next(0, 1500));
                Assert.Equal(started, run.Loaded);
                var allowed = new[] { run.LastSwitched, After(run.LastSwitched) };

                using var f = new GameFixture(loadRestaurant: false, dataDir: dir) { KeepData = true };
                f.Game.World.Scenes.LoadNow(MenuScene.Name);
                Assert.True(f.Game.StepUntil(() => SceneManager.ActiveSceneName != MenuScene.Name && GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f));
                started = SceneManager.ActiveSceneName!;
                Assert.True(allowed.Contains(started), $"round {round}: killed after {run.Switches} switches, the last to {run.LastSwitched}, and {started} loaded");
                f.Controller.ClearSavedActions(); // this start must not write: the next child continues from the file
            }
        }
        finally
        {
            TempFolder.Delete(dir);
        }
    }

    private static string After(string scene) => RestaurantScene.All[(RestaurantScene.All.ToList().IndexOf(scene) + 1) % RestaurantScene.All.Count];
}

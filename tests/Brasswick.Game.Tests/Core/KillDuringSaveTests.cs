using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.SaveSoak;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// A child process saves in a loop and is killed at random moments; every next start must find a
/// whole save, no file a kill left may look damaged, and no temporary file may outlive a start.
/// </summary>
public sealed class KillDuringSaveTests
{
    private const int Rounds = 50;

    [Fact]
    public void Every_start_after_a_kill_loads_a_complete_save()
    {
        string dir = TempFolder.NewPath();
        string saveFolder = Path.Combine(dir, "BrasswickChef");
        var random = new Random(20261226);
        int lastCompleted = 0;
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                var run = SoakProcess.RunAndKill(dir, random.Next(0, 40));
                Assert.True(run.LoadedCash >= lastCompleted, $"round {round}: the helper loaded {run.LoadedCash}, but {lastCompleted} was saved");
                Assert.True(run.TempLeftAfterStart == 0, $"round {round}: the helper's start left {run.TempLeftAfterStart} temporary file(s)");
                lastCompleted = run.LastSaved;
                Assert.Empty(SoakFiles.WholeButNotListed(saveFolder));

                using var log = new LogCapture();
                using var f = new GameFixture(dataDir: dir) { KeepData = true };
                f.StartGame();
                int cash = RestaurantManager.instance!.inGameCash;

                Assert.False(log.Contains("Failed to load Data"), $"round {round}: unreadable save");
                Assert.False(log.Contains("is damaged"), $"round {round}: a whole file was taken as damaged");
                Assert.True(cash >= lastCompleted, $"round {round}: loaded {cash}, but {lastCompleted} was saved");
                Assert.Equal(cash, RestaurantManager.instance.restuarantXP);
                Assert.NotNull(PlayServicesManager.instance!.FetchData<PlayerData>(PlayerDataManager.SaveKey));
                Assert.NotNull(PlayServicesManager.instance.FetchData<GameData>(GameController.GameDataKey));
                Assert.Equal(0, SoakFiles.CountTempFiles(saveFolder));
                f.Controller.ClearSavedActions(); // this start must not write: the next child continues from the file
            }
        }
        finally
        {
            TempFolder.Delete(dir);
        }
    }
}

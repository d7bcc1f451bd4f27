using System.Diagnostics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>A child process saves in a loop and is killed at random moments; every next start must find a whole save.</summary>
public sealed class KillDuringSaveTests
{
    private const int Rounds = 50;

    [Fact]
    public void Every_start_after_a_kill_loads_a_complete_save()
    {
        string dir = TempFolder.NewPath();
        string helper = Path.Combine(AppContext.BaseDirectory, "Brasswick.SaveSoak.dll");
        var random = new Random(20261226);
        int lastCompleted = 0;
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                lastCompleted = RunAndKill(helper, dir, random.Next(0, 40), lastCompleted);
                using var log = new LogCapture();
                using var f = new GameFixture(dataDir: dir) { KeepData = true };
                f.StartGame();
                int cash = RestaurantManager.instance!.inGameCash;

                Assert.False(log.Contains("Failed to load Data"), $"round {round}: unreadable save");
                Assert.True(cash >= lastCompleted, $"round {round}: loaded {cash}, but {lastCompleted} was saved");
                Assert.Equal(cash, RestaurantManager.instance.restuarantXP);
                Assert.NotNull(PlayServicesManager.instance!.FetchData<PlayerData>(PlayerDataManager.SaveKey));
                Assert.NotNull(PlayServicesManager.instance.FetchData<GameData>(GameController.GameDataKey));
                f.Controller.ClearSavedActions(); // this start must not write: the next child continues from the file
            }
        }
        finally
        {
            TempFolder.Delete(dir);
        }
    }

    /// <summary>Starts the helper, lets it save a few times plus a random number of milliseconds, kills it; returns the last cash it reported saved.</summary>
    private static int RunAndKill(string helper, string dir, int extraMs, int floor)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(helper);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dir);
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        int last = floor;
        var deadline = Stopwatch.StartNew();
        var line = child.StandardOutput.ReadLine();
        Assert.True(line != null && line.StartsWith("saved ", StringComparison.Ordinal), "the helper did not start saving: " + line);
        last = int.Parse(line[6..], System.Globalization.CultureInfo.InvariantCulture);
        var killAt = Stopwatch.StartNew();
        while (killAt.ElapsedMilliseconds < extraMs && (line = child.StandardOutput.ReadLine()) != null)
        {
            last = int.Parse(line[6..], System.Globalization.CultureInfo.InvariantCulture);
        }

        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(20), "the helper took too long");
        return last;
    }
}

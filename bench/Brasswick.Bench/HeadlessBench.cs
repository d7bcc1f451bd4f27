using System.Diagnostics;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Game;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Bench;

/// <summary>
/// The whole game headless: the first restaurant's day running with guests at every table, the chef
/// walking round the kitchen and the camera following, timed over N frames after a warm-up.
/// Usage: `headless [N] [warm-up frames]`. The warm-up plays the frames given (60000 unless told, a
/// long day) and at least five seconds, so the timed frames run the optimised code a running game
/// settles into rather than code the JIT has not yet recompiled; the day's traffic keeps cycling
/// (guests sit, wait, leave and are replaced), so the scene stays as busy throughout. Prints per-frame
/// time, the multiple of real time and the bytes the main thread allocated per frame, then one
/// RESULT line.
/// </summary>
internal static class HeadlessBench
{
    private static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(5);

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3000;
        int leastWarmup = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 60000;
        string dataDir = TempFolder.NewPath();
        try
        {
            var (game, chef) = Boot(dataDir);
            Log.ConsoleLevel = LogLevel.Error;
            int warmed = WarmUp(game, chef, leastWarmup);
            Console.WriteLine($"warm-up: {warmed} frames");

            var (seconds, bytes) = Measure(game, chef, frames);
            Report(frames, seconds, bytes);
            game.DestroyAll();
            return 0;
        }
        finally
        {
            PreferenceStore.ResetShared();
            TempFolder.Delete(dataDir);
        }
    }

    private static (TestGame Game, BenchChef Chef) Boot(string dataDir)
    {
        Log.ConsoleLevel = LogLevel.Error;
        Application.PersistentDataPath = dataDir;
        PreferenceStore.ResetShared();
        GameRandom.Seed(7);
        var game = new TestGame();
        GameBoot.Configure(game.World);
        game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        Require(game.StepUntil(() => GameController.instance.IsAlive() && GameController.instance!.isDataInitialized, 10f), "the restaurant never started");
        Require(game.StepUntil(() => DayManager.instance.IsAlive() && DayManager.instance!.currentDayData != null, 5f), "the day was never planned");
        var day = DayManager.instance!;
        day.OnPressDayStartBtn();
        Require(day.isDayRunning, "the day did not start");

        // A day that never ends, however many guests walk out, so every timed frame is a running day.
        day.currentDayData!.maxCustomerFail = int.MaxValue;
        day.dayTimer = float.MaxValue / 4;

        var stations = game.FindAll<KitchenTable>().Where(t => t is not ServingTable).OrderBy(t => t.Name, StringComparer.Ordinal).ToList();
        var chef = new BenchChef(game.Input, GameController.instance!.playerInventory!.Transform, stations);
        Console.WriteLine($"{game.World.Objects.Count} objects, {stations.Count} stations on the chef's round ({chef.CornerCount} corners)");
        return (game, chef);
    }

    private static int WarmUp(TestGame game, BenchChef chef, int least)
    {
        // Tiered compilation recompiles the hot paths in the background, with profile data, over the
        // first seconds of play; the frames after that are the ones a running game spends its day on.
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (frames < least || clock.Elapsed < WarmupTime)
        {
            Frame(game, chef);
            frames++;
        }

        return frames;
    }

    private static void Frame(TestGame game, BenchChef chef)
    {
        // Busy: a table that frees up gets its next guest within the spawner's retry delay.
        var spawner = CustomerManager.instance;
        if (spawner != null && spawner.spawningTimer > CustomerManager.RetryDelay)
        {
            spawner.spawningTimer = CustomerManager.RetryDelay;
        }

        chef.Steer();
        game.World.RunFrame(TestGame.DefaultDelta);
    }

    private static (double Seconds, long Bytes) Measure(TestGame game, BenchChef chef, int frames)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            Frame(game, chef);
        }

        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return (seconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }

    private static void Report(int frames, double seconds, long bytes)
    {
        double us = seconds * 1e6 / frames;
        double realtime = 1e6 / 60.0 / us;
        double perFrame = (double)bytes / frames;
        int guests = CustomerManager.instance?.customersList.Count ?? 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{frames} frames in {seconds:0.000} s, {guests} guests in the restaurant at the end, {GC.CollectionCount(0)} gen-0 collections"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT headless us_per_frame={us:0.0} x_realtime={realtime:0.0} bytes_per_frame={perFrame:0}"));
    }

    private static void Require(bool condition, string what)
    {
        if (!condition)
        {
            throw new InvalidOperationException("headless bench: " + what);
        }
    }
}

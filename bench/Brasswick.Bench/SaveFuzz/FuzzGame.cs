using System.Diagnostics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Bench;

/// <summary>
/// One launch of the game, headless, over a data folder: the menu scene first (the real start-up:
/// save store, profile, then the restaurant's own start-up), stepped frame by frame until the
/// restaurant's start-up has finished, the frame budget is spent or the wall-clock cap is reached.
/// </summary>
public sealed class FuzzGame : IDisposable
{
    /// <summary>Game time the start-up may take before it counts as stuck (it needs under two seconds).</summary>
    public const float StartUpBudgetSeconds = 30f;

    /// <summary>
    /// Frame length: the longest the clock takes in one frame, as on a slow machine. The start-up
    /// waits in game time, so it runs the same code in a third of the frames.
    /// </summary>
    public const float FrameDelta = 0.1f;

    private readonly List<string> errors = new();
    private readonly World world;

    public FuzzGame(string dataDir)
    {
        OpenGame.CloseLeftOver();
        Application.PersistentDataPath = dataDir;
        Application.IsDeveloper = false;
        Application.IsHeadless = true;
        PreferenceStore.ResetShared();
        Log.Logged += OnLogged;
        world = new World();
        EngineServices.Install(world);
        world.Clock.UseFrameTimeAsRealTime = true;
        world.RunsLocalWorkInline = true;
        InputSystem.Install(world, new ScriptedInput());
        UiInputBridge.Install(world);
        AudioSystem.For(world);
        GameBoot.Configure(world);
        OpenGame.Hold(this);
    }

    /// <summary>Error lines that carry an exception's stack: exceptions only a last-resort guard caught.</summary>
    public int ExceptionsLogged { get; private set; }

    /// <summary>Boots and steps until the start-up finished (true), the budget ran out or <paramref name="wallCap"/> passed (false, with <paramref name="timedOut"/>).</summary>
    public bool StartUp(TimeSpan wallCap, out bool timedOut)
    {
        var clock = Stopwatch.StartNew();
        timedOut = false;
        world.Scenes.LoadNow(world.Scenes.NameOf(0));
        int frames = (int)(StartUpBudgetSeconds / FrameDelta);
        for (int i = 0; i < frames && !IsStarted; i++)
        {
            if (clock.Elapsed > wallCap)
            {
                timedOut = true;
                return false;
            }

            world.RunFrame(FrameDelta);
        }

        return IsStarted;
    }

    /// <summary>The save text a leaving save writes now: the state the launch loaded, as the next save keeps it.</summary>
    public string? SaveNow()
    {
        world.MakeCurrent();
        GameController.instance?.SaveData(true);
        string path = SerializationManager.RecordPath(PlayServicesManager.instance?.serviceFileName ?? "AllGameData");
        return File.Exists(path) ? NrbfReader.ReadString(File.ReadAllBytes(path)) : null;
    }

    /// <summary>Whether the load's fallback notice reached the screen.</summary>
    public static bool NoticeShown => PlayServicesManager.instance?.loadReport.isNoticeShown == true;

    private static bool IsStarted => GameController.instance.IsAlive() && GameController.instance!.isDataInitialized;

    public void Dispose()
    {
        OpenGame.Release(this);
        world.MakeCurrent();
        foreach (var root in world.Objects.Where(o => o.Transform.Parent == null).ToList())
        {
            GameObject.DestroyImmediate(root);
        }

        Log.Logged -= OnLogged;
        PreferenceStore.ResetShared();
    }

    private void OnLogged(LogLevel level, string text)
    {
        if (level == LogLevel.Error && text.Contains("Exception", StringComparison.Ordinal) && text.Contains("   at ", StringComparison.Ordinal))
        {
            ExceptionsLogged++;
            if (errors.Count < 3)
            {
                errors.Add(text);
            }
        }
    }

    /// <summary>The first exceptions logged, for the report of a failing case.</summary>
    public IReadOnlyList<string> FirstExceptions => errors;
}

namespace Brasswick.Engine;

/// <summary>
/// Boots a world from options and runs the loop without a window, each frame advancing a fixed
/// 1/60 s as fast as the machine allows. The window host does the same with real frame times.
/// </summary>
public static class HeadlessHost
{
    public const float FrameDelta = 1f / 60f;

    /// <summary>
    /// Applies options, checks the data folder (leftover temporary files, a folder the game cannot
    /// write: reported, never fatal), creates the world, lets <paramref name="configure"/> register
    /// scenes, loads the first one.
    /// </summary>
    public static World Boot(AppOptions options, Action<World> configure)
    {
        Application.IsDeveloper = options.Developer;
        if (options.Offline)
        {
            Reachability.Override = NetworkReachability.NotReachable;
        }
        Application.PersistentDataPath = DataFolder.Resolve(options.DataDir);
        DataFolderCheck.Prepare(Application.PersistentDataPath);
        if (options.Seed.HasValue)
        {
            GameRandom.Seed(options.Seed.Value);
        }

        var world = new World();
        EngineServices.Install(world);
        StorageNotice.ShowIfNeeded(world);
        configure(world);
        UI.UiInputBridge.Install(world);
        if (StartSceneOf(world.Scenes, options.StartScene) is { } start)
        {
            world.Scenes.LoadNow(start);
        }
        else
        {
            Log.Warning("No scenes are registered; running an empty world.");
        }

        return world;
    }

    /// <summary>
    /// The scene to start with: the one asked for with <c>--scene</c> when it is registered, else the
    /// first; null when none is registered. An unknown name is said, not silently replaced.
    /// </summary>
    internal static string? StartSceneOf(SceneRegistry scenes, string? asked)
    {
        if (asked != null && scenes.Contains(asked))
        {
            return asked;
        }

        string? first = scenes.Count > 0 ? scenes.NameOf(0) : null;
        if (asked != null)
        {
            Log.Warning("There is no scene named '{0}'{1}; starting {2} instead.", asked,
                Application.IsDeveloper ? string.Empty : " (the engine's demo scenes need --developer)", first ?? "nothing");
        }

        return first;
    }

    /// <summary>Runs until the frame limit or a quit request; the quit hooks always run. Returns the exit code.</summary>
    public static int Run(AppOptions options, Action<World> configure)
    {
        var world = Boot(options, w =>
        {
            // Idle scripted input, so game code reads the same facade with or without a window.
            InputSystem.Install(w, new ScriptedInput());
            AudioSystem.For(w);
            configure(w);
        });
        world.Clock.UseFrameTimeAsRealTime = true;
        int frame = 0;
        while (!world.QuitRequested && (options.Frames == null || frame < options.Frames))
        {
            world.RunFrame(FrameDelta);
            frame++;
        }

        world.ApplicationQuit();
        Log.Info("Stopped after {0} frames.", frame);
        Log.CloseFile();
        return 0;
    }
}

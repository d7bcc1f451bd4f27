using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Bench;

/// <summary>
/// The first restaurant's day as the frame benchmark plays it: the game booted into a throw-away
/// data folder with a scripted joystick, the day started, and the chef walking to and fro along
/// the front of the kitchen so the camera follows and the customers come in.
/// </summary>
internal sealed class RestaurantRun : IDisposable
{
    private const int WalkFrames = 150;
    private readonly ScriptedInput input = new();
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "brasswick-bench-" + Guid.NewGuid().ToString("N"));
    private int frame;

    private RestaurantRun()
    {
        AppOptions.TryParse(["--data-dir", dataDir, "--scene", RestaurantScene.Restaurant1, "--seed", "7"], out var options, out _);
        Log.ConsoleLevel = LogLevel.Error;
        World = HeadlessHost.Boot(options, w =>
        {
            InputSystem.Install(w, input);
            AudioSystem.For(w);
            DesktopServices.Create(ServiceSettings.Load(null, options), w);
            GameBoot.Configure(w);
        });
    }

    public World World { get; }

    /// <summary>Boots the restaurant and starts its day; null (with the reason written out) when the scene never got ready.</summary>
    public static RestaurantRun? Start()
    {
        var run = new RestaurantRun();
        for (int i = 0; i < 600 && !(GameController.instance.IsAlive() && GameController.instance!.isDataInitialized); i++)
        {
            run.World.RunFrame(HeadlessHost.FrameDelta);
        }

        if (!GameController.instance.IsAlive() || !DayManager.instance.IsAlive())
        {
            Console.Error.WriteLine("The restaurant scene did not start.");
            run.Dispose();
            return null;
        }

        // The measured day is the kitchen's, not the first visit's story clip.
        StoryManager.instance.Alive()?.SkipStory();
        DayManager.instance!.OnPressDayStartBtn();
        return run;
    }

    /// <summary>One frame of play: the stick turns the chef round every few seconds.</summary>
    public void Step()
    {
        float x = (frame / WalkFrames) % 2 == 0 ? 1f : -1f;
        input.SetStick(new Vector2(x, (frame / (WalkFrames * 2)) % 2 == 0 ? 0f : 0.4f));
        World.RunFrame(HeadlessHost.FrameDelta);
        frame++;
    }

    public void Dispose()
    {
        World.ApplicationQuit();
        Log.CloseFile();
        try
        {
            Directory.Delete(dataDir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}

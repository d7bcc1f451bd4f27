using Brasswick.Engine;

namespace Brasswick.Testing;

/// <summary>
/// Headless harness: a fresh world, an optional scene built from a builder, and frame stepping at a
/// fixed real delta (1/60 s unless told). Tests read the world's objects directly.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    public TestGame(float frameDelta = DefaultDelta)
    {
        FrameDelta = frameDelta;
        World = new World();
        EngineServices.Install(World);
        World.Clock.UseFrameTimeAsRealTime = true;
        World.RunsLocalWorkInline = true;
        Application.IsHeadless = true;
        Input = new ScriptedInput();
        InputSystem.Install(World, Input);
        Brasswick.Engine.UI.UiInputBridge.Install(World);
        AudioSystem.For(World);
    }

    public World World { get; }

    /// <summary>The scripted devices this game reads: hold keys, move the stick, inject taps and a joystick value.</summary>
    public ScriptedInput Input { get; }

    public float FrameDelta { get; set; }

    /// <summary>Registers a scene named <paramref name="name"/> and loads it now.</summary>
    public TestGame LoadScene(string name, Action build)
    {
        World.Scenes.Register(name, build);
        World.Scenes.LoadNow(name);
        return this;
    }

    /// <summary>Runs <paramref name="frames"/> frames at the fixed delta.</summary>
    public void Step(int frames = 1)
    {
        World.MakeCurrent();
        for (int i = 0; i < frames; i++)
        {
            World.RunFrame(FrameDelta);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real (unscaled) time have passed.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling((seconds / FrameDelta) - 1e-4f)));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it never did within <paramref name="maxSeconds"/>.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public T? Find<T>() where T : class => World.FindObjectOfType<T>(true);

    public List<T> FindAll<T>() where T : class => World.FindObjectsOfType<T>(true);

    public GameObject? FindObject(string name) => World.Objects.FirstOrDefault(o => o.Name == name);

    /// <summary>Destroys every object at once, running each OnDestroy, so singletons and statics are released before the next test.</summary>
    public void DestroyAll()
    {
        World.MakeCurrent();
        foreach (var root in World.Objects.Where(o => o.Transform.Parent == null).ToList())
        {
            GameObject.DestroyImmediate(root);
        }
    }

    /// <summary>Ends this test's game: every static held in the world state goes back to its first value.</summary>
    public void Dispose() => WorldState.Current.Reset();
}

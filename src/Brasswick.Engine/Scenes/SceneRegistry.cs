namespace Brasswick.Engine;

/// <summary>
/// The scenes of a world, registered by name with a builder; the build index is the order of
/// registration (the menu registers first, index 0). A load requested during a frame happens at
/// step 8: every object not kept runs OnDisable/OnDestroy with the old scene still intact, then is
/// removed, then the new scene's builder runs in one build batch (Awake/OnEnable at its end), and
/// Start follows before the first Update.
/// </summary>
public sealed class SceneRegistry
{
    private readonly World world;
    private readonly List<(string Name, Action Build)> scenes = new();
    private string? pending;

    internal SceneRegistry(World world) => this.world = world;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised before a scene's objects are torn down, with its name.</summary>
    public event Action<string>? SceneUnloading;

    public string? ActiveSceneName { get; private set; }

    public int ActiveSceneIndex => ActiveSceneName == null ? -1 : IndexOf(ActiveSceneName);

    public int Count => scenes.Count;

    public IEnumerable<string> Names => scenes.Select(s => s.Name);

    public bool IsLoadPending => pending != null;

    /// <summary>Adds a scene (or replaces the builder of one with the same name, keeping its index).</summary>
    public void Register(string name, Action build)
    {
        int index = IndexOf(name);
        if (index >= 0)
        {
            scenes[index] = (name, build);
        }
        else
        {
            scenes.Add((name, build));
        }
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);

    public string NameOf(int index) => index >= 0 && index < scenes.Count
        ? scenes[index].Name
        : throw new ArgumentOutOfRangeException(nameof(index), $"No scene with build index {index}.");

    /// <summary>Requests a load at the end of this frame; an unknown name is logged and ignored.</summary>
    public void Load(string name)
    {
        if (!Contains(name))
        {
            Log.Error("Scene '{0}' is not registered.", name);
            return;
        }

        pending = name;
    }

    public void Load(int index) => Load(NameOf(index));

    /// <summary>Loads a scene now, outside the frame (boot and tests).</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (pending == null)
        {
            return;
        }

        string next = pending;
        pending = null;
        Unload();
        WorldState.Current.ResetSceneStatics();
        ActiveSceneName = next;
        var build = scenes[IndexOf(next)].Build;
        using (world.BeginBuild())
        {
            try
            {
                build();
            }
            catch (Exception ex)
            {
                Log.Error("Building scene '{0}' failed: {1}", next, ex);
            }
        }

        foreach (var s in world.Systems)
        {
            s.SceneLoaded(next);
        }

        SceneLoaded?.Invoke(next);
    }

    private void Unload()
    {
        if (ActiveSceneName != null)
        {
            foreach (var s in world.Systems)
            {
                s.SceneUnloading(ActiveSceneName);
            }

            SceneUnloading?.Invoke(ActiveSceneName);
        }

        // Objects queued for destruction this frame are already gone; tear down the rest of the scene.
        var doomed = world.Objects.Where(o => !o.IsKept && !o.IsDestroyed).ToList();
        var roots = doomed.Where(o => o.Transform.Parent == null).ToList();
        foreach (var root in roots)
        {
            world.Lifecycle.RunTeardownHooks(root);
        }

        foreach (var root in roots)
        {
            world.Lifecycle.Detach(root);
        }
    }
}

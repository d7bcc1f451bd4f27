namespace Brasswick.Engine;

/// <summary>
/// One running game: its objects, clocks, routines, scenes and engine systems. The newest world
/// is <see cref="Current"/>; objects, <see cref="Time"/> and <see cref="SceneManager"/> use it.
/// The host (window, headless loop or test harness) calls <see cref="RunFrame"/> once per frame.
/// </summary>
public sealed partial class World
{
    private volatile bool quitRequested;

    private readonly List<GameObject> objects = new();
    private long nextObjectId;
    private readonly FramePasses passes;
    private long nextComponentOrder;

    public World()
    {
        Current = this;
        passes = new FramePasses(() => nextComponentOrder);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneRegistry(this);
    }

    /// <summary>The world objects are created in; set by the newest constructor.</summary>
    public static World? Current
    {
        get => CurrentWorld.Value;
        private set => CurrentWorld.Value = value;
    }

    private static readonly WorldStatic<World?> CurrentWorld = new(() => null);

    public GameClock Clock { get; } = new();

    public Lifecycle Lifecycle { get; }

    public RoutineScheduler Routines { get; }

    public DelayedCalls DelayedCalls { get; }

    public SceneRegistry Scenes { get; }

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>
    /// When set (the headless test harness), local service work (file reads and writes, bundled
    /// content) runs on the main thread at the next frame instead of on the thread pool. A harness
    /// steps hundreds of frames in a blink, so a busy pool would otherwise let a game-time wait run
    /// out before a file read came back; the network still runs off the main thread.
    /// </summary>
    public bool RunsLocalWorkInline { get; set; }

    /// <summary>Engine services taking part in the frame (input, physics, tweens, UI), in order.</summary>
    public List<EngineSystem> Systems { get; } = new();

    /// <summary>Step 9 of the frame; null when headless.</summary>
    public Action? Draw { get; set; }

    /// <summary>True once <see cref="RequestQuit"/> has been called; the host ends the loop.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>Live objects in creation order (roots and children alike).</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>Makes this the current world again (tests that keep two worlds).</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>The first engine system of type T, or null; cheap enough for every frame (no allocation).</summary>
    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in Systems)
        {
            if (s is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Opens a build batch: Awake/OnEnable of everything made inside run when it closes.</summary>
    public IDisposable BeginBuild() => Lifecycle.BeginBatch();

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.Transform.Root.GameObject.MarkKept();

    // A termination signal asks from another thread, so the flag is read fresh every frame.
    public void RequestQuit() => quitRequested = true;

    /// <summary>Broadcasts focus loss (true) or regain (false) to every awoken component.</summary>
    public void ApplicationPause(bool paused) => Broadcast(c => c.OnApplicationPause(paused), "OnApplicationPause");

    /// <summary>Broadcasts the quit hook; the host calls it once before the process exits.</summary>
    public void ApplicationQuit() => Broadcast(c => c.OnApplicationQuit(), "OnApplicationQuit");

    private void Broadcast(Action<Component> hook, string name)
    {
        foreach (var c in SnapshotComponents())
        {
            if (c.Awoken && !c.IsDestroyed)
            {
                Lifecycle.Guard(c, () => hook(c), name);
            }
        }
    }

    public GameObject? FindObject(string name) => objects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed && o.ActiveInHierarchy);

    /// <summary>Every live component of type T on active objects, in creation order.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                list.AddRange(o.GetComponents<T>());
            }
        }

        return list;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    internal long NextObjectId() => nextObjectId++;

    internal long NextComponentOrder() => nextComponentOrder++;

    internal void RegisterObject(GameObject obj)
    {
        obj.SceneName = Scenes.ActiveSceneName;
        objects.Add(obj);
    }

    internal void UnregisterObject(GameObject obj)
    {
        objects.Remove(obj);
        foreach (var s in Systems)
        {
            s.ObjectRemoved(obj);
        }
    }

    /// <summary>Counts structural changes (see <see cref="EngineSystem.ObjectStructureChanged"/>), so lookups along the hierarchy can be cached until it moves on.</summary>
    internal long StructureVersion { get; private set; }

    internal void RaiseStructureChanged(GameObject obj)
    {
        StructureVersion++;
        foreach (var s in Systems)
        {
            s.ObjectStructureChanged(obj);
        }
    }

    internal void RaiseActiveChanged(GameObject obj, bool active)
    {
        foreach (var s in Systems)
        {
            s.ObjectActiveChanged(obj, active);
        }
    }

    internal void OnParentChanged(Transform t)
    {
        // A child moved under a kept root is kept too, and one moved out of it belongs to the scene again.
        var root = t.Root.GameObject;
        t.GameObject.SetKeptRecursive(root.IsKept, root.SceneName);
    }

    /// <summary>The per-hook component lists the frame runs; the lifecycle keeps them up to date.</summary>
    internal FramePasses Passes => passes;

    internal List<Component> SnapshotComponents() => new(passes.All);
}

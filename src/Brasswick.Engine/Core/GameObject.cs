using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A node of the scene: a name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// Objects belong to the world that was current when they were made and to its active scene,
/// unless marked kept with <see cref="World.DontDestroyOnLoad"/>.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool activeInHierarchy = true;

    /// <summary>Creates an active object at the origin under <paramref name="parent"/> (or as a root).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        World = World.Current ?? throw new InvalidOperationException("No world is running; create a World first.");
        Name = name;
        Transform = new Transform(this);
        Id = World.NextObjectId();
        World.RegisterObject(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
    }

    /// <summary>The world that owns this object.</summary>
    public World World { get; }

    /// <summary>Creation number, unique within the world; creation order is update order.</summary>
    public long Id { get; }

    public string Name { get; set; }

    /// <summary>Free-form tag (the chef is "Player").</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and raycast layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene this object was made in; null while kept across loads.</summary>
    public string? SceneName { get; internal set; }

    /// <summary>True once the object has been torn down (after the destroy step or an immediate destroy).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from a <see cref="Destroy(GameObject?)"/> call until the object is torn down.</summary>
    public bool IsDestroyQueued { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent active; kept current by <see cref="SetActive"/> and re-parenting.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    internal IReadOnlyList<Component> ComponentList => components;

    /// <summary>Recomputes the cached active-in-hierarchy flag after this object's flag or parent changed, and under it where it changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        bool now = activeSelf && (parent == null || parent.GameObject.activeInHierarchy);
        if (now == activeInHierarchy)
        {
            return;
        }

        activeInHierarchy = now;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>Activates or deactivates the object; components see OnEnable/OnDisable (and Awake the first time).</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        RefreshActiveInHierarchy();
        World.RaiseStructureChanged(this);
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            World.Lifecycle.OnHierarchyActiveChanged(this, isActive);
        }
    }

    /// <summary>Adds a component; its Awake and OnEnable run now, or at the end of the current build batch.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds an already constructed component (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        }

        component.Attach(this);
        components.Add(component);
        World.Passes.Register(component);
        World.RaiseStructureChanged(this);
        World.Lifecycle.OnComponentAdded(component);
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        World.RaiseStructureChanged(this);
    }

    /// <summary>First live component of type T (class, base class or interface) on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>Depth-first search of this object and its children; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        list.AddRange(GetComponents<T>());
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>This object's component of type T, else the nearest parent's.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    /// <summary>Queues the object (and its children) for destruction at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj != null && !obj.IsDestroyed)
        {
            obj.World.Lifecycle.QueueDestroy(obj);
        }
    }

    /// <summary>Queues a component for removal at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component != null && !component.IsDestroyed)
        {
            component.World.Lifecycle.QueueDestroy(component);
        }
    }

    /// <summary>Tears the object down now: OnDisable and OnDestroy run before this returns.</summary>
    public static void DestroyImmediate(GameObject? obj)
    {
        if (obj != null && !obj.IsDestroyed)
        {
            obj.World.Lifecycle.DestroyNow(obj);
        }
    }

    public static void DestroyImmediate(Component? component)
    {
        if (component != null && !component.IsDestroyed)
        {
            component.World.Lifecycle.DestroyNow(component);
        }
    }

    /// <summary>Builds a template's object tree under <paramref name="parent"/>; Awake runs once the whole tree exists.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        template.Instantiate(parent, null, null);

    /// <summary>Builds a template's tree and places its root at a world position and rotation.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(parent, position, rotation);

    /// <summary>The first live root or child object with this name in the world, searched in creation order.</summary>
    public static GameObject? Find(string name) => World.Current?.FindObject(name);
}

using System.Collections;

namespace Brasswick.Engine;

/// <summary>
/// Base of every behaviour attached to a <see cref="GameObject"/>.
/// <para>Lifecycle contract, per component:</para>
/// <list type="bullet">
/// <item><c>Awake</c> once, when the component is added to an active object (at the end of the build
/// batch when added inside one) or when its object first becomes active in the hierarchy.</item>
/// <item><c>OnEnable</c> after Awake and whenever the component or its object becomes active again;
/// <c>OnDisable</c> when either stops being active, and before <c>OnDestroy</c>.</item>
/// <item><c>Start</c> once, before the first <c>FixedUpdate</c>/<c>Update</c> the component takes part in.</item>
/// <item><c>FixedUpdate</c> each 0.02 s of game time, <c>Update</c> and <c>LateUpdate</c> once a frame,
/// all in creation order, only while the component is enabled and its object active.</item>
/// <item><c>OnDestroy</c> once, after the destroy step of the frame in which Destroy was called, while
/// the rest of the scene is still intact. Only components that were awoken see it.</item>
/// <item><c>OnApplicationPause</c> and <c>OnApplicationQuit</c> on every awoken live component.</item>
/// </list>
/// Step routines and delayed calls are owned by the component: they end when it is destroyed, and
/// routines also end when its object is deactivated.
/// </summary>
public abstract class Component
{
    private GameObject? gameObject;
    private bool enabled = true;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public string Name => GameObject.Name;

    /// <summary>The owning object, or null before the component is attached (setters run by a constructor).</summary>
    internal GameObject? OwnerOrNull => gameObject;

    /// <summary>Enabled flag; changing it on an active object raises OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsDestroyed && gameObject != null)
            {
                World.RaiseStructureChanged(gameObject);
                World.Lifecycle.OnComponentEnabledChanged(this);
            }
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && gameObject != null && !IsDestroyed && gameObject.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal long Order { get; private set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool DestroyQueued { get; set; }
    internal bool TornDown { get; set; }

    /// <summary>The frequently called hooks this component's type overrides.</summary>
    internal FrameHooks Hooks { get; private set; }

    internal void Attach(GameObject owner)
    {
        gameObject = owner;
        Order = owner.World.NextComponentOrder();
        Hooks = ComponentHooks.Of(GetType());
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Raised by the physics step on both objects when one enters a trigger of the other.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Starts a step routine owned by this component; its first segment runs before this returns.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => World.Routines.Stop(routine);

    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (frozen at time scale 0).</summary>
    public void Invoke(Action action, float seconds) => World.DelayedCalls.Add(this, action, seconds, -1f);

    /// <summary>Calls <paramref name="action"/> after a delay and then every <paramref name="rate"/> game seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) => World.DelayedCalls.Add(this, action, delay, rate);

    /// <summary>Cancels every pending delayed call of this component.</summary>
    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);

    /// <summary>Cancels the pending delayed calls of this component that call <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => World.DelayedCalls.Cancel(this, action);

    public bool IsInvoking() => World.DelayedCalls.IsPending(this, null);

    public bool IsInvoking(Action action) => World.DelayedCalls.IsPending(this, action);

    protected static void Destroy(GameObject? obj) => GameObject.Destroy(obj);

    protected static void Destroy(Component? component) => GameObject.Destroy(component);

    protected static GameObject Instantiate(Template template, Transform? parent = null) => GameObject.Instantiate(template, parent);

    public override string ToString() => $"{GetType().Name} on {gameObject?.Name}";
}

namespace Brasswick.Engine.Tests.Core;

/// <summary>A component that writes every hook it sees into a shared journal.</summary>
internal class Recorder : Component
{
    // Each test's own journal: test classes using recorders run in parallel.
    private static readonly WorldStatic<List<string>> JournalSlot = new(() => new());

    public static List<string> Journal => JournalSlot.Value;

    public string Label { get; set; } = "?";

    /// <summary>A new object named <paramref name="label"/> (under <paramref name="parent"/>, inactive unless <paramref name="active"/>) with a recorder on it.</summary>
    public static Recorder Make(string label, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(label, parent);
        go.SetActive(active);
        var r = go.AddComponent<Recorder>();
        r.Label = label;
        return r;
    }

    public Action<Recorder>? OnAwake { get; set; }

    public Action<Recorder>? OnStart { get; set; }

    public Action<Recorder>? OnUpdate { get; set; }

    protected internal override void Awake() { Write("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() { Write("Start"); OnStart?.Invoke(this); }
    protected internal override void FixedUpdate() => Write("FixedUpdate");
    protected internal override void Update() { Write("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Write("LateUpdate");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");

    private void Write(string hook) => Journal.Add($"{GameObject.Name}.{hook}");
}

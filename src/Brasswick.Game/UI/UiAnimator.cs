using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// The small animation controller of a screen widget: named states and parameters ("fade",
/// "Display", "ComingIn", "GoingOut", ...) ease it in or out by fading its canvas group and sliding
/// it from <see cref="hiddenOffset"/>. It runs on unscaled time, so notices animate while paused.
/// </summary>
public sealed class UiAnimator : Component
{
    /// <summary>Where the widget sits, relative to its shown place, while hidden.</summary>
    public Vector2 hiddenOffset = new(0, -40);

    /// <summary>Seconds of one ease in or out.</summary>
    public float duration = 0.25f;

    /// <summary>Whether the widget is on its way in (true) or out.</summary>
    public bool isShown;

    /// <summary>The last state played, for tests and logs.</summary>
    public string lastState = "";

    private readonly Dictionary<string, int> integers = new();
    private readonly Dictionary<string, bool> bools = new();
    private Vector2 shownPosition;
    private bool hasShownPosition;
    private float progress;

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>An integer parameter; any non-zero value shows the widget ("fade" of a pop-up).</summary>
    public void SetInteger(string name, int value)
    {
        integers[name] = value;
        SetShown(value != 0);
    }

    /// <summary>A bool parameter; true shows the widget ("Display" of the saving notice).</summary>
    public void SetBool(string name, bool value)
    {
        bools[name] = value;
        SetShown(value);
    }

    /// <summary>Plays a named state: the "…In", "…On" and "OnScreen" states show, the others hide.</summary>
    public void Play(string state)
    {
        lastState = state;
        bool show = state is "ComingIn" or "OnScreen" || state.EndsWith(" On", StringComparison.Ordinal);
        SetShown(show);
        if (state == "OnScreen")
        {
            progress = 1f;
            Apply();
        }
    }

    protected override void Awake() => CaptureShownPosition();

    protected override void Update()
    {
        float target = isShown ? 1f : 0f;
        if (progress != target)
        {
            float step = duration <= 0 ? 1f : Time.UnscaledDeltaTime / duration;
            progress = Mathf.MoveTowards(progress, target, step);
            Apply();
        }
    }

    private void SetShown(bool show)
    {
        CaptureShownPosition();
        isShown = show;
    }

    private void CaptureShownPosition()
    {
        var rect = GetComponent<RectTransform>();
        if (!hasShownPosition && rect != null)
        {
            shownPosition = rect.AnchoredPosition;
            hasShownPosition = true;
            Apply();
        }
    }

    private void Apply()
    {
        float eased = 1f - ((1f - progress) * (1f - progress));
        var rect = GetComponent<RectTransform>();
        if (rect != null && hasShownPosition)
        {
            rect.AnchoredPosition = shownPosition + ((1f - eased) * hiddenOffset);
        }

        var group = GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.Alpha = eased;
        }
    }
}

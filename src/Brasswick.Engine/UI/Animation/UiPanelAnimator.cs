using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Shows and hides a panel with a slide, fade and/or scale on real (unscaled) time, so pause and
/// menu panels animate while the game is paused. States are played by name ("ComingIn", "OnScreen",
/// "GoingOut", "OffScreen"); a hidden panel is deactivated unless <see cref="DeactivateWhenHidden"/>
/// is cleared. Movement eases out (fast start, soft landing).
/// </summary>
public sealed class UiPanelAnimator : Component
{
    private Vector2 home;
    private bool homeKnown;
    private float progress = 1f;

    /// <summary>Which of slide, fade and scale the animation uses.</summary>
    public PanelMotion Motion { get; set; } = PanelMotion.Fade | PanelMotion.Scale;

    /// <summary>Seconds of real time for a full in or out.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Where the panel sits when off screen, relative to its home position, in canvas units.</summary>
    public Vector2 SlideOffset { get; set; } = new(0, -1200);

    /// <summary>Scale when off screen.</summary>
    public float HiddenScale { get; set; } = 0.8f;

    /// <summary>Deactivates the object when it reaches OffScreen.</summary>
    public bool DeactivateWhenHidden { get; set; } = true;

    /// <summary>The current state; changes raise <see cref="StateChanged"/>.</summary>
    public PanelState State { get; private set; } = PanelState.OnScreen;

    /// <summary>0 = fully off screen, 1 = fully on screen.</summary>
    public float Progress => progress;

    /// <summary>Raised when the state changes (on entering each state).</summary>
    public UiEvent<PanelState> StateChanged { get; } = new();

    /// <summary>Plays a state by name; false (and a warning) for an unknown name.</summary>
    public bool Play(string stateName)
    {
        if (!Enum.TryParse<PanelState>(stateName, false, out var state))
        {
            Log.Warning("Panel '{0}' has no animation state '{1}'.", Name, stateName);
            return false;
        }

        Play(state);
        return true;
    }

    /// <summary>Plays a state: ComingIn and GoingOut animate, OnScreen and OffScreen jump.</summary>
    public void Play(PanelState state)
    {
        switch (state)
        {
            case PanelState.ComingIn: Show(); break;
            case PanelState.GoingOut: Hide(); break;
            case PanelState.OnScreen: Snap(true); break;
            default: Snap(false); break;
        }
    }

    /// <summary>Activates the panel and animates it in from wherever it is.</summary>
    public void Show()
    {
        CaptureHome();
        GameObject.SetActive(true);
        if (State != PanelState.OnScreen)
        {
            SetState(PanelState.ComingIn);
        }

        Apply();
    }

    /// <summary>Animates the panel out; it is deactivated at the end when <see cref="DeactivateWhenHidden"/>.</summary>
    public void Hide()
    {
        CaptureHome();
        if (State != PanelState.OffScreen)
        {
            SetState(PanelState.GoingOut);
        }
    }

    /// <summary>Jumps to fully shown or fully hidden.</summary>
    public void Snap(bool onScreen)
    {
        CaptureHome();
        if (onScreen)
        {
            GameObject.SetActive(true);
        }

        progress = onScreen ? 1f : 0f;
        Apply();
        SetState(onScreen ? PanelState.OnScreen : PanelState.OffScreen);
        if (!onScreen && DeactivateWhenHidden)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Sets the on-screen position (by default the position the panel had when first shown or hidden).</summary>
    public void SetHome(Vector2 anchoredPosition)
    {
        home = anchoredPosition;
        homeKnown = true;
    }

    protected internal override void Update() => Advance(World.Clock.UnscaledDeltaTime);

    /// <summary>Moves the animation on by <paramref name="realSeconds"/>.</summary>
    internal void Advance(float realSeconds)
    {
        if (State is not (PanelState.ComingIn or PanelState.GoingOut))
        {
            return;
        }

        float step = Duration <= 0 ? 1f : realSeconds / Duration;
        progress = Mathf.Clamp01(progress + (State == PanelState.ComingIn ? step : -step));
        Apply();
        if (State == PanelState.ComingIn && progress >= 1f)
        {
            SetState(PanelState.OnScreen);
        }
        else if (State == PanelState.GoingOut && progress <= 0f)
        {
            SetState(PanelState.OffScreen);
            if (DeactivateWhenHidden)
            {
                GameObject.SetActive(false);
            }
        }
    }

    private void Apply()
    {
        float shown = State == PanelState.GoingOut ? 1f - EaseOut(1f - progress) : EaseOut(progress);
        var rect = GetComponent<RectTransform>();
        if (rect != null && (Motion & PanelMotion.Slide) != 0)
        {
            rect.AnchoredPosition = home + (SlideOffset * (1f - shown));
        }

        if (rect != null && (Motion & PanelMotion.Scale) != 0)
        {
            float s = Mathf.LerpUnclamped(HiddenScale, 1f, shown);
            rect.Scale = new Vector2(s, s);
        }

        if ((Motion & PanelMotion.Fade) != 0)
        {
            (GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>()).Alpha = shown;
        }
    }

    private void SetState(PanelState state)
    {
        if (State != state)
        {
            State = state;
            StateChanged.Invoke(state);
        }
    }

    private void CaptureHome()
    {
        if (!homeKnown && GetComponent<RectTransform>() is { } rect)
        {
            SetHome(rect.AnchoredPosition);
        }
    }

    private static float EaseOut(float t) => 1f - MathF.Pow(1f - Mathf.Clamp01(t), 3f);
}

using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// Keeps a part of the screen clear of an ad banner at the bottom: while one shows, the rect rises
/// just far enough that none of its bottom-anchored controls reaches into the banner, or into the
/// bottom controls of the part it is kept above (a rect stretched over the screen raises its bottom
/// edge, and with it every control anchored there); it goes back down when the banner goes.
/// </summary>
public sealed class BannerClearance : Component
{
    /// <summary>Pixels kept between a control and what it keeps clear of.</summary>
    public const float GapPixels = 8f;

    /// <summary>A part (made before this one) whose bottom controls this one stays above, wherever they have risen to.</summary>
    public BannerClearance? keepAbove;

    private readonly List<RectTransform> bottomAnchored = new();
    private Vector2? natural;
    private float appliedPixels;

    protected override void LateUpdate()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null)
        {
            return;
        }

        var banner = AdsMediationManager.instance.Alive()?.BannerArea(Screen.Size);
        float pixels = banner != null ? LiftFor(banner.Value) : 0f;
        if (MathF.Abs(pixels - appliedPixels) < 0.5f)
        {
            return;
        }

        bool stretched = rect.AnchorMin.Y != rect.AnchorMax.Y;
        natural ??= stretched ? rect.OffsetMin : rect.AnchoredPosition;
        appliedPixels = pixels;
        float units = pixels / MathF.Max(1e-6f, GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);
        var lifted = natural.Value + new Vector2(0f, units);
        if (stretched)
        {
            rect.OffsetMin = lifted;
        }
        else
        {
            rect.AnchoredPosition = lifted;
        }
    }

    // Measured from the last layout with the lift already applied taken off, so the answer does not feed on itself.
    private float LiftFor(RectF banner)
    {
        if (bottomAnchored.Count == 0)
        {
            bottomAnchored.AddRange(GetComponentsInChildren<RectTransform>(true).Where(r => r.AnchorMax.Y == 0f && r.GetComponent<Graphic>() != null));
        }

        float needed = 0f;
        foreach (var control in bottomAnchored)
        {
            if (!control.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var box = control.ScreenRect;
            var at = box with { Y = box.Y + appliedPixels };
            needed = MathF.Max(needed, Clearance(at, banner));
            foreach (var below in keepAbove?.bottomAnchored ?? [])
            {
                if (below.GameObject.ActiveInHierarchy)
                {
                    needed = MathF.Max(needed, Clearance(at, below.ScreenRect));
                }
            }
        }

        return needed;
    }

    /// <summary>How far a control at <paramref name="at"/> must rise to clear an obstacle beside it that reaches up into it or lies under it.</summary>
    private static float Clearance(RectF at, RectF obstacle) =>
        at.Right > obstacle.X && at.X < obstacle.Right && obstacle.Bottom > at.Y ? MathF.Max(0f, at.Bottom - obstacle.Y + GapPixels) : 0f;
}

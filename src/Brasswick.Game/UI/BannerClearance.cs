using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// Keeps a part of the screen clear of an ad banner at the bottom: while one shows, the rect rises
/// just far enough that none of its bottom-anchored controls beside or above the banner reaches
/// into it (a rect stretched over the screen raises its bottom edge, and with it every control
/// anchored there), or as far as the part it <see cref="follow"/>s, and goes back down when the banner goes.
/// </summary>
public sealed class BannerClearance : Component
{
    /// <summary>Pixels kept between a control and the banner.</summary>
    public const float GapPixels = 8f;

    /// <summary>Another part whose rise this one takes, so the two keep their spacing (made before this one).</summary>
    public BannerClearance? follow;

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

        var size = Screen.Size;
        float pixels = follow != null ? follow.appliedPixels
            : AdsMediationManager.instance.Alive()?.BannerArea(size) is { } banner ? LiftFor(banner) : 0f;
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

    // Measured from the last layout, less the lift already applied, so the answer does not feed on itself.
    private float LiftFor(RectF banner)
    {
        if (bottomAnchored.Count == 0)
        {
            bottomAnchored.AddRange(GetComponentsInChildren<RectTransform>(true).Where(r => r.AnchorMax.Y == 0f && r.GetComponent<Graphic>() != null));
        }

        float needed = 0f;
        foreach (var control in bottomAnchored)
        {
            var box = control.ScreenRect;
            if (control.GameObject.ActiveInHierarchy && box.Right > banner.X && box.X < banner.Right)
            {
                needed = MathF.Max(needed, box.Bottom + appliedPixels - banner.Y + GapPixels);
            }
        }

        return needed;
    }
}

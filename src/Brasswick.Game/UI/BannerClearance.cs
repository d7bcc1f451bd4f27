using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// Keeps a part of the screen clear of an ad banner at the bottom: while one shows, the rect moves
/// up by the banner's height (a rect stretched over the screen raises its bottom edge, and with it
/// every control anchored there), and goes back down when the banner goes.
/// </summary>
public sealed class BannerClearance : Component
{
    private Vector2? natural;
    private float applied;

    protected override void LateUpdate()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null)
        {
            return;
        }

        float pixels = AdsMediationManager.instance.Alive()?.BannerInset(Screen.Size) ?? 0f;
        float scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        float units = pixels / MathF.Max(1e-6f, scale);
        bool stretched = rect.AnchorMin.Y != rect.AnchorMax.Y;
        natural ??= stretched ? rect.OffsetMin : rect.AnchoredPosition;
        if (MathF.Abs(units - applied) < 0.5f)
        {
            return;
        }

        applied = units;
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
}

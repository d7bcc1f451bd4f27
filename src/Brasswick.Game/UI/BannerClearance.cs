using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// Keeps the HUD clear of an ad banner at the bottom of the screen: while one shows, the HUD's
/// bottom edge, and with it every control anchored there, moves up by the banner's height.
/// </summary>
public sealed class BannerClearance : Component
{
    private float applied;

    protected override void LateUpdate()
    {
        float pixels = AdsMediationManager.instance.Alive()?.BannerInset(Screen.Size) ?? 0f;
        float scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        float units = pixels / MathF.Max(1e-6f, scale);
        var rect = GetComponent<RectTransform>();
        if (rect == null || MathF.Abs(units - applied) < 0.5f)
        {
            return;
        }

        applied = units;
        rect.OffsetMin = new Vector2(rect.OffsetMin.X, units);
    }
}

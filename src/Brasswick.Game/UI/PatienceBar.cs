using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// The one colour rule of every patience or time bar (a guest's head bar, an order card, the day
/// clock): green above half, yellow above a quarter, red at a quarter or less.
/// </summary>
public static class PatienceBar
{
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>Green above half, yellow above a quarter, red at a quarter or less.</summary>
    public static Color ColorFor(float fill) => fill > 0.5f ? Green : fill > 0.25f ? Yellow : Red;

    /// <summary>Fills <paramref name="bar"/> and colours it by the rule; a missing bar does nothing.</summary>
    public static void Show(Image? bar, float fill)
    {
        if (!bar.IsAlive())
        {
            return;
        }

        bar.FillAmount = fill;
        bar.Color = ColorFor(fill);
    }
}

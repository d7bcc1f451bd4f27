namespace Brasswick.Engine.UI;

/// <summary>How a screen overlay canvas turns the window size into its scale (see <see cref="CanvasScaler"/>).</summary>
public enum ScreenMatchMode
{
    /// <summary>Scale by the height ratio, the width ratio or a blend of the two (<see cref="Canvas.MatchWidthOrHeight"/>).</summary>
    MatchWidthOrHeight,

    /// <summary>
    /// Scale by the smaller of the two ratios, so the whole reference area is always on screen: on a
    /// window wider than the reference it matches the height, on a narrower one the width.
    /// </summary>
    Expand,
}

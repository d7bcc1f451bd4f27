namespace Brasswick.Engine.UI;

/// <summary>Turns an anchor into fractions of the free space: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
public static class TextAnchorExtensions
{
    /// <summary>Measured from the left.</summary>
    public static float HorizontalFraction(this TextAnchor a) => ((int)a % 3) * 0.5f;

    /// <summary>Measured from the top (Y down), as lines and rows are stacked.</summary>
    public static float VerticalFractionFromTop(this TextAnchor a) => ((int)a / 3) * 0.5f;
}

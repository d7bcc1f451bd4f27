namespace Brasswick.Engine.UI;

/// <summary>Anchor presets for the layout builder: a point of the parent (pivot at the same point) or a stretch.</summary>
public enum UiAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Fills the parent.</summary>
    Stretch,

    /// <summary>Full width along the parent's top edge.</summary>
    StretchTop,

    /// <summary>Full width along the parent's bottom edge.</summary>
    StretchBottom,

    /// <summary>Full height along the parent's left edge.</summary>
    StretchLeft,

    /// <summary>Full height along the parent's right edge.</summary>
    StretchRight,
}

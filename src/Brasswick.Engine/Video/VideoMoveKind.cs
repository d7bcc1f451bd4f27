namespace Brasswick.Engine;

/// <summary>What a storyboard camera move changes.</summary>
public enum VideoMoveKind
{
    /// <summary>Scales the picture from from.x to to.x (1 = fit).</summary>
    Zoom = 0,

    /// <summary>Shifts the picture from (from.x, from.y) to (to.x, to.y), in screen fractions.</summary>
    Pan = 1,

    /// <summary>Blends to black from from.x to to.x (0 = clear, 1 = black).</summary>
    Fade = 2,
}

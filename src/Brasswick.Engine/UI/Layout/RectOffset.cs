namespace Brasswick.Engine.UI;

/// <summary>Insets of a layout group's content from its edges, in canvas units.</summary>
public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same inset on every side.</summary>
    public static RectOffset All(float v) => new(v, v, v, v);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
}

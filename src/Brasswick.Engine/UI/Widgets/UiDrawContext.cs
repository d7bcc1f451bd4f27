namespace Brasswick.Engine.UI;

/// <summary>What a graphic needs while it draws: the painter, the inherited alpha and the canvas scale.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(IPainter2D painter, Canvas canvas)
    {
        Painter = painter;
        Canvas = canvas;
    }

    /// <summary>Where to draw.</summary>
    public IPainter2D Painter { get; private set; }

    /// <summary>The canvas being drawn.</summary>
    public Canvas Canvas { get; private set; }

    /// <summary>Product of the alphas of the canvas groups above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Starts drawing <paramref name="canvas"/>: full alpha and no mask marked yet.</summary>
    internal void Begin(IPainter2D painter, Canvas canvas)
    {
        Painter = painter;
        Canvas = canvas;
        Alpha = 1f;
        MaskRects.Clear();
    }

    /// <summary>Screen rects marked by mask graphics drawn so far on this canvas.</summary>
    internal List<RectF> MaskRects { get; } = new();
}

namespace Brasswick.Engine;

/// <summary>
/// Something drawn in 2D over the 3D pass at frame step 9 (world-space UI, screen UI, overlays),
/// registered with <see cref="RenderScene.AddLayer"/>. Lower <see cref="Order"/> draws first.
/// </summary>
public interface IScreenLayer
{
    /// <summary>Draw order; see <see cref="ScreenLayerOrder"/> for the usual bands.</summary>
    int Order { get; }

    /// <summary>Called once per drawn frame, after the 3D pass, with the window's painter.</summary>
    void DrawScreen(IPainter2D painter);
}

/// <summary>The usual draw-order bands of screen layers: world-space UI, screen UI, then overlays (ads, video).</summary>
public static class ScreenLayerOrder
{
    public const int WorldUi = 100;
    public const int ScreenUi = 200;
    public const int Overlay = 300;
}

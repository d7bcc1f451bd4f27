namespace Brasswick.Engine.UI;

/// <summary>How a canvas is placed: over the whole screen, or at a point of the 3D world.</summary>
public enum CanvasRenderMode
{
    ScreenOverlay,
    WorldSpace,
}

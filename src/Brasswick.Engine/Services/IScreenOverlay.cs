using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Something drawn over everything else at frame step 9 (full-screen ads, story clips) that may take clicks.</summary>
public interface IScreenOverlay
{
    /// <summary>Drawn and offered clicks only while true.</summary>
    bool IsVisible { get; }

    void Draw(IPainter2D painter);

    /// <summary>A click or tap at a screen point (pixels, origin top-left); true when the overlay took it.</summary>
    bool HandleClick(Vector2 point, Vector2 screenSize);

    /// <summary>True when a press at the point belongs to the overlay, not to the game view; all of the screen while visible unless the overlay says otherwise.</summary>
    bool Covers(Vector2 point, Vector2 screenSize) => IsVisible;
}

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
}

/// <summary>
/// The overlays of this run, drawn after the screen UI in the order they were added. The window
/// host calls <see cref="DrawAll"/> at the end of step 9 and offers pointer clicks to
/// <see cref="HandleClick"/> before the UI.
/// </summary>
public static class ScreenOverlays
{
    private static readonly List<IScreenOverlay> Overlays = new();

    public static void Add(IScreenOverlay overlay)
    {
        if (!Overlays.Contains(overlay))
        {
            Overlays.Add(overlay);
        }
    }

    public static void Remove(IScreenOverlay overlay) => Overlays.Remove(overlay);

    public static bool AnyVisible => Overlays.Exists(o => o.IsVisible);

    public static void DrawAll(IPainter2D painter)
    {
        foreach (var o in Overlays.ToList())
        {
            if (o.IsVisible)
            {
                o.Draw(painter);
            }
        }
    }

    /// <summary>Gives the click to the topmost visible overlay; true when one took it (the UI then ignores it).</summary>
    public static bool HandleClick(Vector2 point, Vector2 screenSize)
    {
        for (int i = Overlays.Count - 1; i >= 0; i--)
        {
            if (Overlays[i].IsVisible && Overlays[i].HandleClick(point, screenSize))
            {
                return true;
            }
        }

        return false;
    }
}

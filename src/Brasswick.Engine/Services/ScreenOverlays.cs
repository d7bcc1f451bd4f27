using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The overlays of each world, drawn after the screen UI in the order they were added. The window
/// host calls <see cref="DrawAll"/> at the end of step 9 and offers pointer clicks to
/// <see cref="HandleClick"/> before the UI; both act on the current world's overlays.
/// </summary>
public static class ScreenOverlays
{
    private static readonly WorldStatic<List<(IScreenOverlay Overlay, World? World)>> OverlayList = new(() => new());

    private static List<(IScreenOverlay Overlay, World? World)> Overlays => OverlayList.Value;

    /// <summary>Adds an overlay to <paramref name="world"/> (the current world when omitted).</summary>
    public static void Add(IScreenOverlay overlay, World? world = null)
    {
        world ??= World.Current;
        if (!Overlays.Exists(o => o.Overlay == overlay))
        {
            Overlays.Add((overlay, world));
        }
    }

    public static void Remove(IScreenOverlay overlay) => Overlays.RemoveAll(o => o.Overlay == overlay);

    public static bool AnyVisible => Current().Any(o => o.IsVisible);

    /// <summary>True when a visible overlay claims a press at the point (a banner only inside its own rectangle).</summary>
    public static bool Covers(Vector2 point, Vector2 screenSize) => Current().Any(o => o.IsVisible && o.Covers(point, screenSize));

    public static void DrawAll(IPainter2D painter)
    {
        foreach (var o in Current())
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
        var list = Current();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsVisible && list[i].HandleClick(point, screenSize))
            {
                return true;
            }
        }

        return false;
    }

    private static List<IScreenOverlay> Current()
    {
        var world = World.Current;
        return Overlays.Where(o => o.World == world).Select(o => o.Overlay).ToList();
    }
}

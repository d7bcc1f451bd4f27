/*
 * Paints a small picture in main memory from back to front; later shapes cover earlier ones, so
 * the order of the draw calls matters.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>The window icon, drawn at start-up: a copper pot with a lid on a warm round badge.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// The caller owns the image and must unload it, as WindowHost.Run does after setting the icon.
    /// </summary>
    public static Image Create()
    {
        const int s = 64;
        // Alpha 0 keeps the corners outside the badge transparent.
        var img = Rl.GenImageColor(s, s, new Raylib_cs.Color(0, 0, 0, 0));
        Rl.ImageDrawCircle(ref img, 32, 32, 31, new Raylib_cs.Color(244, 178, 92, 255));
        Rl.ImageDrawCircle(ref img, 32, 32, 27, new Raylib_cs.Color(252, 226, 178, 255));
        Rl.ImageDrawRectangle(ref img, 16, 30, 32, 18, new Raylib_cs.Color(186, 92, 52, 255));
        // The handles cover x 10-16 and 47-53, overlapping the body (16-47) by one column so no
        // gap shows.
        Rl.ImageDrawRectangle(ref img, 10, 32, 7, 4, new Raylib_cs.Color(120, 62, 40, 255));
        Rl.ImageDrawRectangle(ref img, 47, 32, 7, 4, new Raylib_cs.Color(120, 62, 40, 255));
        Rl.ImageDrawRectangle(ref img, 14, 26, 36, 5, new Raylib_cs.Color(140, 70, 44, 255));
        Rl.ImageDrawCircle(ref img, 32, 23, 3, new Raylib_cs.Color(140, 70, 44, 255));
        Rl.ImageDrawTriangle(ref img, new Vector2(22, 20), new Vector2(26, 12), new Vector2(28, 20), new Raylib_cs.Color(255, 255, 255, 200));
        Rl.ImageDrawTriangle(ref img, new Vector2(36, 20), new Vector2(40, 10), new Vector2(42, 20), new Raylib_cs.Color(255, 255, 255, 200));
        return img;
    }
}

using RlColor = Raylib_cs.Color;

namespace Brasswick.Engine.Raylib;

/// <summary>Engine colours to Raylib's byte colours.</summary>
internal static class RaylibColors
{
    public static RlColor ToRaylib(this Color c) => new(c.R8, c.G8, c.B8, c.A8);
}

using System.Numerics;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// The one place where the game's left-handed frame (Y up, +Z away from the viewer) becomes
/// OpenGL's right-handed one: positions and directions mirror Z, rotations become (−x, −y, z, w),
/// matrices are conjugated by the mirror, and triangles reverse their winding so front faces stay
/// counter-clockwise. Everything that hands coordinates to Raylib goes through here.
/// </summary>
internal static class Handedness
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static Quaternion ToRaylib(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>A game local-to-world matrix (System.Numerics, row vectors) as its right-handed counterpart.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Mirror * m * Mirror;

    /// <summary>The matrix in Raylib's memory order (Raylib multiplies column vectors).</summary>
    public static Matrix4x4 ToRaylibMemory(Matrix4x4 gameMatrix) => Matrix4x4.Transpose(ToRaylib(gameMatrix));

    /// <summary>Where a Raylib camera sits and looks for a game camera pose.</summary>
    public static (Vector3 Position, Vector3 Target, Vector3 Up) CameraPose(Vector3 position, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return (ToRaylib(position), ToRaylib(position + forward), ToRaylib(up));
    }

    /// <summary>Triangle (a, b, c) of a game mesh as indices for the right-handed mesh.</summary>
    public static (int A, int B, int C) Triangle(int a, int b, int c) => (a, c, b);
}

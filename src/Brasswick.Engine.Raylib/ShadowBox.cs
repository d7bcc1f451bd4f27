using System.Numerics;
using Raylib_cs;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Where the sun's orthographic shadow camera looks: a square of 2 × <see cref="Extent"/> metres
/// around the point the view looks at on the floor. The centre is snapped, along the light's own
/// axes, to steps of a sixteenth of the square (whole texels), so the shadow's texel grid stays
/// fixed on the world and the box, and the shadows cached in it, change only when the view has
/// moved a good way. All vectors are in the renderer's right-handed frame.
/// </summary>
internal readonly record struct ShadowBox(Vector3 Target, Vector3 Direction, Vector3 Up, float Extent, int Size)
{
    /// <summary>Metres from the camera back to the centre of the box, along the light.</summary>
    public const float Distance = 60f;

    /// <summary>Snap steps across the box: 128 texels at 2048, 64 at 1024.</summary>
    public const int StepsAcross = 16;

    public Camera3D Camera => new(Target - (Direction * Distance), Target, Up, Extent * 2f, CameraProjection.Orthographic);

    /// <summary>The light's view and projection as the lit shader takes them.</summary>
    public Matrix4x4 ViewProjection => Raymath.MatrixMultiply(
        Raymath.MatrixLookAt(Target - (Direction * Distance), Target, Up),
        Raymath.MatrixOrtho(-Extent, Extent, -Extent, Extent, ShadowMap.Near, ShadowMap.Far));

    public static ShadowBox For(ViewSetup view, LightSetup light, int size)
    {
        var focus = Handedness.ToRaylib(Focus(view));
        var dir = Vector3.Normalize(Handedness.ToRaylib(light.Direction));
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;

        // The light camera's axes as Raylib's look-at builds them.
        var back = -dir;
        var right = Vector3.Normalize(Vector3.Cross(up, back));
        var top = Vector3.Cross(back, right);
        float step = light.ShadowExtent * 2f / StepsAcross;
        var snapped = (right * Snap(Vector3.Dot(focus, right), step)) + (top * Snap(Vector3.Dot(focus, top), step)) + (back * Snap(Vector3.Dot(focus, back), step));
        return new ShadowBox(snapped, dir, up, light.ShadowExtent, size);
    }

    /// <summary>Where the view looks at the floor (y = 0), kept within a sensible distance of the camera; game coordinates.</summary>
    public static Vector3 Focus(ViewSetup view)
    {
        var f = view.Forward;
        float t = f.Y < -0.05f ? Math.Clamp(-view.Position.Y / f.Y, 2f, 30f) : 10f;
        return view.Position + (f * t);
    }

    private static float Snap(float value, float step) => MathF.Round(value / step) * step;
}

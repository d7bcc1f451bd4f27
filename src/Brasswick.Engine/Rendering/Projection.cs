using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Perspective projection in the game's left-handed frame: view space has +X right, +Y up and +Z
/// into the screen. Pure maths, so world-space UI and picking are testable without a window.
/// Screen points are pixels with the origin top-left; Z of a screen point is the view depth.
/// </summary>
public static class Projection
{
    /// <summary>World to view space for a camera at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var camera = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(camera, out var view);
        return view;
    }

    /// <summary>
    /// Projects a world point. Z is the distance along the view direction (negative behind the camera,
    /// where X and Y are meaningless).
    /// </summary>
    public static Vector3 WorldToScreen(Vector3 world, Vector3 cameraPosition, Quaternion cameraRotation, float fieldOfViewDegrees, Vector2 screen) => ViewToScreen(Vector3.Transform(world, View(cameraPosition, cameraRotation)), Focal(fieldOfViewDegrees), screen);

    /// <summary>The focal factor of a vertical field of view: 1 / tan(fov / 2).</summary>
    public static float Focal(float fieldOfViewDegrees) => 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);

    /// <summary>A view-space point (from <see cref="View"/>) in screen pixels, as <see cref="WorldToScreen"/> gives it.</summary>
    public static Vector3 ViewToScreen(Vector3 v, float focal, Vector2 screen)
    {
        if (v.Z <= 1e-6f)
        {
            return new Vector3(float.NaN, float.NaN, v.Z);
        }

        float aspect = screen.X / screen.Y;
        float ndcX = v.X * focal / (aspect * v.Z);
        float ndcY = v.Y * focal / v.Z;
        return new Vector3((ndcX + 1f) * 0.5f * screen.X, (1f - ndcY) * 0.5f * screen.Y, v.Z);
    }

    /// <summary>The ray from the camera through a screen pixel.</summary>
    public static Ray ScreenToWorldRay(Vector2 pixel, Vector3 cameraPosition, Quaternion cameraRotation, float fieldOfViewDegrees, Vector2 screen)
    {
        float f = MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        float aspect = screen.X / screen.Y;
        float ndcX = (pixel.X / screen.X * 2f) - 1f;
        float ndcY = 1f - (pixel.Y / screen.Y * 2f);
        var local = Vector3.Normalize(new Vector3(ndcX * f * aspect, ndcY * f, 1f));
        return new Ray(cameraPosition, Vector3.Normalize(Vector3.Transform(local, cameraRotation)));
    }
}

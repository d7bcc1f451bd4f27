using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A perspective camera looking along its object's +Z. Of all enabled cameras on active objects the
/// one with the highest <see cref="Priority"/> draws (the earliest made wins a tie); see <see cref="Active"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 200f;

    /// <summary>The colour the frame is cleared to before this camera draws.</summary>
    public Color ClearColor { get; set; } = new(0.16f, 0.13f, 0.12f);

    /// <summary>Higher draws; among equals the earliest made.</summary>
    public int Priority { get; set; }

    /// <summary>The camera that draws this frame in the current world, or null when none is enabled.</summary>
    public static Camera? Main => World.Current == null ? null : Active(World.Current);

    /// <summary>The highest-priority enabled camera of <paramref name="world"/>.</summary>
    public static Camera? Active(World world)
    {
        Camera? best = null;
        var cameras = RenderScene.For(world).Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.IsActiveAndEnabled && (best == null || c.Priority > best.Priority || (c.Priority == best.Priority && c.Order < best.Order)))
            {
                best = c;
            }
        }

        return best;
    }

    /// <summary>World point to screen pixels (origin top-left) of the current <see cref="Screen"/>; Z is view depth, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        Projection.WorldToScreen(world, Transform.Position, Transform.Rotation, FieldOfView, Screen.Size);

    /// <summary>The ray from this camera through a screen pixel of the current <see cref="Screen"/>.</summary>
    public Ray ScreenPointToRay(Vector2 pixel) =>
        Projection.ScreenToWorldRay(pixel, Transform.Position, Transform.Rotation, FieldOfView, Screen.Size);

    protected internal override void OnEnable() => RenderScene.For(World).Add(this);

    protected internal override void OnDisable() => RenderScene.For(World).Remove(this);
}

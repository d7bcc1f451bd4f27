using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// A camera's projection as it stood when taken: the view matrix and the probe directions turned into
/// view space (kept while the camera does not move, so neither is recomputed), the focal factor and the
/// screen size. Projects as <see cref="Camera.WorldToScreenPoint"/> does and measures billboards as the
/// default <see cref="IWorldProjector.PixelsPerMetre"/> does, with one transform per point.
/// </summary>
internal sealed class CameraPose
{
    private Vector3 position = new(float.NaN);
    private Quaternion rotation;
    private readonly Vector3[] probes = new Vector3[IWorldProjector.ProbeDirections.Length];
    private Camera? camera;
    private Matrix4x4 view;
    private float fieldOfView = float.NaN;
    private float focal;
    private Vector2 screen;

    /// <summary>False when no camera was active when the pose was taken.</summary>
    public bool HasCamera => camera != null;

    /// <summary>Counts the changes of pose: the same number means every projection answers as before.</summary>
    public long Version { get; private set; }

    /// <summary>Takes the pose of <paramref name="active"/> (null: no camera).</summary>
    public void Take(Camera? active)
    {
        if (!ReferenceEquals(active, camera))
        {
            camera = active;
            Version++;
        }

        if (active == null)
        {
            return;
        }

        var p = active.Transform.Position;
        var r = active.Transform.Rotation;
        if (p != position || r != rotation)
        {
            Version++;
            (position, rotation) = (p, r);
            view = Projection.View(p, r);
            for (int i = 0; i < probes.Length; i++)
            {
                probes[i] = Vector3.TransformNormal(IWorldProjector.ProbeDirections[i] * IWorldProjector.ProbeLength, view);
            }
        }

        if (active.FieldOfView != fieldOfView)
        {
            Version++;
            fieldOfView = active.FieldOfView;
            focal = Projection.Focal(fieldOfView);
        }

        if (Screen.Size != screen)
        {
            Version++;
            screen = Screen.Size;
        }
    }

    /// <summary>Screen pixels and view depth of a world point (NaN pixels behind the camera).</summary>
    public Vector3 Project(Vector3 world) => Projection.ViewToScreen(Vector3.Transform(world, view), focal, screen);

    /// <summary>The longest projection of a metre among the probe directions at the point; 0 behind the camera.</summary>
    public float PixelsPerMetre(Vector3 world)
    {
        var v = Vector3.Transform(world, view);
        var at = Projection.ViewToScreen(v, focal, screen);
        if (!(at.Z > 0))
        {
            return 0f;
        }

        var atScreen = new Vector2(at.X, at.Y);
        float best = 0f;
        foreach (var probe in probes)
        {
            var p = Projection.ViewToScreen(v + probe, focal, screen);
            if (p.Z > 0)
            {
                best = MathF.Max(best, Vector2.Distance(new Vector2(p.X, p.Y), atScreen) / IWorldProjector.ProbeLength);
            }
        }

        return best;
    }
}

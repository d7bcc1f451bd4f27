using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A follow camera of the camera rig: each late update it places its object at the follow
/// target plus an offset (eased by <see cref="Damping"/>), optionally aims at a look-at target,
/// and hands its lens field of view to the <see cref="Camera"/> on the same object. A plain camera
/// with a higher priority takes the view over while it is active.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>What the camera follows; null leaves the position alone.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What the camera aims at; null keeps the authored rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>World offset from the follow target.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 10, 7);

    /// <summary>Seconds to close most of the gap to the follow point (0 snaps); unscaled by nothing, game time.</summary>
    public float Damping { get; set; } = 0.15f;

    /// <summary>Lens field of view in degrees, copied to the camera every late update.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Moves straight to the follow point (after a warp or at scene start).</summary>
    public void Snap()
    {
        if (Follow != null)
        {
            Transform.Position = Follow.Position + FollowOffset;
        }

        Aim();
    }

    protected internal override void Start() => Snap();

    protected internal override void LateUpdate()
    {
        if (Follow != null)
        {
            var goal = Follow.Position + FollowOffset;
            float t = Damping <= 0 ? 1f : 1f - MathF.Exp(-Time.DeltaTime / Damping);
            Transform.Position = Vector3.Lerp(Transform.Position, goal, t);
        }

        Aim();
        var camera = GetComponent<Camera>();
        if (camera != null)
        {
            camera.FieldOfView = FieldOfView;
        }
    }

    private void Aim()
    {
        if (LookAt != null && Vector3.DistanceSquared(LookAt.Position, Transform.Position) > 1e-6f)
        {
            Transform.Rotation = Euler.LookRotation(LookAt.Position - Transform.Position);
        }
    }
}

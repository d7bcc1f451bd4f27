/*
 * Places an orbit camera around a followed transform from look and zoom input. The caller sets the
 * transform once and then calls UpdateWithInput with each frame's input; until then the camera
 * stays put. Each update turns the heading and pitch first, then settles the distance, and last
 * derives the position from both. The wanted distance is kept apart from the actual one, so the
 * camera can move in front of an obstacle and ease back out afterwards.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The orbit camera of the third-person scheme: it circles its follow point by the look input,
/// keeps a pitch inside its limits and pulls in when something stands between it and the point.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    private const int MaxObstructions = 32;

    public Vector2 FollowPointFraming = Vector2.Zero;
    public float FollowingSharpness = 10000f;
    public float DefaultDistance = 6f;
    public float MinDistance;
    public float MaxDistance = 10f;
    public float DistanceMovementSpeed = 5f;
    public float DistanceMovementSharpness = 10f;
    public bool InvertX;
    public bool InvertY;
    public float DefaultVerticalAngle = 20f;
    public float MinVerticalAngle = -90f;
    public float MaxVerticalAngle = 90f;
    public float RotationSpeed = 1f;
    public float RotationSharpness = 10000f;
    public bool RotateWithPhysicsMover;
    public float ObstructionCheckRadius = 0.2f;
    public int ObstructionLayers = Physics.AllLayers;
    public float ObstructionSharpness = 10000f;
    public List<Collider> IgnoredColliders = new();

    public Transform? FollowTransform { get; private set; }

    public Vector3 PlanarDirection { get; set; } = Vector3.UnitZ;

    /// <summary>
    /// The distance asked for by zooming; currentDistance is where the camera really is and follows
    /// this value only while nothing is in the way.
    /// </summary>
    public float TargetDistance { get; set; }

    public float currentDistance { get; private set; }

    public float targetVerticalAngle { get; private set; }

    public bool distanceIsObstructed { get; private set; }

    public Vector3 currentFollowPosition { get; private set; }

    /// <summary>Keeps the authored distance and pitch inside their limits.</summary>
    public void Validate()
    {
        // Math.Clamp throws when a minimum is above its maximum, so the authored limits must be in
        // order before Awake runs.
        DefaultDistance = Math.Clamp(DefaultDistance, MinDistance, MaxDistance);
        DefaultVerticalAngle = Math.Clamp(DefaultVerticalAngle, MinVerticalAngle, MaxVerticalAngle);
    }

    /// <summary>Pitches the view to <paramref name="degrees"/> (positive looks down), inside the limits; the look input turns it on from there.</summary>
    public void SetVerticalAngle(float degrees) => targetVerticalAngle = Math.Clamp(degrees, MinVerticalAngle, MaxVerticalAngle);

    /// <summary>Stands the camera at <paramref name="distance"/> (inside the limits) at once, without easing out to it.</summary>
    public void SnapToDistance(float distance)
    {
        TargetDistance = Math.Clamp(distance, MinDistance, MaxDistance);
        currentDistance = TargetDistance;
    }

    /// <summary>
    /// Jumps the follow point to the target, so the camera does not glide over from the previous
    /// one, and takes the target's forward as the heading.
    /// </summary>
    public void SetFollowTransform(Transform target)
    {
        FollowTransform = target;
        PlanarDirection = target.Forward;
        currentFollowPosition = target.Position;
    }

    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (FollowTransform == null)
        {
            return;
        }

        var up = FollowTransform.Up;
        float x = InvertX ? -rotationInput.X : rotationInput.X;
        float y = InvertY ? -rotationInput.Y : rotationInput.Y;
        var turned = Vector3.Transform(PlanarDirection, Quaternion.CreateFromAxisAngle(up, x * RotationSpeed * (MathF.PI / 180f)));
        var flat = CharacterInputRules.Flatten(turned, up);
        // Normalizing a vector of almost no length would give an unusable direction, so the last
        // heading is kept when flattening leaves next to nothing.
        PlanarDirection = flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : PlanarDirection;

        // The input is not scaled by time, so it must be the amount for this call: at pitch 20 and
        // speed 1, an input of 5 gives 15, which tilts the view up.
        targetVerticalAngle = Math.Clamp(targetVerticalAngle - (y * RotationSpeed), MinVerticalAngle, MaxVerticalAngle);
        var target = Euler.LookRotation(PlanarDirection, up) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, targetVerticalAngle * (MathF.PI / 180f));
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, target, Sharp(RotationSharpness, deltaTime)));

        // Zooming while blocked starts from the visible distance, so the input takes effect at
        // once. With a target of 6, an actual distance of 2 and a zoom step of -0.5, the new
        // target is 1.5 and not 5.5.
        if (distanceIsObstructed && MathF.Abs(zoomInput) > 0f)
        {
            TargetDistance = currentDistance;
        }

        TargetDistance = Math.Clamp(TargetDistance + (zoomInput * DistanceMovementSpeed), MinDistance, MaxDistance);
        currentFollowPosition = Vector3.Lerp(currentFollowPosition, FollowTransform.Position, Sharp(FollowingSharpness, deltaTime));
        // Read after the rotation and follow point are updated, because both the obstruction cast
        // and the final position must use this frame's view direction.
        var forward = Transform.Forward;
        float nearest = NearestObstruction(forward);
        distanceIsObstructed = nearest < float.PositiveInfinity;
        currentDistance = distanceIsObstructed
            ? Mathf.LerpUnclamped(currentDistance, nearest, Sharp(ObstructionSharpness, deltaTime))
            : Mathf.LerpUnclamped(currentDistance, TargetDistance, Sharp(DistanceMovementSharpness, deltaTime));

        // Backs away from the follow point along the view, then shifts sideways and up in camera
        // space, so the framing offset moves the point on screen without changing the orbit.
        Transform.Position = currentFollowPosition - (forward * currentDistance)
            + (Transform.Right * FollowPointFraming.X) + (Transform.Up * FollowPointFraming.Y);
    }

    protected override void Awake()
    {
        Validate();
        currentDistance = DefaultDistance;
        TargetDistance = DefaultDistance;
        targetVerticalAngle = 0f;
        PlanarDirection = Vector3.UnitZ;
    }

    private float NearestObstruction(Vector3 forward)
    {
        // Infinity means a clear path, which is how the caller tells blocked from free.
        float nearest = float.PositiveInfinity;
        // The sphere travels backwards only as far as the wanted distance, so anything behind that
        // is not an obstruction.
        var hits = Physics.SphereCastAll(currentFollowPosition, ObstructionCheckRadius, -forward, TargetDistance, ObstructionLayers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < hits.Length && i < MaxObstructions; i++)
        {
            // A hit at distance 0 would pull the camera right onto the follow point, so it is
            // skipped along with the ignored colliders.
            if (hits[i].Distance > 0f && !IgnoredColliders.Contains(hits[i].Collider))
            {
                nearest = MathF.Min(nearest, hits[i].Distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Share of the remaining gap to close in this step, which keeps easing even at different frame
    /// rates. Sharpness 10 over 0.02 seconds gives about 0.18; sharpness 10000 gives practically 1,
    /// an immediate snap; a zero time step gives 0.
    /// </summary>
    private static float Sharp(float sharpness, float dt) => 1f - MathF.Exp(-sharpness * dt);
}

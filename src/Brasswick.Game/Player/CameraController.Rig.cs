/*
 * Turns the rig and narrows the follow camera's field of view for a business room, then undoes
 * both. UpdateCameraRotation chooses the goal and StartRotation passes it to SmoothRotateAndZoom,
 * a coroutine that blends there from the current view. insideBusiness is set as the turn starts,
 * so a second call cannot add more yaw before the first turn is undone.
 */
using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Turning and zooming the whole rig for a business room, and back.</summary>
public sealed partial class CameraController
{
    /// <summary>Turns the rig by <paramref name="direction"/> degrees of yaw and zooms in, or turns it back.</summary>
    public void UpdateCameraRotation(bool isRoomTrigger, float direction, float zoomIn)
    {
        // A negative zoomIn counts as 0: from 60, a zoomIn of 15 gives 45, while -5 leaves 60.
        inBusinessTargetFOV = initialFieldOfView - MathF.Max(zoomIn, 0);
        Log.Info("Target FOV: " + inBusinessTargetFOV);
        if (direction == 0 || insideBusiness)
        {
            // Only a call with isRoomTrigger false turns the rig back.
            if (isRoomTrigger)
            {
                return;
            }

            StartRotation(Euler.ToQuaternion(initialRotation), initialFieldOfView);
            insideBusiness = false;
            return;
        }

        var e = Transform.EulerAngles;
        StartRotation(Euler.ToQuaternion(e.X, e.Y + direction, e.Z), inBusinessTargetFOV);
        insideBusiness = true;
    }

    private void StartRotation(Quaternion target, float fov)
    {
        if (rotateRoutine != null)
        {
            // Two running turns would both write the rotation every frame.
            StopCoroutine(rotateRoutine);
        }

        rotateRoutine = StartCoroutine(SmoothRotateAndZoom(target, fov));
    }

    private IEnumerator SmoothRotateAndZoom(Quaternion target, float fov)
    {
        var from = Transform.Rotation;
        float fromFov = vCam?.FieldOfView ?? fov;
        float elapsed = 0;
        while (elapsed < 1f)
        {
            // Progress runs from 0 to 1, so a rotationSpeed of 5 takes about 0.2 seconds.
            elapsed += Time.DeltaTime * rotationSpeed;
            float t = Mathf.Clamp01(elapsed);
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(from, target, t));
            if (vCam != null)
            {
                vCam.FieldOfView = Mathf.Lerp(fromFov, fov, t);
            }

            yield return null;
        }

        Transform.Rotation = target;
        if (vCam != null)
        {
            vCam.FieldOfView = fov;
        }

        rotateRoutine = null;
    }
}

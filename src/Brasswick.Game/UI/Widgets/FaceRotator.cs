using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// A world-space label that leans back 60° and turns with what it follows (the chef unless set), so
/// it reads the same way up from the follow camera. Looking straight down gives no heading, so it
/// keeps the turn it had.
/// </summary>
public sealed class FaceRotator : Component
{
    public Transform? targetCam;
    public Vector3 targetAngle;

    protected override void Start()
    {
        // The rotator turns the canvas itself; the canvas turning to the camera as well would undo it.
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.FaceCamera = false;
        }
    }

    protected override void LateUpdate()
    {
        if (!targetCam.IsAlive())
        {
            targetCam = GameController.instance.Alive()?.followGameObject;
            return;
        }

        FaceAlong(targetCam.Forward);
    }

    /// <summary>Turns to the heading of <paramref name="forward"/>; a forward with no horizontal part changes nothing.</summary>
    public void FaceAlong(Vector3 forward)
    {
        if ((forward.X * forward.X) + (forward.Z * forward.Z) <= 0.0001f)
        {
            return;
        }

        float heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        Transform.Rotation = Euler.ToQuaternion(-60f, heading < 0 ? heading + 360f : heading, 0);
    }
}

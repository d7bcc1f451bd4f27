using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Rewards;

/// <summary>Turns an opened money box to face the camera about the vertical axis only.</summary>
public sealed class BillBoard : Component
{
    public Transform? targetCam;
    public Vector3 targetAngle;

    protected override void Update()
    {
        if (!targetCam.IsAlive())
        {
            targetCam = Camera.Main?.Transform;
            return;
        }

        var flat = targetCam.Position - Transform.Position;
        flat = new Vector3(flat.X, 0f, flat.Z);
        if (flat.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Euler.LookRotation(flat);
            targetAngle = Transform.EulerAngles;
        }
    }
}

using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A simple follower: after the other updates it eases toward its target plus an offset.</summary>
public sealed class Camerafollow : Component
{
    public Transform? target;
    public Vector3 offset = new(0, 3, -10);
    public float smoothSpeed = 0.125f;

    protected override void LateUpdate()
    {
        if (target != null)
        {
            // A fixed fraction per frame, as authored; not scaled by the frame time.
            Transform.Position = Vector3.Lerp(Transform.Position, target.Position + offset, Mathf.Clamp01(smoothSpeed));
        }
    }
}

using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Tutorial;

/// <summary>
/// Keeps the tutorial's arrow hovering over whatever station it hangs under: a gentle bob and a slow
/// turn above the station's top, whatever world placement it kept when it was re-parented.
/// </summary>
public sealed class ArrowFloat : Component
{
    public float height = 2.15f;
    public float bob = 0.12f;
    public float bobSpeed = 3.2f;
    public float turnSpeed = 70f;

    private float clock;

    protected override void LateUpdate()
    {
        if (Transform.Parent == null)
        {
            return;
        }

        clock += Time.DeltaTime;
        Transform.LocalPosition = new Vector3(0, height + (MathF.Sin(clock * bobSpeed) * bob), 0);
        Transform.LocalRotation = Euler.ToQuaternion(0, clock * turnSpeed % 360f, 0);
    }
}

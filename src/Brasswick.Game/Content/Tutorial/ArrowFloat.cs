using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Tutorial;

/// <summary>
/// Keeps the tutorial's arrow hovering over whatever station it hangs under: a gentle bob just above
/// the station's top, a little towards its front so that, seen from the gameplay camera, it sits on
/// the station and not on the one behind, whatever world placement it kept when it was re-parented.
/// </summary>
public sealed class ArrowFloat : Component
{
    public float height = 1.05f;
    public float forward = 0.25f;
    public float bob = 0.12f;
    public float bobSpeed = 3.2f;

    private float clock;

    protected override void LateUpdate()
    {
        if (Transform.Parent == null)
        {
            return;
        }

        clock += Time.DeltaTime;
        Transform.LocalPosition = new Vector3(0, height + (MathF.Sin(clock * bobSpeed) * bob), forward);
        Transform.LocalRotation = Quaternion.Identity;
    }
}

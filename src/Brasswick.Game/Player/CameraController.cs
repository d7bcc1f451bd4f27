using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The gameplay camera. Stand-in until the camera is built: it remembers the station point a timed
/// process asked it to focus on, and forgets it when the process ends.
/// </summary>
public sealed class CameraController : Component
{
    public static CameraController? instance;

    /// <summary>The point focused on, or null when following the chef.</summary>
    public Transform? focusTarget;
    public bool isFocusing;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void FocusOnTable(Transform? point)
    {
        focusTarget = point;
        isFocusing = true;
    }

    public void StopProcessFocus(bool immediate)
    {
        focusTarget = null;
        isFocusing = false;
    }
}

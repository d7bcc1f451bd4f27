using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Points a follow camera at an object for a while, then back at its usual target.</summary>
public sealed class CameraControl : Component
{
    public VirtualCamera? vcam1;
    public VirtualCamera? vcam2;
    public Transform? obj;
    public Transform? cameraFollow;
    public int timeToWait;

    public IEnumerator ChangeCamera()
    {
        if (vcam1 != null)
        {
            vcam1.LookAt = obj;
        }

        yield return new WaitForSeconds(timeToWait);
        if (vcam1 != null)
        {
            vcam1.LookAt = cameraFollow;
        }
    }
}

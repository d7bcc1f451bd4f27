using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A trigger volume that reports which camera style an area wants when the chef walks in.</summary>
public sealed class AreaCameraTrigger : Component
{
    public bool isKitchenArea = true;
    public string playerTag = "Player";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(playerTag))
        {
            return;
        }

        if (CameraController.instance.IsAlive())
        {
            Log.Info("Switched to " + (isKitchenArea ? "Static (Kitchen)" : "Moveable (Serving)") + " camera");
        }
        else
        {
            Log.Warning("AreaCameraTrigger: CameraController instance not found!");
        }
    }
}

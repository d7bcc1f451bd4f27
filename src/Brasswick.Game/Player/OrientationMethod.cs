namespace Brasswick.Game.Player;

/// <summary>Which way the third-person character faces: where the camera looks, or where it walks.</summary>
public enum OrientationMethod
{
    TowardsCamera = 0,
    TowardsMovement = 1,
}

namespace Brasswick.Game.Player;

/// <summary>How the third-person character's up direction follows gravity or the ground under it.</summary>
public enum BonusOrientationMethod
{
    None = 0,
    TowardsGravity = 1,
    TowardsGroundSlopeAndGravity = 2,
}

using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The movement model of the third-person scheme: it answers the character motor with the
/// character's rotation and velocity. Rides and boosters change its top speed.
/// </summary>
public sealed class Charactercontroller : Component
{
    /// <summary>Top speed on stable ground, in units per second.</summary>
    public float MaxStableMoveSpeed = 10f;
}

namespace Brasswick.Game.Player;

/// <summary>Which top speed the third-person controls take when they are switched on.</summary>
public static class ControlSpeedRule
{
    /// <summary>
    /// The new top speed, or null to keep the current one: a ride with time left keeps its own
    /// speed, an active speed boost gives its speed, otherwise <paramref name="speed"/>.
    /// </summary>
    public static float? TopSpeed(float speed, bool rideHasTimeLeft, float? speedBoostSpeed) =>
        rideHasTimeLeft ? null : speedBoostSpeed ?? speed;
}

using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>
/// What a scene load carries over of the running rides and boosters: the next day reloads the
/// restaurant scene, and a ride or boost the player watched videos for keeps its seconds left. It
/// lives as long as the game runs (not saved): a relaunch ends timed rides and boosts, as leaving the
/// game always has, while owned rides come back from the save.
/// </summary>
public static class TimedRewardsCarry
{
    private static readonly WorldStatic<Carried> Slot = new(() => new Carried());

    /// <summary>The ride in hand when the last scene went (null when none).</summary>
    public static RideCarry? Ride
    {
        get => Slot.Value.ride;
        set => Slot.Value.ride = value;
    }

    /// <summary>Seconds left of the speed boots when the last scene went (0 when none).</summary>
    public static float SpeedBoostSeconds
    {
        get => Slot.Value.speedBoostSeconds;
        set => Slot.Value.speedBoostSeconds = value;
    }

    /// <summary>Seconds left of the XP booster when the last scene went (0 when none).</summary>
    public static float XpBoostSeconds
    {
        get => Slot.Value.xpBoostSeconds;
        set => Slot.Value.xpBoostSeconds = value;
    }

    /// <summary>Takes the carried ride, leaving none.</summary>
    public static RideCarry? TakeRide()
    {
        var ride = Ride;
        Ride = null;
        return ride;
    }

    private sealed class Carried
    {
        public RideCarry? ride;
        public float speedBoostSeconds;
        public float xpBoostSeconds;
    }
}

/// <summary>A ride held when its scene went: its kind, time left, whether the chef was on it, and its speeds.</summary>
public sealed record RideCarry(VehicleType type, float secondsLeft, bool mounted, bool owned, float speed, float rotationSpeed, int vehicleId);

using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>
/// A day of a chef who serves every guest the moment they sit down, worked out from the plan rather
/// than played: guests arrive on the spawner's delays, a guest sits a walk after arriving, a
/// failed day's recovery puts its seconds on the clock and opens spawning again with the first
/// delay, and the day is won when the last planned guest sits down before the clock runs out.
/// Times are seconds of running day time (the pause under the recovery panel does not count).
/// </summary>
public static class InstantServerDay
{
    /// <summary>Recoveries the day needs, or -1 when <paramref name="maxRecoveries"/> are not enough.</summary>
    public static int RecoveriesNeeded(Day plan, float seatWalkSeconds, int maxRecoveries = 10)
    {
        float clockEnd = plan.dayTimeLimit;
        float nextArrival = CustomerManager.FirstSpawnDelay;
        float lastArrival = 0f;
        int arrived = 0;
        for (int recoveries = 0; recoveries <= maxRecoveries; recoveries++)
        {
            while (arrived < plan.customerCount && nextArrival < clockEnd)
            {
                lastArrival = nextArrival;
                arrived++;
                nextArrival += CustomerManager.NextSpawnDelay;
            }

            if (arrived == plan.customerCount && lastArrival + seatWalkSeconds < clockEnd)
            {
                return recoveries;
            }

            nextArrival = clockEnd + CustomerManager.FirstSpawnDelay;
            clockEnd += DayManager.RecoverySeconds;
        }

        return -1;
    }
}

using Brasswick.Engine;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Restaurant.Dining;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>
/// Every day from 1 to 60 can be won by a perfect chef, with the recoveries the day needs: guests
/// come at most one per 20 s, so from some day on the clock runs out before the last guest has
/// even arrived and only the recovery's extra time bridges it.
/// </summary>
public sealed class DayPlanWinnableTests
{
    private static readonly Lazy<IReadOnlyList<int>> RecoveriesByDay = new(ComputeRecoveriesByDay);

    [Theory]
    [InlineData(1, 25, 0)]
    [InlineData(26, 45, 1)]
    [InlineData(46, 60, 2)]
    public void Every_day_is_won_by_an_instant_server_with_the_recoveries_it_needs(int firstDay, int lastDay, int recoveries)
    {
        for (int day = firstDay; day <= lastDay; day++)
        {
            Assert.True(RecoveriesByDay.Value[day - 1] == recoveries, $"day {day} needs {RecoveriesByDay.Value[day - 1]} recoveries, not {recoveries}");
        }
    }

    // The real day-start panel plans each day (with the recipes unlocked so far), then unlocks the
    // recipes now due; the chef earns the least XP the day's orders can pay, which unlocks dishes
    // as late as any player can meet them.
    private static IReadOnlyList<int> ComputeRecoveriesByDay()
    {
        using var f = new DiningFixture().Ready();
        float seatWalk = LongestSeatWalk(f);
        var recoveries = new List<int>();
        int xp = 0;
        for (int day = 1; day <= 60; day++)
        {
            f.Restaurant.currentDay = day;
            f.Restaurant.restuarantXP = xp;
            f.Day.OnDisplayDayStartPanel();
            var plan = f.Day.currentDayData!;
            recoveries.Add(InstantServerDay.RecoveriesNeeded(plan, seatWalk));
            xp += plan.customerCount * RecipeManager.Instance!.GetUnlockedRecipes().Min(r => r.rewardXP);
        }

        return recoveries;
    }

    // From the door to the farthest seat in the real dining room, walked once per table.
    private static float LongestSeatWalk(DiningFixture f)
    {
        float longest = 0f;
        foreach (var _ in f.Tables)
        {
            double start = Time.GameTime;
            var guest = f.SeatOne();
            longest = MathF.Max(longest, (float)(Time.GameTime - start));
            Assert.Equal(CustomerStatus.Sit, guest.customerStatus);
        }

        return longest;
    }
}

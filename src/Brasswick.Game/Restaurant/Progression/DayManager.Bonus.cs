/*
 * Works out a day's extras from the class's own counters and plan: coins from the share of
 * customers served, XP from the day number, and station upgrades on fixed days, applied through
 * one shared lookup of live work tables.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The day's bonus extras (coins by result, bonus XP, end-of-day station upgrades). They are kept
/// with their rules, but no step of the day runs them.
/// </summary>
public sealed partial class DayManager
{
    internal int CalculateCoins(DayEndReason _reason)
    {
        if (_reason == DayEndReason.Success)
        {
            return 3;
        }

        if (currentDayData == null)
        {
            return 0;
        }

        // The minimum of 1 avoids dividing by zero; of 10 planned customers, 7 served gives 2
        // coins, 6 gives 1 and none gives 0.
        float ratio = customersServed / (float)Math.Max(currentDayData.customerCount, 1);
        return ratio >= 0.66f ? 2 : ratio > 0f ? 1 : 0;
    }

    internal int GiveBonusXP()
    {
        // Day 3 gives 80, returned even when no screen is alive to take it.
        int amount = (currentDay * 10) + 50;
        Screen?.UpdateXP(amount, false);
        return amount;
    }

    internal void HandleEndOfDayUpgrades(int _day)
    {
        // Days after 4 match no case and upgrade nothing.
        switch (_day)
        {
            case 1: UpgradeTable(TableType.Stove); break;
            case 2: UpgradeTable(TableType.Sink); break;
            case 3: UpgradeAllTablesVisual(); break;
            case 4: UpgradeTable(TableType.Cutting); break;
        }
    }

    /// <summary>
    /// Leaves out universal counters, and is empty without a live kitchen, so callers loop
    /// unchecked.
    /// </summary>
    private static IEnumerable<KitchenTable> KitchenStations()
    {
        var kitchen = Restaurant?.kitchenArea;
        return kitchen.IsAlive() ? kitchen.GetKitchenTables().Where(t => t.IsAlive()) : Enumerable.Empty<KitchenTable>();
    }

    private static void UpgradeTable(TableType _type)
    {
        foreach (var table in KitchenStations().Where(t => t.tableType == _type))
        {
            table.UpgradeStats();
            Log.Info("Upgraded {0} stats at end of day.", _type);
        }
    }

    private static void UpgradeAllTablesVisual()
    {
        foreach (var table in KitchenStations())
        {
            table.OnUpdateVisual();
        }

        Log.Info("Upgraded all tables visual level.");
    }
}

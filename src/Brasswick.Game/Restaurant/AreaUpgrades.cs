using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant;

/// <summary>
/// The rules both areas share for visual upgrades: which stations rise together, the ChefStar
/// payment, the daily cap and the save, and the upgrade totals.
/// </summary>
public static class AreaUpgrades
{
    /// <summary>
    /// Raises the look of every station of <paramref name="table"/>'s kind among <paramref name="stations"/>.
    /// Nothing is paid, counted or saved unless a look actually rose; the daily cap refuses a fifth.
    /// </summary>
    public static bool UpgradeVisual(IEnumerable<KitchenTable> stations, KitchenTable? table, int cost, bool paid)
    {
        if (!table.IsAlive() || !CapAllows())
        {
            return false;
        }

        int upgraded = 0;
        foreach (var station in stations.Where(s => StationKinds.SameUpgradeKind(s, table)).ToList())
        {
            upgraded += station.OnUpdateVisual() ? 1 : 0;
        }

        if (upgraded == 0)
        {
            return false;
        }

        if (paid)
        {
            PayChefStars(cost);
        }

        CountVisualUpgrade();
        if (GameController.instance.IsAlive())
        {
            GameController.instance.SaveData(true);
        }

        return true;
    }

    /// <summary>Takes a positive price from the ChefStars when the balance covers it and shows it as a spend.</summary>
    public static void PayChefStars(int cost)
    {
        var restaurant = RestaurantManager.instance;
        if (cost <= 0 || !restaurant.IsAlive() || restaurant.chefStars < cost)
        {
            return;
        }

        restaurant.SpendChefStars(cost);
        restaurant.ReportProgress(RestaurantProgress.UpgradeBought);
        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateBlitz(-cost);
        }
    }

    /// <summary>False once today's visual upgrades have reached the cap.</summary>
    public static bool CapAllows()
    {
        if (DayManager.instance.IsAlive() && !DayManager.instance.CanBeUpgradeVisualToday())
        {
            Log.Info("Today's visual upgrades are used up.");
            return false;
        }

        return true;
    }

    /// <summary>Counts one visual upgrade today and locks the buttons when the cap is reached.</summary>
    public static void CountVisualUpgrade()
    {
        if (!DayManager.instance.IsAlive())
        {
            return;
        }

        DayManager.instance.AddInTodayUpgradeVisualCount();
        if (!DayManager.instance.CanBeUpgradeVisualToday() && UIController.instance.IsAlive())
        {
            UIController.instance.MakeAllVisualUpgButtonUninteractable();
        }
    }

    /// <summary>Sums <paramref name="value"/> over the first station of each run of adjacent stations of one kind.</summary>
    public static int CountRuns<T>(IEnumerable<T?> stations, Func<T, int> value) where T : KitchenTable
    {
        int total = 0;
        var previous = TableType.None;
        foreach (var station in stations)
        {
            if (!station.IsAlive())
            {
                continue;
            }

            if (station.tableType != previous)
            {
                total += value(station);
            }

            previous = station.tableType;
        }

        return total;
    }
}

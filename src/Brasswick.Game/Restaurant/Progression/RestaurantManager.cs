using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// State of the restaurant the current scene shows: its id, cash, ChefStars, XP, level and day.
/// It is the restaurant's bank (serving pays in, upgrades pay out), raises the level from the XP
/// curve, drives the restaurant's load order and writes its entry back at every save.
/// One per game scene; the newest object wins.
/// </summary>
public sealed partial class RestaurantManager : Component
{
    public static RestaurantManager? instance;

    /// <summary>Cash, ChefStars or XP changed (earned, spent, reset or loaded): the new balances and what was earned.</summary>
    public event Action<BalancesChange>? balancesChanged;

    /// <summary>The player got something done: a dish served, an ingredient cut, a plate washed, a day won, an upgrade bought.</summary>
    public event Action<RestaurantProgress>? progressMade;

    public string restaurantID = "Restaurant_1";
    public int restuarantXP;
    public int inGameCash;
    public int chefStars;
    public int currentDay = 1;
    public int restuarantLevel = 1;

    /// <summary>The highest level whose level-up panel was shown and paid; the levels above it up to <see cref="restuarantLevel"/> are still due.</summary>
    public int levelUpPanelLevel = 1;
    public int totalVisualUpgradeCount;
    public int totalCompVisualUpgradeCount;
    public KitchenArea? kitchenArea;
    public DiningArea? diningArea;
    public int comboServingStreak;
    public bool isInitialized;
    public AllRestaurantsData? restaurantsData;

    public string RestaurantID => restaurantID;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public int GetGlobalXP() => restuarantXP;

    public int GetChefStars() => chefStars;

    public int GetInGameCash() => inGameCash;

    public int GetCurrentDay() => currentDay;

    public int GetRestaurantLevel() => restuarantLevel;

    public KitchenArea? GetKitchenArea() => kitchenArea;

    public DiningArea? GetDiningArea() => diningArea;

    public void UpdateRestaurantLevel(int level) => restuarantLevel += level;

    public void ReportProgress(RestaurantProgress progress) => progressMade?.Invoke(progress);

    public void OnDayCompleted(int _dayNumber, bool _success)
    {
        if (_success)
        {
            currentDay = _dayNumber;
        }
    }

    public void ResetInRunCash()
    {
        inGameCash = 0;
        RaiseBalancesChanged();
    }

    public int GetComboServingStreak() => comboServingStreak;

    /// <summary>Counts a quick serve: 1, 2, 3, then back to 0 on the fourth.</summary>
    public void IncreamentComboServingStreak() => comboServingStreak = comboServingStreak >= 3 ? 0 : comboServingStreak + 1;

    public void ResetComboServingStreak() => comboServingStreak = 0;

    public void UpdateTotalVisualUpdateCount(int _completeUpgradeCount, int _totalUpgradecount)
    {
        totalCompVisualUpgradeCount = _completeUpgradeCount;
        totalVisualUpgradeCount = _totalUpgradecount;
    }

    /// <summary>The first serving table, in dining-room order, that is neither taken nor dirty.</summary>
    public ServingTable? IsAnyTableFreeInDiningArea()
    {
        if (!diningArea.IsAlive())
        {
            return null;
        }

        return diningArea.servingTables.FirstOrDefault(t => t.IsAlive() && !t.isOccupied && !t.isTableDirty);
    }

    /// <summary>One station per kind (first found wins): kitchen stations, universal counters, then serving tables.</summary>
    public List<KitchenTable> GetAllKitchenTables()
    {
        var result = new List<KitchenTable>();
        var all = Enumerable.Empty<KitchenTable>();
        if (kitchenArea.IsAlive())
        {
            all = all.Concat(kitchenArea.kitchenTables).Concat(kitchenArea.universalTables);
        }

        if (diningArea.IsAlive())
        {
            all = all.Concat(diningArea.servingTables);
        }

        foreach (var table in all)
        {
            if (table.IsAlive() && !result.Exists(t => t.tableType == table.tableType))
            {
                result.Add(table);
            }
        }

        return result;
    }

    public List<int> GetUnlockedRecipeIds() => RecipeManager.Instance?.GetUnlockedRecipeIDs() ?? new List<int>();
}

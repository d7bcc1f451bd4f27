using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// Turns play into days: plans each day from its number and the recipes, runs the clock and the
/// customer spawning, counts served and failed customers, and ends the day in success (next day,
/// 3 ChefStars, summary) or failure (pause and the recovery offer). It also keeps the daily cap on
/// visual upgrades, counted per restaurant day and saved with the restaurant's record, so going
/// home and back (or a relaunch) never hands out four more. The rest lives as long as the scene.
/// </summary>
public sealed partial class DayManager : Component
{
    /// <summary>Visual upgrades allowed per restaurant day.</summary>
    public const int MaxVisualUpgradesPerDay = 4;

    /// <summary>Failed customers that end a day.</summary>
    public const int MaxCustomerFailures = 3;

    /// <summary>ChefStars paid for a successful day.</summary>
    public const int SuccessChefStars = 3;

    /// <summary>Seconds put on the clock by a recovery.</summary>
    public const float RecoverySeconds = 120f;

    public static DayManager? instance;

    /// <summary>Today's walk-outs changed (a new day, a failed customer, a recovery): the count and the day's limit.</summary>
    public event Action<int, int>? customersFailedChanged;

    /// <summary>A day was lost, with the reason; raised just before the recovery panel opens.</summary>
    public event Action<DayEndReason>? dayFailed;

    /// <summary>The day's clock started (the day-start button, or the dish-unlocked claim during the tutorial).</summary>
    public event Action? dayStarted;

    public int currentDay = 1;
    public int customersServed;
    public int customersFailed;
    public int cashEarned;
    public int dayXpEarn;
    public float dayTimer;
    public bool isDayRunning;
    public Day? currentDayData;
    public int todayVisualUpgradeCount;

    /// <summary>The restaurant day <see cref="todayVisualUpgradeCount"/> belongs to; a count of another day reads as none.</summary>
    public int todayVisualUpgradeDay;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// The plan of day <paramref name="day"/> with average recipe complexity <paramref name="complexity"/>:
    /// clamp(⌊d/2⌋ + 1, 1, 25) customers and 90 + customers × (14 − 5 × clamp01(d/30)) + 8c seconds.
    /// </summary>
    public static Day PlanDay(int day, float complexity)
    {
        int customers = Math.Clamp((int)MathF.Floor(day * 0.5f) + 1, 1, 25);
        float perCustomer = 14f - (5f * Mathf.Clamp01(day / 30f));
        return new Day
        {
            dayNumber = day,
            customerCount = customers,
            maxCustomerFail = MaxCustomerFailures,
            dayTimeLimit = 90f + (customers * perCustomer) + (8f * complexity),
        };
    }

    /// <summary>Minutes and seconds as "00:00"; negative times show as zero.</summary>
    public static string FormatClock(float seconds)
    {
        float s = Math.Max(0f, seconds);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", MathF.Floor(s / 60f), MathF.Floor(s % 60f));
    }

    /// <summary>Builds today's plan from the day number and the unlocked recipes' average complexity (1 without any).</summary>
    public void GenerateDayData()
    {
        float complexity = RecipeManager.Instance?.GetAverageRecipeComplexity() ?? 1f;
        currentDayData = PlanDay(currentDay, complexity);
    }

    public void AddInTodayUpgradeVisualCount()
    {
        FollowRestaurantDay();
        todayVisualUpgradeCount++;
    }

    public void ResetInTodayUpgradeVisualCount()
    {
        FollowRestaurantDay();
        todayVisualUpgradeCount = 0;
    }

    /// <summary>True while fewer than four visual upgrades were made on this restaurant day.</summary>
    public bool CanBeUpgradeVisualToday()
    {
        FollowRestaurantDay();
        return todayVisualUpgradeCount < MaxVisualUpgradesPerDay;
    }

    /// <summary>Takes the saved count of visual upgrades and the day it was counted on; a damaged negative count reads as none.</summary>
    public void LoadTodayVisualUpgrades(int _day, int _count)
    {
        todayVisualUpgradeDay = _day;
        todayVisualUpgradeCount = Math.Max(0, _count);
        FollowRestaurantDay();
    }

    // The restaurant's day number is the saved one; a count made on an earlier day starts again at 0.
    private void FollowRestaurantDay()
    {
        int day = Restaurant?.currentDay ?? currentDay;
        if (day != todayVisualUpgradeDay)
        {
            todayVisualUpgradeDay = day;
            todayVisualUpgradeCount = 0;
        }
    }

    public int GetCurrentDaycustomersServed() => customersServed;

    public int GetCurrentDayFailCustomer() => customersFailed;

    /// <summary>Today's target (the number of customers to serve), not the number served.</summary>
    public int GetTotalCustomerServedCount() => currentDayData?.customerCount ?? 0;

    public float GetCurrentDayTimeLimit() => currentDayData?.dayTimeLimit ?? 0f;

    /// <summary>Failed customers that end today (the limit of the plan, three before a day is planned).</summary>
    public int GetCustomerFailLimit() => currentDayData?.maxCustomerFail ?? MaxCustomerFailures;

    public void SetDayEarnXp(int _xp) => dayXpEarn = _xp;

    public void AddCashEarned(int _amount) => cashEarned += _amount;

    /// <summary>The day clock and patience stand still while a story clip plays or the tutorial runs.</summary>
    public static bool IsPlayFrozen() => IsStoryPlaying() || IsTutorialRunning();

    /// <summary>A guided recipe runs; false without a tutorial manager in the scene.</summary>
    public static bool IsTutorialRunning() => TutorialManager.instance.IsAlive() && TutorialManager.instance.IsTutorialActive;

    /// <summary>A story clip plays; false without a story manager in the scene.</summary>
    public static bool IsStoryPlaying() => StoryManager.IsStoryPlaying();

    private void RaiseCustomersFailedChanged() => customersFailedChanged?.Invoke(customersFailed, GetCustomerFailLimit());

    private static UIController? Screen => UIController.instance.Alive();

    private static RestaurantManager? Restaurant => RestaurantManager.instance.Alive();

    private static GameController? Controller => GameController.instance.Alive();

    private static CustomerManager? Customers => CustomerManager.instance.Alive();
}

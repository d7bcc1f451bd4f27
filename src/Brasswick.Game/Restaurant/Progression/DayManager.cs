using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The day cycle. Stand-in until the day cycle is built: showing the day-start panel only runs the
/// recipe book's free unlock, which the real panel does after planning the day; serving only
/// counts the day's cash and customers.
/// </summary>
public sealed class DayManager : Component
{
    public static DayManager? instance;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Cash earned in the running day.</summary>
    public int cashEarnedToday;

    /// <summary>Customers served in the running day.</summary>
    public int servedCustomers;

    public void OnDisplayDayStartPanel() => RecipeManager.Instance?.CheckForRecipesUnlocked();

    public void AddCashEarned(int amount) => cashEarnedToday += amount;

    public void OnCustomerServed() => servedCustomers++;
}

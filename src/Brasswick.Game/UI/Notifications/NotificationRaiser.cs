using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI.Notifications;

/// <summary>
/// Turns the restaurant's events into notices: each dish unlocked during play adds one, the number
/// of station upgrades within reach is kept as the upgrade notice's count, and each restaurant that
/// opens while playing adds one. Opening the recipe book or the restaurant list clears its notice.
/// </summary>
public sealed class NotificationRaiser : Component
{
    private RecipeManager? recipes;
    private readonly BalancesListener balances;
    private int knownLevel = -1;
    private int knownOpenRestaurants = -1;

    public NotificationRaiser() => balances = new BalancesListener(_ => Refresh());

    protected override void OnEnable()
    {
        recipes = RecipeManager.Instance;
        if (recipes != null)
        {
            recipes.recipeUnlocked += OnRecipeUnlocked;
        }

        balances.Listen();
    }

    protected override void Start() => balances.Listen();

    // The first count waits for the saved notices and the restaurant's record to load.
    protected override void Update()
    {
        if (knownLevel < 0)
        {
            Refresh();
        }
    }

    protected override void OnDisable()
    {
        if (recipes != null)
        {
            recipes.recipeUnlocked -= OnRecipeUnlocked;
            recipes = null;
        }

        balances.Stop();
    }

    /// <summary>Counts the upgrades within reach and the open restaurants again; a restaurant opened since the last count adds a notice.</summary>
    public void Refresh()
    {
        var manager = NotificationManager.instance.Alive();
        var restaurant = RestaurantManager.instance.Alive();
        if (manager == null || !manager.isDataInitialized || restaurant == null || !restaurant.isInitialized)
        {
            return;
        }

        int affordable = restaurant.GetAllKitchenTables().Count(t => t.IsAlive() && TableStatsUpgradeButton.IsOffered(t, restaurant.restuarantXP));
        if (affordable != manager.CountOf(NotificationIds.UpgradeAffordable))
        {
            manager.OnOverrideNotification(NotificationIds.UpgradeAffordable, affordable);
        }

        if (restaurant.restuarantLevel != knownLevel)
        {
            knownLevel = restaurant.restuarantLevel;
            int open = OpenRestaurants(restaurant);
            if (knownOpenRestaurants >= 0 && open > knownOpenRestaurants)
            {
                manager.OnAddNotification(NotificationIds.RestaurantOpen, open - knownOpenRestaurants);
            }

            knownOpenRestaurants = open;
        }
    }

    private static int OpenRestaurants(RestaurantManager restaurant)
    {
        var handler = RestaurantEnvironmentHandler.instance.Alive();
        if (handler == null)
        {
            return 0;
        }

        // The list's entry of this restaurant takes its live level, as the selection screen does.
        restaurant.ReportEnvironmentProgress();
        return Enumerable.Range(0, handler.restaurantEnvironments.Length).Count(handler.IsEnvironmentUnlocked);
    }

    private void OnRecipeUnlocked(int _recipeId) => NotificationManager.instance.Alive()?.OnAddNotification(NotificationIds.DishUnlocked, 1);
}

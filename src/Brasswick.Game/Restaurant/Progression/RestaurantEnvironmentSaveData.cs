/*
 * Carries one restaurant's standing to the environment list: RestaurantManager builds a fresh
 * record through the five-argument constructor and hands it to RestaurantEnvironmentHandler, if
 * one is alive.
 */
namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Saved progress of one restaurant environment: its level and whether it is unlocked and current.</summary>
public sealed class RestaurantEnvironmentSaveData
{
    public string restaurantID = "";
    /// <summary>
    /// Taken from the manager's restuarantLevel, which loading raises to at least 1; the
    /// parameterless constructor leaves 0.
    /// </summary>
    public int environmentLevel;
    /// <summary>
    /// RestaurantManager passes 0 here, not its own upgrade totals.
    /// </summary>
    public int totalEnvVisualUpgradeCount;
    public bool isUnlocked;
    public bool isCurrentEnvironment;

    public RestaurantEnvironmentSaveData()
    {
    }

    public RestaurantEnvironmentSaveData(string restaurantID, int environmentLevel, int totalEnvVisualUpgradeCount, bool isUnlocked, bool isCurrentEnvironment)
    {
        this.restaurantID = restaurantID;
        this.environmentLevel = environmentLevel;
        this.totalEnvVisualUpgradeCount = totalEnvVisualUpgradeCount;
        this.isUnlocked = isUnlocked;
        this.isCurrentEnvironment = isCurrentEnvironment;
    }
}

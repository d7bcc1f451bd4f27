using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content;

/// <summary>
/// Load-time checks of the restaurant environments, each naming its file and asset: every
/// environment names a restaurant and a scene the game builds, neither is used twice, and the level
/// that opens it is at least 1.
/// </summary>
public static class EnvironmentRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        var all = r.All<RestaurantEnvironmentData>();
        foreach (var environment in all)
        {
            string at = r.Describe(environment);
            if (environment.restaurantID.Length == 0)
            {
                problems.Add($"{at}.restaurantID: every environment names its restaurant");
            }
            else if (all.Count(e => e.restaurantID == environment.restaurantID) > 1)
            {
                problems.Add($"{at}.restaurantID: '{environment.restaurantID}' is used by another environment");
            }

            if (!RestaurantScene.All.Contains(environment.environmentSceneName))
            {
                problems.Add($"{at}.environmentSceneName: unknown scene '{environment.environmentSceneName}' (one of {string.Join(", ", RestaurantScene.All)})");
            }
            else if (all.Count(e => e.environmentSceneName == environment.environmentSceneName) > 1)
            {
                problems.Add($"{at}.environmentSceneName: '{environment.environmentSceneName}' is used by another environment");
            }

            if (environment.environmentRequiredLevel < 1)
            {
                problems.Add($"{at}.environmentRequiredLevel: the level must be 1 or more");
            }
        }

        return problems;
    }
}

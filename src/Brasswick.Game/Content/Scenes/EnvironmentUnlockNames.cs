using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// Which restaurants a restaurant's level opens: the environment that follows it in play order, at
/// the level that environment asks of the one before. The level-up panel shows these names in its
/// slots.
/// </summary>
public static class EnvironmentUnlockNames
{
    public static Func<int, IEnumerable<string>> For(string restaurantId, IReadOnlyList<RestaurantEnvironmentData> environments)
    {
        int index = environments.ToList().FindIndex(e => e.restaurantID == restaurantId);
        var next = index >= 0 && index + 1 < environments.Count ? environments[index + 1] : null;
        return level => next != null && next.environmentRequiredLevel == level ? [DisplayName(next)] : [];
    }

    private static string DisplayName(RestaurantEnvironmentData environment) =>
        environment.environmentName.Length > 0 ? environment.environmentName : environment.restaurantID;
}

using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// Authored record of one restaurant environment, in play order (Data/restaurant_environments.json):
/// its scene, the id of the restaurant in it, and the level the restaurant before it must reach to
/// open it. The name and line are what the selection screen shows.
/// </summary>
public sealed class RestaurantEnvironmentData
{
    public string environmentSceneName = "";
    public string restaurantID = "";

    /// <summary>The selection screen's picture: the restaurant's first dish, once the icons are rendered.</summary>
    [NonSerialized]
    public Sprite? environmentSprite;

    public int environmentRequiredLevel = 1;

    /// <summary>Authored only.</summary>
    public bool requiredPreviousEnvironmentUnlocked;

    /// <summary>Authored only.</summary>
    public bool isDefaultEnvironment;

    /// <summary>The restaurant's name on the selection screen.</summary>
    public string environmentName = "";

    /// <summary>One line about the restaurant under its name.</summary>
    public string environmentTagline = "";

    public override string ToString() => restaurantID;
}

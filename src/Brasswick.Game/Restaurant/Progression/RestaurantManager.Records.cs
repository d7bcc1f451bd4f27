using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>The restaurant save record: one entry per restaurant id under the key "_AllRestaurants_".</summary>
public sealed partial class RestaurantManager
{
    public const string SaveKey = "_AllRestaurants_";

    /// <summary>Every restaurant's entry by its id; the other restaurants' entries are carried through saves.</summary>
    public sealed class AllRestaurantsData
    {
        public Dictionary<string, RestuarantData> restaurants = new();
    }

    /// <summary>Saved state of one restaurant.</summary>
    public sealed class RestuarantData
    {
        public string? restaurantID;
        public int xp;
        public int stars;
        public int day;
        public int restuarantLevel;
        public int inRunCash;
        public int totalComVisualUpgradeCount;

        /// <summary>The highest level whose level-up reward was paid; 0 in records written before it was kept.</summary>
        public int levelUpPanelLevel;
        public KitchenArea.KitchenData? kitchenData;
        public DiningArea.DiningData? diningData;
        public List<RecipeProgressEntry> recipeProgression = new();
        public List<StoryData>? storyData = new();

        /// <summary>The restaurant day the visual-upgrade count below was counted on (0 in older saves: none counted).</summary>
        public int visualUpgradeDay;

        /// <summary>Visual upgrades made on <see cref="visualUpgradeDay"/>, so the daily cap holds across a relaunch.</summary>
        public int visualUpgradeCount;

        public RestuarantData()
        {
        }

        public RestuarantData(string id, int xp, int stars, int day, int level, int cash, int totalComVisualUpgradeCount)
        {
            restaurantID = id;
            this.xp = xp;
            this.stars = stars;
            this.day = day;
            restuarantLevel = level;
            inRunCash = cash;
            this.totalComVisualUpgradeCount = totalComVisualUpgradeCount;
        }
    }
}

using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Loading the restaurant's entry, its load order, and the saving action.</summary>
public sealed partial class RestaurantManager
{
    private RecipeManager? recipeBook;
    private StoryManager? stories;
    private DayManager? days;

    /// <summary>Step routine run by the scene start-up: reads the entry, runs the load order, then registers the saving action.</summary>
    public IEnumerator LoadRestuarantData()
    {
        // Held here because a scene unload releases the singletons before the leaving save runs.
        recipeBook = RecipeManager.Instance;
        stories = StoryManager.instance.Alive();
        days = DayManager.instance.Alive();
        restaurantsData = PlayServicesManager.instance.IsAlive()
            ? PlayServicesManager.instance.FetchData<AllRestaurantsData>(SaveKey)
            : null;
        restaurantsData ??= SerializationManager.LoadFile<AllRestaurantsData>(SaveKey);
        restaurantsData?.restaurants ??= new Dictionary<string, RestuarantData>();

        var entry = FindEntry();
        if (entry != null)
        {
            restuarantLevel = Math.Max(1, entry.restuarantLevel);

            // A record from before the mark counts its level as paid, so an old save shows no panels it never owed.
            levelUpPanelLevel = entry.levelUpPanelLevel < 1 ? restuarantLevel : Math.Min(entry.levelUpPanelLevel, restuarantLevel);
            chefStars = entry.stars;
            currentDay = entry.day < 2 ? 1 : entry.day;
            restuarantXP = entry.xp;
            inGameCash = entry.inRunCash;
            days?.LoadTodayVisualUpgrades(entry.visualUpgradeDay, entry.visualUpgradeCount);
            RaiseBalancesChanged();
            Log.Info("[RestaurantManager] Loaded '" + restaurantID + "'.");
        }
        else
        {
            Log.Info("[RestaurantManager] No data for '" + restaurantID + "'. Starting fresh.");
        }

        // A profile saved before it followed the restaurants catches up with the highest of them.
        int highest = Math.Max(restuarantLevel, restaurantsData?.restaurants.Values.Where(r => r != null).Select(r => r.restuarantLevel).DefaultIfEmpty(1).Max() ?? 1);
        PlayerDataManager.instance.Alive()?.FollowRestaurantLevel(highest);

        yield return InitializeRestaurant(entry);
        isInitialized = true;
        if (GameController.instance.IsAlive())
        {
            GameController.instance.AddSavingAction(SaveRestuarantData);
        }
    }

    // Found by its key; an entry whose key was damaged is still found by the id it holds, and moved
    // back under that id so the next save does not keep it twice.
    private RestuarantData? FindEntry()
    {
        var all = restaurantsData?.restaurants;
        if (all == null)
        {
            return null;
        }

        if (all.TryGetValue(restaurantID, out var found) && found != null)
        {
            return found;
        }

        var stray = all.FirstOrDefault(p => p.Value?.restaurantID == restaurantID);
        if (stray.Value == null)
        {
            return null;
        }

        all.Remove(stray.Key);
        all[restaurantID] = stray.Value;
        if (PlayServicesManager.instance.IsAlive())
        {
            PlayServicesManager.instance.ReportSaveDamage(SaveKey, $"the entry '{stray.Key}' holds '{restaurantID}' and is read as it");
        }

        return stray.Value;
    }

    /// <summary>The restaurant's load order: stories, recipes, kitchen, dining room, then the day-start panel.</summary>
    public IEnumerator InitializeRestaurant(RestuarantData? entry)
    {
        recipeBook ??= RecipeManager.Instance;
        stories ??= StoryManager.instance.Alive();
        if (stories.IsAlive())
        {
            stories.LoadStoryData(entry?.storyData);
        }

        if (recipeBook.IsAlive())
        {
            recipeBook.LoadRecipeProgression(entry?.recipeProgression);
        }

        if (kitchenArea.IsAlive())
        {
            yield return kitchenArea.InitializeWithData(entry?.kitchenData);
        }

        if (diningArea.IsAlive())
        {
            yield return diningArea.InitializeWithData(entry?.diningData);
        }

        if (DayManager.instance.IsAlive())
        {
            DayManager.instance.OnDisplayDayStartPanel();
        }

        totalVisualUpgradeCount = (kitchenArea.IsAlive() ? kitchenArea.GetTotalKitchenTableVisualUpgradeCount() : 0)
            + (diningArea.IsAlive() ? diningArea.GetTotalKitchenTableVisualUpgradeCount() : 0);
        totalCompVisualUpgradeCount = (kitchenArea.IsAlive() ? kitchenArea.GetTotalCompleteVisualUpgradeCount() : 0)
            + (diningArea.IsAlive() ? diningArea.GetTotalCompleteVisualUpgradeCount() : 0);
        yield return null;
    }

    /// <summary>Saving action: replaces only this restaurant's entry in the container and puts the container in the store.</summary>
    public void SaveRestuarantData(bool _saving)
    {
        if (!isInitialized)
        {
            return;
        }

        restaurantsData ??= new AllRestaurantsData();
        var data = new RestuarantData(restaurantID, restuarantXP, chefStars, currentDay, restuarantLevel, inGameCash, totalCompVisualUpgradeCount)
        {
            kitchenData = kitchenArea.IsAlive() ? kitchenArea.CollectSaveData() : null,
            diningData = diningArea.IsAlive() ? diningArea.CollectSaveData() : null,
            levelUpPanelLevel = levelUpPanelLevel,
        };
        KeepVisualUpgradeCount(data);
        if (recipeBook.IsAlive())
        {
            data.recipeProgression = recipeBook.GetRecipeProgression();
        }

        if (stories.IsAlive())
        {
            data.storyData = stories.storyData;
        }

        restaurantsData.restaurants[restaurantID] = data;
        PlayServicesManager.instance?.AddFileInGameData(SaveKey, restaurantsData);
        ReportEnvironmentProgress();
    }

    /// <summary>Hands the environment list this restaurant's level, as the one being played (every save does; the selection screen when it opens).</summary>
    public void ReportEnvironmentProgress()
    {
        if (RestaurantEnvironmentHandler.instance.IsAlive())
        {
            RestaurantEnvironmentHandler.instance.SetRestaurantEnvironmentData(
                new RestaurantEnvironmentSaveData(restaurantID, restuarantLevel, 0, true, true));
        }
    }

    // The day cycle holds today's count; without it (a save late in a scene unload) the count
    // already saved is kept, never dropped to nought.
    private void KeepVisualUpgradeCount(RestuarantData data)
    {
        if (days.IsAlive())
        {
            // Asked first, so a count of an earlier day is saved as the new day's nought.
            days.CanBeUpgradeVisualToday();
            (data.visualUpgradeDay, data.visualUpgradeCount) = (days.todayVisualUpgradeDay, days.todayVisualUpgradeCount);
        }
        else if (restaurantsData?.restaurants.GetValueOrDefault(restaurantID) is { } saved)
        {
            (data.visualUpgradeDay, data.visualUpgradeCount) = (saved.visualUpgradeDay, saved.visualUpgradeCount);
        }
    }
}

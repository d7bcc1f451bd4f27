using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Core;

/// <summary>
/// The start-up sequence the menu scene runs each time it starts: catalogue (once a launch),
/// environments and profile, quality, ads, analytics, the menu, a due welcome-back offer, then the current restaurant.
/// Every step is guarded, so a failing one is logged and the sequence still reaches the restaurant.
/// </summary>
public sealed partial class GameManager
{
    public bool isDataLoaded;

    /// <summary>Set once the welcome-back panel has been shown in this app run.</summary>
    public bool welcomeBackRewardDisplayed;
    public GameObject? notificationMsgBar;

    public IEnumerator InitializeGameData()
    {
        isLoadingScreenOwnedByStartup = true;
        EnableLoadingScreen(true, "");
        yield return new WaitForSeconds(0.1f);

        if (!isDataLoaded)
        {
            yield return GuardedRoutine.Run(LoadCatalogue(), "catalogue");
        }

        GuardedRoutine.Try(() => RestaurantEnvironmentHandler.instance?.LoadProgressionData(), "environments");
        GuardedRoutine.Try(LoadProfile, "profile");
        yield return null;

        GuardedRoutine.Try(ApplyStartupQuality, "quality");

        if (AdsMediationManager.instance.IsAlive() && !AdsMediationManager.instance.IsAdsInitialized())
        {
            EnableLoadingScreen(true, "Loading Game Ads..");
            GuardedRoutine.Try(() => AdsMediationManager.instance.InitializeMediationAds(0), "ads");
            yield return new WaitForSeconds(0.5f);
        }

        if (FirebaseManager.instance.IsAlive() && !FirebaseManager.instance.isInitialized)
        {
            EnableLoadingScreen(true, "Connecting With Remote..");
            GuardedRoutine.Try(FirebaseManager.instance.InitializeFirebase, "analytics");
            yield return new WaitForSeconds(0.1f);
        }

        yield return null;

        GuardedRoutine.Try(() => MainMenu.instance?.InitializeMenu(), "menu");
        yield return null;

        // A due offer holds the start-up on the menu until the player takes or declines it, so no
        // scene load can strand its video's answer.
        GuardedRoutine.Try(() => Welcomebackreward.instance.Alive()?.CheckForRewardPanel(), "welcome back");
        yield return new WaitUntil(() => !(Welcomebackreward.instance.Alive()?.IsHoldingStartup ?? false));

        isLoadingScreenOwnedByStartup = false;
        if (!GuardedRoutine.Try(StartGame, "start game"))
        {
            // Nothing will come to hide the loading screen: give the menu back to the player.
            EnableLoadingScreen(false, "");
        }
    }

    private IEnumerator LoadCatalogue()
    {
        if (notificationMsgBar != null)
        {
            notificationMsgBar.SetActive(false);
        }

        EnableLoadingScreen(true, "Loading Files");
        if (categoriesUIData.Count == 0)
        {
            categoriesUIData = CatalogueResources.LoadCategoriesUIData();
        }

        foreach (var category in Enum.GetValues<CategoryName>())
        {
            string path = CatalogueFolder + category;
            Log.Info("Loading Category: " + category + " from path: " + path);
            yield return GuardedRoutine.Run(LoadCategoryItems(category, path), "catalogue " + category);
            yield return null;
            isDataLoaded = true;
        }
    }

    private static void LoadProfile()
    {
        if (PlayerDataManager.instance.IsAlive())
        {
            PlayerDataManager.instance.LoadPlayerData();
            int highest = RestaurantEnvironmentHandler.instance.Alive()?.restaurantEnvironmentsData.Select(e => e.environmentLevel).DefaultIfEmpty(1).Max() ?? 1;
            PlayerDataManager.instance.FollowRestaurantLevel(highest);
        }
    }

    private static void StartGame()
    {
        if (MainMenu.instance.IsAlive())
        {
            MainMenu.instance.OnStartGame();
        }
        else
        {
            // A menu scene without its menu still has to move on to the restaurant.
            RestaurantEnvironmentHandler.LoadCurrentScene();
        }
    }
}

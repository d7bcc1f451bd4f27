/*
 * Assembles a whole restaurant from its id and reports failure through the controller instead of
 * letting the exception out. Build makes sure the kept services exist, creates the GameController
 * object, then runs BuildRestaurant inside a try. That method works in dependency order: managers
 * and data first, then kitchen and dining room, then everything that needs the chef (camera,
 * controls, labels, guides, offers), and last the in-game screen and intro. The one layout object
 * feeds kitchen, dining room and world offers, so the three agree on positions. Scene-specific
 * managers share the GameController object.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Chef;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Rewards;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Content.Stories;
using Brasswick.Game.Content.Tutorial;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// Builds a restaurant scene: the controller and the restaurant's managers, the recipe book, level
/// table and story clips from the restaurant's data, the kitchen and dining areas, the chef and the
/// in-game screen. A build that
/// fails (a broken data file) leaves the controller stopped with the error on screen: a scene that
/// is not whole never starts and never saves.
/// </summary>
public static class RestaurantScene
{
    /// <summary>
    /// These strings are both scene names and data keys: the same value picks the recipe book,
    /// layout, looks, theme, stories and intro, so a renamed one must match the data as well.
    /// </summary>
    public const string Restaurant1 = "Restaurant_1";
    public const string Restaurant2 = "Restaurant_2";
    public const string Restaurant3 = "Restaurant_3";

    /// <summary>Every restaurant scene the game builds, each named by its restaurant id.</summary>
    public static readonly IReadOnlyList<string> All = [Restaurant1, Restaurant2, Restaurant3];

    /// <summary>
    /// Needs one of the restaurant ids. Exceptions from the restaurant's own assembly end up in the
    /// controller's sceneBuildError; one thrown by KeptServices.Ensure lies outside the try and
    /// reaches the caller.
    /// </summary>
    public static void Build(string restaurantId)
    {
        KeptServices.Ensure();
        var managers = new GameObject("GameController");
        // The controller is created before the try so that the catch has somewhere to put the
        // error text.
        var controller = managers.AddComponent<GameController>();
        try
        {
            BuildRestaurant(restaurantId, managers, controller);
        }
        catch (Exception ex)
        {
            // Objects built before the failure are left in place. Describe logs the full exception
            // and returns the short sentence for the screen: a DataAssetException names its .json
            // files, other exceptions point to the log.
            controller.sceneBuildError = SceneBuildFailure.Describe(restaurantId, ex);
        }
    }

    private static void BuildRestaurant(string restaurantId, GameObject managers, GameController controller)
    {
        managers.AddComponent<ManagedObjectDestruction>();
        managers.AddComponent<LevelManager>().levels = GameAssets.Registry.All<LevelData>().ToList();
        managers.AddComponent<DayManager>();
        var stories = managers.AddComponent<StoryManager>();
        var tutorial = managers.AddComponent<TutorialManager>();
        SoundRig.AddGamePlaySound(managers.Transform);
        AddRewards(managers);

        var recipeBook = new GameObject("RecipeManager").AddComponent<RecipeManager>();
        // New entries carry over the recipe reference and its required tutorial, so changes to an
        // entry stay in this scene. The recipe object itself is still the shared asset.
        recipeBook.availableRecipes = GameAssets.RecipeBook(restaurantId).availableRecipes
            .Select(e => new RecipeUnlockData { recipeSO = e.recipeSO, requiredTutorial = e.requiredTutorial })
            .ToList();

        var restaurant = new GameObject("Restaurant").AddComponent<RestaurantManager>();
        restaurant.restaurantID = restaurantId;
        restaurant.kitchenArea = new GameObject("KitchenArea", restaurant.Transform).AddComponent<KitchenArea>();
        restaurant.diningArea = new GameObject("DiningArea", restaurant.Transform).AddComponent<DiningArea>();

        var layout = KitchenSceneBuilder.Layout(restaurantId);
        var kitchen = KitchenSceneBuilder.Build(layout, restaurant.kitchenArea, restaurant.diningArea);
        var dining = DiningRoomBuilder.Build(layout, restaurant.diningArea.servingTables);
        // Found by name, so an object called KitchenRoom must exist by now; renaming it where it
        // is created would hand null to the two calls below.
        var kitchenRoom = GameObject.Find("KitchenRoom")!;
        RestaurantLooks.Dress(restaurant.kitchenArea, restaurantId, kitchenRoom, dining.WallRenderers);
        // Merging follows dressing because it works from the wall and floor lists as they stand
        // here, then empties and refills them with the merged renderers. A step that needs single
        // tiles or walls has to come before this line.
        SceneryMerging.Merge(restaurant.kitchenArea, kitchen.Stations.Values, kitchenRoom, dining);
        controller.playerInventory = kitchen.Chef.GetComponent<PlayerInventory>();
        controller.followGameObject = kitchen.Chef.Transform;
        CameraRig.Build(kitchen.Chef.Transform);
        var controls = managers.AddComponent<ControlsManagerTopDown>();
        WorldRig.Build(kitchen.Chef.Transform, managers, restaurantId);
        InstructionLabel.Build(controls, kitchen.Chef.Transform);
        CashPopupLabel.Build(controls, kitchen.Chef.Transform);
        // A child of the chef, raised 1 unit above its origin, so it moves along without further
        // code.
        controls.playerCenterPoint = new GameObject("PlayerCenterPoint", kitchen.Chef.Transform).Transform;
        controls.playerCenterPoint.LocalPosition = new System.Numerics.Vector3(0, 1f, 0);
        TutorialGuides.Build(tutorial, kitchen.Chef.Transform);
        WorldOffersBuilder.Build(layout, managers, kitchen.Chef, controls);
        StoryClips.Build(restaurantId, stories);

        var screen = InGameScreen.Build().GameObject;
        var levelUp = screen.GetComponent<LevelUpUiManager>();
        if (levelUp != null)
        {
            // The function gives the next environment's name at exactly the level that environment
            // requires, and an empty list at other levels. For the last environment in the list,
            // or an id not found there, it is empty at every level.
            levelUp.restaurantsOpenedAt = EnvironmentUnlockNames.For(restaurantId, GameAssets.Environments);
        }

        screen.AddComponent<IconBaker>();
        screen.AddComponent<EarnedCashPopup>();
        screen.AddComponent<TapToScreen>();
        IntroLayout.Build(restaurantId);
    }

    // Each scene counts on its own copies: the shipped assets are shared and never changed.
    private static void AddRewards(GameObject managers)
    {
        managers.AddComponent<GameObjectiveManager>().gameObjectives = GameAssets.Registry.All<GameObjective>().Select(Copy).ToArray();
        // Progress fields are copied too, so a challenge starts from the asset's currentValue and
        // isCompleted rather than from zero.
        managers.AddComponent<ChallengesManager>().challenges = GameAssets.Registry.All<Challenge>()
            .Select(c => new Challenge { challengeID = c.challengeID, description = c.description, targetValue = c.targetValue, currentValue = c.currentValue, rewardAmount = c.rewardAmount, isCompleted = c.isCompleted })
            .ToArray();
        managers.AddComponent<ProgressReports>();
        managers.AddComponent<LeaderboardScores>();
    }

    private static GameObjective Copy(GameObjective o) => new()
    {
        objectiveId = o.objectiveId,
        objectiveHeading = o.objectiveHeading,
        objectiveTasks = o.objectiveTasks,
        rewards = o.rewards,
    };
}

using Brasswick.Engine;
using Brasswick.Game.Business;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI.Notifications;

namespace Brasswick.Game.Core;

/// <summary>
/// The save's records by key: the record type each key holds and the module that owns it. A save
/// writes what the saving actions put; of the other records read from the file, one whose owner the
/// current scene holds (present and loaded) is dropped, as its module chose not to save it, and one
/// whose owner is absent (a scene without a restaurant, a module this scene lacks, a load that
/// failed) is carried over unchanged. Keys no module here owns are the records of modules this build
/// does not have: they are always carried over.
/// </summary>
public static class SaveRecords
{
    /// <summary>The environment list's key (its own file carries the same name).</summary>
    public const string EnvironmentKey = "_RestaurantEnviroment_";

    private static readonly Dictionary<string, Owner> Owners = new()
    {
        [GameController.GameDataKey] = new(typeof(GameData), () => ControllerStarted() && GameController.instance!.gameData != null),
        [PlayerDataManager.SaveKey] = new(typeof(PlayerData), () => PlayerDataManager.instance.IsAlive() && PlayerDataManager.instance.isDataInitialized),
        [EnvironmentKey] = new(typeof(List<RestaurantEnvironmentSaveData>), () => RestaurantEnvironmentHandler.instance.IsAlive() && RestaurantEnvironmentHandler.instance.isDataLoaded),
        [PlayServicesManager.UserIdKey] = new(typeof(UserDeviceID), ControllerStarted),
        [RestaurantManager.SaveKey] = new(typeof(RestaurantManager.AllRestaurantsData), () => RestaurantManager.instance.IsAlive() && RestaurantManager.instance.isInitialized),
        [Player.Playervehiclemanager.SaveKey] = new(typeof(Player.VehiclesSaveableData), () => Player.Playervehiclemanager.Instance.IsAlive() && Player.Playervehiclemanager.Instance.isDataInitialized, Optional: true),
        [NotificationManager.SaveKey] = new(typeof(NotificationData), () => NotificationManager.instance.IsAlive() && NotificationManager.instance.isDataInitialized),
        [GameObjectiveManager.SaveKey] = new(typeof(ObjectivesSavableData), () => GameObjectiveManager.instance.IsAlive() && GameObjectiveManager.instance.isDataInitialized),
        [ChallengesManager.SaveKey] = new(typeof(ChallengeSavableData), () => ChallengesManager.instance.IsAlive() && ChallengesManager.instance.isDataInitialized),
        [BusinessStreetManager.SaveKey] = new(typeof(BusinessStreetData), () => BusinessStreetManager.instance.IsAlive() && BusinessStreetManager.instance.isDataLoaded),
    };

    /// <summary>Keys every save of a restaurant scene writes, in the order the saving actions put them (optional records left out).</summary>
    public static IEnumerable<string> Keys => Owners.Where(o => !o.Value.Optional).Select(o => o.Key);

    /// <summary>The record type a key holds; null for keys of modules this build does not have.</summary>
    public static Type? RecordTypeOf(string key) => Owners.TryGetValue(key, out var owner) ? owner.RecordType : null;

    /// <summary>True when the current scene holds the key's owner, loaded, so a record it did not put is not carried over.</summary>
    public static bool IsHeldByScene(string key) => Owners.TryGetValue(key, out var owner) && owner.IsHeld();

    private static bool ControllerStarted() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized;

    // An optional record is written only once its module has started, so older saves lack it.
    private sealed record Owner(Type RecordType, Func<bool> IsHeld, bool Optional = false);
}

using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Rewards;

/// <summary>
/// Turns what the player gets done in the restaurant into objective task reports and challenge
/// progress: each kind of progress has one id, shared by the objectives' tasks and the challenge
/// that counts it. Sits with the restaurant's managers and listens to the live restaurant.
/// </summary>
public sealed class ProgressReports : Component
{
    private readonly ManagerListener<RestaurantManager> listener =
        new(() => RestaurantManager.instance, r => r.progressMade += Report, r => r.progressMade -= Report);

    /// <summary>The id objective tasks and challenges use for a kind of progress.</summary>
    public static string IdOf(RestaurantProgress progress) => progress switch
    {
        RestaurantProgress.DishServed => "dish_served",
        RestaurantProgress.IngredientCut => "ingredient_cut",
        RestaurantProgress.PlateWashed => "plate_washed",
        RestaurantProgress.DayWon => "day_won",
        RestaurantProgress.UpgradeBought => "upgrade_bought",
        _ => progress.ToString(),
    };

    protected override void OnEnable() => listener.Listen();

    protected override void Start() => listener.Listen();

    protected override void OnDisable() => listener.Stop();

    private static void Report(RestaurantProgress progress)
    {
        string id = IdOf(progress);
        GameObjectiveManager.instance.Alive()?.OnPerformTask(id);
        ChallengesManager.instance.Alive()?.OnUpdateChallengeProgress(id, 1);
    }

}

/*
 * Follows task reports through GameObjectiveManager to the player's profile, the rows on screen
 * and the save. The sequencing test replaces the game's objectives with small ones and reports
 * tasks by id. The restart test keeps the game's own objectives and reports through
 * RestaurantManager, which reaches both the objective and the challenges. Between them, a plain
 * unit test covers how saved counts are matched to an objective's tasks.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The objectives in the first restaurant: sequencing, payouts to the profile, rows and their save.</summary>
public sealed class ObjectivesTests
{
    /// <summary>
    /// The id doubles as heading, and task ids double as descriptions, so a row's text shows which
    /// task it belongs to.
    /// </summary>
    private static GameObjective Objective(string id, ObjectiveReward[] rewards, params (string Id, int Required)[] tasks) => new()
    {
        objectiveId = id,
        objectiveHeading = id,
        objectiveTasks = tasks.Select(t => new ObjectiveTask { taskId = t.Id, taskDescription = t.Id, requiredAmount = t.Required }).ToArray(),
        rewards = rewards,
    };

    /// <summary>
    /// The Employee amount of 99 must reach neither balance, so a payout that ignored the reward
    /// type would show up as wrong cash or Blitz.
    /// </summary>
    private static readonly ObjectiveReward[] Pays = [new() { rewardType = ObjectiveRewardType.Cash, rewardAmount = 40 }, new() { rewardType = ObjectiveRewardType.Blitz, rewardAmount = 2 }, new() { rewardType = ObjectiveRewardType.Employee, rewardAmount = 99 }];

    /// <summary>
    /// The game's own objectives are already running once the rewards have started. List, progress
    /// and current objective are therefore all replaced before SetNewObjective, which then begins
    /// at the first of the given objectives.
    /// </summary>
    private static GameObjectiveManager Start(GameFixture game, params GameObjective[] objectives)
    {
        game.StartGame();
        game.StartRewards();
        var manager = GameObjectiveManager.instance!;
        manager.gameObjectives = objectives;
        manager.objectiveData = new ObjectivesSavableData();
        manager.currentObjective = null;
        manager.SetNewObjective();
        return manager;
    }

    /// <summary>
    /// Joins the two texts of a row, as in "Serve dishes (2/3)". Rows already destroyed are left
    /// out, as they may still hang under the container.
    /// </summary>
    private static string[] Rows() =>
        GameObjectiveUIManager.instance!.objectiveTasksCntnrList!.Children
            .Where(c => c.GameObject.IsAlive())
            .Select(c => c.GetChild(0).GameObject.GetComponent<Engine.UI.Text>()!.Content + " " + c.GetChild(1).GameObject.GetComponent<Engine.UI.Text>()!.Content).ToArray();

    [Fact]
    public void Objectives_run_in_sequence_pay_the_profile_once_and_stop_after_the_last()
    {
        using var game = new GameFixture();
        var manager = Start(game, Objective("a", Pays, ("cut", 3), ("wash", 1)), Objective("b", Pays, ("cut", 1)));
        var profile = PlayerDataManager.instance!.playerData;
        int cash = profile.playerCash, stars = profile.playerBlitz;

        manager.OnPerformTask("cut");
        manager.OnPerformTask("cut");
        manager.OnPerformTask("unknown");
        manager.OnPerformTask("cut");
        // A fourth cut on a task that needs three: the count stays at 3, and nothing is paid while
        // wash is open.
        manager.OnPerformTask("cut");
        Assert.Equal([3, 0], manager.objectiveData.currentObjectiveTasks.Select(t => t.taskCount));
        Assert.Equal(cash, profile.playerCash);

        // Completes the last open task, which pays and moves on to objective b within the same
        // call.
        manager.OnPerformTask("wash");
        Assert.Equal((cash + 40, stars + 2), (profile.playerCash, profile.playerBlitz));
        Assert.Equal("+$40 paid into your wallet", UIController.instance!.instructionsText!.Content);
        Assert.Equal("b", manager.currentObjective!.objectiveId);
        Assert.Equal(1, manager.objectiveData.sequentialObjectiveIndex);
        // Lets the rows of objective a go before those of b are counted.
        game.Game.Step();
        Assert.Single(Rows());

        // Asking again while b is unfinished must not skip it: the index is 2 only after b is
        // done.
        manager.SetNewObjective();
        manager.OnPerformTask("cut");
        // Objective b needs one cut, so this second one comes after the end and must not pay
        // again: the total stays at 80, not 120.
        manager.OnPerformTask("cut");
        Assert.Equal((cash + 80, stars + 4), (profile.playerCash, profile.playerBlitz));
        Assert.Equal(2, manager.objectiveData.sequentialObjectiveIndex);
        // After the last objective the manager keeps it as the current one, marked completed,
        // while the index equals the number of objectives.
        Assert.True(manager.currentObjective!.isObjectiveCompleted);
        Assert.All(manager.objectiveData.currentObjectiveTasks, t => Assert.True(t.taskCompleted));
        var row = GameObjectiveUIManager.instance!.objectiveTasks["cut"].Transform;
        Assert.Equal(ObjectiveRowText.DoneColor, row.GetChild(0).GameObject.GetComponent<Engine.UI.Text>()!.Color);
        Assert.Equal(ObjectiveRowText.DoneColor, row.GetChild(1).GameObject.GetComponent<Engine.UI.Text>()!.Color);
    }

    [Fact]
    public void Saved_counts_follow_their_task_ids_whatever_order_they_were_saved_in()
    {
        var objective = Objective("a", [], ("cut", 3), ("wash", 2));
        // The result follows the objective's order, not the save's. Cut has no saved entry and
        // starts at 0, while the unknown id and the null are dropped. Wash is completed because
        // its count of 2 meets the required 2, though the saved entry sets no such flag.
        var aligned = ObjectiveTaskMatch.Align(objective, [new ObjectiveSavableTask { taskId = "wash", taskCount = 2 }, new ObjectiveSavableTask { taskId = "gone", taskCount = 9 }, null]);

        Assert.Equal(["cut", "wash"], aligned.Select(t => t.taskId));
        Assert.Equal([0, 2], aligned.Select(t => t.taskCount));
        Assert.Equal([false, true], aligned.Select(t => t.taskCompleted));
    }

    [Fact]
    public void Serving_a_dish_counts_and_the_progress_survives_a_restart()
    {
        string dir;
        using (var first = new GameFixture { KeepData = true })
        {
            dir = first.DataDir;
            first.StartGame();
            first.StartRewards();
            var restaurant = RestaurantManager.instance!;
            restaurant.ReportProgress(RestaurantProgress.DishServed);
            restaurant.ReportProgress(RestaurantProgress.DishServed);
            restaurant.ReportProgress(RestaurantProgress.PlateWashed);
            // The washed plate adds no row and no count here, since the objective's only task is
            // serving dishes.
            Assert.Equal("Serve dishes (2/3)", Rows().Single());
            // Quitting comes before the fixture is disposed, and KeepData preserves the directory
            // for the second start.
            first.Game.World.ApplicationQuit();
        }

        using var second = new GameFixture(dataDir: dir);
        second.StartGame();
        second.StartRewards();
        Assert.Equal(2, GameObjectiveManager.instance!.objectiveData.currentObjectiveTasks.Single().taskCount);
        var challenges = ChallengesManager.instance!.challenges.ToDictionary(c => c.challengeID, c => c.currentValue);
        // The same reports were counted separately for the challenges, where the washed plate has
        // an entry of its own.
        Assert.Equal((2, 1), (challenges["dish_served"], challenges["plate_washed"]));
        Assert.Equal("(2 / 50)", ChallengesUIManager.instance!.challengesUIData["dish_served"].counterText!.Content);
    }
}

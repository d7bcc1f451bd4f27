using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content;

/// <summary>
/// Load-time checks of the objectives and challenges, each problem naming its file and asset:
/// every task and challenge counts a kind of progress the game reports (else it could never be
/// done), task ids are unique within their objective, challenge ids are unique, counts and targets
/// are positive and rewards are not negative.
/// </summary>
public static class RewardListRules
{
    private static readonly HashSet<string> ReportedIds = Enum.GetValues<RestaurantProgress>().Select(ProgressReports.IdOf).ToHashSet();

    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        foreach (var objective in r.All<GameObjective>())
        {
            string at = r.Describe(objective);
            var tasks = objective.objectiveTasks ?? [];
            if (tasks.Length == 0 || tasks.Any(t => t == null))
            {
                problems.Add($"{at}.objectiveTasks: an objective needs at least one task");
                continue;
            }

            problems.AddRange(tasks.GroupBy(t => t.taskId).Where(g => g.Count() > 1).Select(g => $"{at}.objectiveTasks: the task id '{g.Key}' is used twice"));
            problems.AddRange(tasks.Where(t => !ReportedIds.Contains(t.taskId)).Select(t => $"{at}.objectiveTasks: '{t.taskId}' is no progress the game reports"));
            problems.AddRange(tasks.Where(t => t.requiredAmount < 1).Select(t => $"{at}.objectiveTasks: '{t.taskId}' needs a requiredAmount of at least 1"));
            if ((objective.rewards ?? []).Any(w => w == null || w.rewardAmount < 0))
            {
                problems.Add($"{at}.rewards: a reward cannot be negative");
            }
        }

        var challenges = r.All<Challenge>();
        problems.AddRange(challenges.GroupBy(c => c.challengeID).Where(g => g.Count() > 1).Select(g => $"{r.Describe(g.First())}.challengeID: '{g.Key}' is used twice"));
        foreach (var challenge in challenges)
        {
            string at = r.Describe(challenge);
            if (!ReportedIds.Contains(challenge.challengeID))
            {
                problems.Add($"{at}.challengeID: '{challenge.challengeID}' is no progress the game reports");
            }

            if (challenge.targetValue < 1 || challenge.rewardAmount < 0)
            {
                problems.Add($"{at}: the target must be at least 1 and the reward not negative");
            }
        }

        return problems;
    }
}

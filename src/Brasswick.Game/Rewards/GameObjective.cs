namespace Brasswick.Game.Rewards;

/// <summary>Data asset of one objective of the sequence: its tasks in display order and its rewards.</summary>
public sealed class GameObjective
{
    public string objectiveId = "";
    public string objectiveHeading = "";

    /// <summary>Run-time flag for this app run: cleared when the objective becomes current, set when it completes.</summary>
    public bool isObjectiveCompleted;
    public ObjectiveTask[] objectiveTasks = [];
    public ObjectiveReward[] rewards = [];
}

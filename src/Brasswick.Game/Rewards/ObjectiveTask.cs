namespace Brasswick.Game.Rewards;

/// <summary>One counted task of an objective: an action to perform a required number of times.</summary>
public sealed class ObjectiveTask
{
    public string taskId = "";
    public string taskDescription = "";
    public bool considerPreviousProgress;
    public int requiredAmount = 1;
}

namespace Brasswick.Game.Rewards;

/// <summary>The objectives' saved progress (key "ObjectivesData"): where the sequence stands and the current objective's counts.</summary>
public sealed class ObjectivesSavableData
{
    public string currentObjectiveId = "";
    public int sequentialObjectiveIndex = -1;
    public List<ObjectiveSavableTask> currentObjectiveTasks = new();
}

/// <summary>Saved progress of one task of the current objective.</summary>
public sealed class ObjectiveSavableTask
{
    public string taskId = "";
    public int taskCount;
    public bool taskCompleted;
}

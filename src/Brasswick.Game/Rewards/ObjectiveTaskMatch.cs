namespace Brasswick.Game.Rewards;

/// <summary>
/// Pairs an objective's tasks with their saved entries by task id, never by position, so a saved
/// list in another order, or one written before a task was added or removed, keeps each count
/// with its own task.
/// </summary>
public static class ObjectiveTaskMatch
{
    /// <summary>One entry per task, in task order: the saved one with the same id (its completion checked against the target), else a new one.</summary>
    public static List<ObjectiveSavableTask> Align(GameObjective objective, IEnumerable<ObjectiveSavableTask?> saved)
    {
        var entries = saved.Where(e => e != null).ToList();
        return objective.objectiveTasks.Select(task =>
        {
            var found = entries.FirstOrDefault(e => e!.taskId == task.taskId);
            int count = Math.Max(0, found?.taskCount ?? 0);
            return new ObjectiveSavableTask { taskId = task.taskId, taskCount = count, taskCompleted = count >= task.requiredAmount };
        }).ToList();
    }

    /// <summary>The entry of <paramref name="task"/>, added when the list has none.</summary>
    public static ObjectiveSavableTask EntryFor(List<ObjectiveSavableTask> entries, ObjectiveTask task)
    {
        var entry = entries.FirstOrDefault(e => e.taskId == task.taskId);
        if (entry == null)
        {
            entry = new ObjectiveSavableTask { taskId = task.taskId };
            entries.Add(entry);
        }

        return entry;
    }

    /// <summary>True when every task of the objective has a completed entry.</summary>
    public static bool AllDone(GameObjective objective, IReadOnlyList<ObjectiveSavableTask> entries) =>
        objective.objectiveTasks.All(t => entries.Any(e => e.taskId == t.taskId && e.taskCompleted));
}

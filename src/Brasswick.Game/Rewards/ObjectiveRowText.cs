using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>What an objective row says: the task's text and "(done/required)", red while open, and the row white; green once done.</summary>
public static class ObjectiveRowText
{
    public static readonly Color OpenColor = new(1f, 1f, 1f, 1f);
    public static readonly Color DoneColor = new(0f, 1f, 0f, 1f);

    /// <summary>The row's text as a template, so the task's description is translated and the counts are filled in after.</summary>
    public static TextTemplate For(ObjectiveTask task, ObjectiveSavableTask entry) =>
        entry.taskCompleted
            ? new TextTemplate("{0} ({1}/{2})", task.taskDescription, entry.taskCount, task.requiredAmount)
            : new TextTemplate("{0} <color=#FF0000>({1}/{2})</color>", task.taskDescription, entry.taskCount, task.requiredAmount);

    public static Color ColorFor(ObjectiveSavableTask entry) => entry.taskCompleted ? DoneColor : OpenColor;
}

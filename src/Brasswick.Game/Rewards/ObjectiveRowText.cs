using Brasswick.Engine;

namespace Brasswick.Game.Rewards;

/// <summary>
/// What an objective row says: the task's translated text, white while open, and beside it the
/// count "(done/required)" in red; once done both are green. The count is a label of its own, so
/// no markup ever passes through the text table.
/// </summary>
public static class ObjectiveRowText
{
    public static readonly Color OpenColor = new(1f, 1f, 1f, 1f);
    public static readonly Color DoneColor = new(0f, 1f, 0f, 1f);
    public static readonly Color OpenCountColor = new(1f, 0f, 0f, 1f);

    public static string Count(ObjectiveTask task, ObjectiveSavableTask entry) => FormattableString.Invariant($"({entry.taskCount}/{task.requiredAmount})");

    public static Color ColorFor(ObjectiveSavableTask entry) => entry.taskCompleted ? DoneColor : OpenColor;

    public static Color CountColorFor(ObjectiveSavableTask entry) => entry.taskCompleted ? DoneColor : OpenCountColor;
}

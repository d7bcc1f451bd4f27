using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The leaderboard's writes: partial updates of the signed-in player's own "users" row, each logged
/// when its request ends. A write to any other row is refused, and nothing here removes another
/// row or the "users" node.
/// </summary>
public sealed class LeaderboardWrites(Func<IRealtimeDatabase?> database, Func<string?> ownId)
{
    public const string UsersNode = "users";
    public const string RefusedLine = "Leaderboard: only the signed-in player's own row can be changed; the request was refused.";

    /// <summary>True when <paramref name="userId"/> is the signed-in player's row; otherwise logs the refusal.</summary>
    public bool IsOwnRow(string? userId)
    {
        string? own = ownId();
        if (database() == null || string.IsNullOrEmpty(own))
        {
            return false;
        }

        if (userId != own)
        {
            Log.Warning(RefusedLine);
            return false;
        }

        return true;
    }

    /// <summary>One partial update of the row; the success line and error prefix as the operation logs them.</summary>
    public void Update(string userId, IReadOnlyDictionary<string, JsonNode?> members, string successLine, string errorLine, Action? then = null)
    {
        if (!IsOwnRow(userId))
        {
            return;
        }

        database()!.UpdateChildren(UsersNode + "/" + userId, members, outcome => Report(outcome, successLine, errorLine, then));
    }

    /// <summary>Removes the signed-in player's own row.</summary>
    public void RemoveOwn(string userId)
    {
        if (IsOwnRow(userId))
        {
            database()!.RemoveValue(UsersNode + "/" + userId, o => Report(o, "User record deleted successfully!", "Error deleting user record: ", null));
        }
    }

    private static void Report(ServiceOutcome outcome, string successLine, string errorLine, Action? then)
    {
        if (outcome != ServiceOutcome.Completed)
        {
            Log.Error(errorLine + outcome);
            return;
        }

        Log.Info(successLine);
        then?.Invoke();
    }
}

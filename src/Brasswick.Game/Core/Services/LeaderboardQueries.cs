/*
 * Wraps two reads of the "users" node, each taking the database as an argument and handing its
 * result to a callback. A missing database is answered at once, before the method returns;
 * otherwise the answer comes from the read's own callback. A failed read gives the same value as a
 * missing database, so a caller learns the cause only from the log.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>The leaderboard's reads with callbacks: whether a row exists and how many rows there are. Without a database they answer false and -1.</summary>
public static class LeaderboardQueries
{
    public static void UserExists(IRealtimeDatabase? database, string userId, Action<bool> callback)
    {
        if (database == null)
        {
            Log.Error("[Leaderboard] Not authorised to check whether a user exists.");
            callback(false);
            return;
        }

        database.GetValue(LeaderboardWrites.UsersNode + "/" + userId, (outcome, snap) =>
        {
            if (outcome != ServiceOutcome.Completed)
            {
                Log.Error("[Leaderboard] The user existence check failed: " + outcome);
                callback(false);
                return;
            }

            // The user id is masked before it reaches the log.
            Log.Info("[Leaderboard] User {0} exists: {1}", UserDeviceID.Masked(userId), snap.Exists);
            callback(snap.Exists);
        });
    }

    public static void UserCount(IRealtimeDatabase? database, Action<int> callback)
    {
        if (database == null)
        {
            Log.Error("[Leaderboard] Not authorised to access the database.");
            callback(-1);
            return;
        }

        // Fetches the whole node just to count its children. An empty node gives 0, so -1 can only
        // mean that the count is unknown.
        database.GetValue(LeaderboardWrites.UsersNode, (outcome, snap) =>
        {
            if (outcome != ServiceOutcome.Completed)
            {
                Log.Error("Error retrieving user count: " + outcome);
                callback(-1);
                return;
            }

            int count = (int)snap.ChildrenCount;
            Log.Info("Total Users in Database: {0}", count);
            callback(count);
        });
    }
}

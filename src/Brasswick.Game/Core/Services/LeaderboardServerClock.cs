/*
 * Runs one write and one read in sequence, then compares the server's time with a tournament end
 * date. The read is started inside the write's callback, because the time must be stored before it
 * can be fetched. Nothing is returned to the caller: the verdict and the failures appear only in
 * the log.
 */
using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>The tournament check against the database server's clock: write the time placeholder, read it back, compare dates, log the verdict.</summary>
public static class LeaderboardServerClock
{
    public static void Check(IRealtimeDatabase? database, string utcDateString)
    {
        if (database == null)
        {
            return;
        }

        database.SetValue(FirebaseRealTimeDB.ServerTimeNode, LocalRealtimeDatabase.ServerTimestamp, written =>
        {
            if (written != ServiceOutcome.Completed)
            {
                Log.Error("Error writing server time: " + written);
                return;
            }

            database.GetValue(FirebaseRealTimeDB.ServerTimeNode, (read, snap) => OnRead(read, snap, utcDateString));
        });
    }

    private static void OnRead(ServiceOutcome read, DataSnapshot snap, string utcDateString)
    {
        if (read != ServiceOutcome.Completed)
        {
            Log.Error("Error reading server time: " + read);
            return;
        }

        // A missing node, or a value that gives no server time, ends the check without a log line.
        if (!snap.Exists || TournamentClock.ServerTime(LeaderboardValues.ToLong(snap.Value)) is not { } server)
        {
            return;
        }

        Log.Info("Server time (UTC): " + server.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        // The date is parsed only after both requests succeed, so a malformed date goes unreported
        // when either of them fails.
        if (TournamentClock.ParseEndDate(utcDateString) is not { } end)
        {
            Log.Error("Invalid date format: " + utcDateString);
            return;
        }

        Log.Info(TournamentClock.Verdict(server, end));
    }
}

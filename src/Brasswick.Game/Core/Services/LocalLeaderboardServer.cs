/*
 * Wraps another database, adding a permission check before each write and a refresh of the top
 * list after it. Reads and GoOnline pass straight through. Seeding and the top-list copy write to
 * the inner database directly, since the client rule would refuse them and a copy must not set off
 * another copy.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The local database stand-in with the leaderboard server's side played too: a client may change
/// only its own "users" row and the server-time node; after each change of "users" the top rows
/// (at most <see cref="TopUsersLimit"/>, highest score first) are copied into "top_users"; and a
/// few local rivals are seeded into "users" so the list is never empty.
/// </summary>
public sealed class LocalLeaderboardServer : IRealtimeDatabase
{
    public const int TopUsersLimit = 20;

    private static readonly (string Id, string Name, int Score, int Avatar)[] Rivals =
    [
        ("rival-marta", "Marta Ladle", 420, 1),
        ("rival-theo", "Theo Saucier", 260, 2),
        ("rival-priya", "Priya Pepper", 150, 3),
        ("rival-jonas", "Jonas Crumb", 80, 4),
        ("rival-lena", "Lena Whisk", 35, 5),
    ];

    private readonly IRealtimeDatabase inner;
    private readonly Func<string?> signedInId;

    public LocalLeaderboardServer(IRealtimeDatabase inner, Func<string?> signedInId)
    {
        this.inner = inner;
        this.signedInId = signedInId;
        // Seeding starts after both fields are set, because SeedRivals works through the inner
        // field.
        inner.GetValue(LeaderboardWrites.UsersNode, (_, users) => SeedRivals(users));
    }

    public void GetValue(string path, Action<ServiceOutcome, DataSnapshot> done) => inner.GetValue(path, done);

    public void SetValue(string path, JsonNode? value, Action<ServiceOutcome>? done = null)
    {
        if (Allowed(path))
        {
            inner.SetValue(path, value, Mirrored(path, done));
        }
        else
        {
            Refuse(done);
        }
    }

    public void UpdateChildren(string path, IReadOnlyDictionary<string, JsonNode?> values, Action<ServiceOutcome>? done = null)
    {
        // Each key is checked as a full path, and one forbidden key refuses the whole update. With
        // path "users", the player's own id as the only key passes; adding "rival-theo" beside it
        // means nothing is written.
        if (values.Keys.All(k => Allowed(path + "/" + k)))
        {
            inner.UpdateChildren(path, values, Mirrored(path, done));
        }
        else
        {
            Refuse(done);
        }
    }

    public void RemoveValue(string path, Action<ServiceOutcome>? done = null)
    {
        if (Allowed(path))
        {
            inner.RemoveValue(path, Mirrored(path, done));
        }
        else
        {
            Refuse(done);
        }
    }

    public void GoOnline() => inner.GoOnline();

    // The server's rules: a signed-in client writes below its own row, or the server-time node.
    private bool Allowed(string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments is [FirebaseRealTimeDB.ServerTimeNode])
        {
            return true;
        }

        string? own = signedInId();
        // At least two segments are required, so "users" alone is refused and a client cannot
        // replace the whole node. "users/" plus the own id passes, and so does anything deeper,
        // such as its score.
        return !string.IsNullOrEmpty(own) && segments.Length >= 2 && segments[0] == LeaderboardWrites.UsersNode && segments[1] == own;
    }

    private static void Refuse(Action<ServiceOutcome>? done)
    {
        Log.Warning("Database: permission denied; a client may change only its own row.");
        if (done != null)
        {
            // Posted instead of called here, so the refusal arrives through the main thread's
            // queue. Without a current world the callback is not run.
            World.Current?.MainThread.Post(() => done(ServiceOutcome.Faulted));
        }
    }

    private Action<ServiceOutcome>? Mirrored(string path, Action<ServiceOutcome>? done)
    {
        if (!path.TrimStart('/').StartsWith(LeaderboardWrites.UsersNode, StringComparison.Ordinal))
        {
            return done;
        }

        // The caller's callback waits until the top list has been rewritten, so a read made from
        // it finds the new order. It receives the outcome of the original write, not that of the
        // copy.
        return outcome => inner.GetValue(LeaderboardWrites.UsersNode, (_, users) => WriteTopUsers(users, () => done?.Invoke(outcome)));
    }

    private void SeedRivals(DataSnapshot users)
    {
        // Only absent rivals are added, so rival rows already stored keep their values.
        var missing = Rivals.Where(r => !users.Child(r.Id).Exists).ToList();
        if (missing.Count == 0)
        {
            inner.GetValue(LeaderboardWrites.UsersNode, (_, all) => WriteTopUsers(all, null));
            return;
        }

        var rows = missing.ToDictionary(r => r.Id, r => (JsonNode?)new JsonObject { ["name"] = r.Name, ["score"] = r.Score, ["profileIndex"] = r.Avatar, ["OS"] = "Local" });
        inner.UpdateChildren(LeaderboardWrites.UsersNode, rows, _ => inner.GetValue(LeaderboardWrites.UsersNode, (_, all) => WriteTopUsers(all, null)));
    }

    private void WriteTopUsers(DataSnapshot users, Action? then)
    {
        var top = new JsonObject();
        // The sort is stable, so equal scores keep the snapshot's order; a missing score counts as
        // 0.
        foreach (var row in users.Children.OrderByDescending(u => LeaderboardValues.ToInt(u.Child("score").Value)).Take(TopUsersLimit))
        {
            // A JSON node can have only one parent, so the row is cloned before it joins the new
            // object.
            top[row.Key!] = row.Value?.DeepClone();
        }

        inner.SetValue(FirebaseRealTimeDB.TopUsersNode, top, _ => then?.Invoke());
    }
}

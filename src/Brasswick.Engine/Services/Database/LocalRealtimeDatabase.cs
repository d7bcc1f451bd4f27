/*
 * Keeps a JSON tree in memory and mirrors it to one file, which is read only in the constructor.
 * Reads go through Find and hand out a copied snapshot. Writes go through Change, which applies
 * Put to the tree and then rewrites the whole file before reporting the outcome. Split and
 * CheckKey guard the paths, and Resolve prepares written values by checking keys and filling in
 * server times.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// The desktop database stand-in: the tree lives in one JSON file (written durably after each
/// change). The placeholder <see cref="ServerTimestamp"/> is replaced by the current time in
/// milliseconds since 1970 when written. Paths refuse the characters the real service refuses.
/// </summary>
public sealed class LocalRealtimeDatabase : IRealtimeDatabase
{
    private readonly string filePath;
    private readonly World? world;
    private readonly Func<long> clock;
    private JsonObject root;

    public LocalRealtimeDatabase(string filePath, World? world = null, Func<long>? serverTimeMs = null)
    {
        this.filePath = filePath;
        this.world = world;
        clock = serverTimeMs ?? (() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        // A file that yields no JSON object starts the database with an empty tree.
        root = DurableFile.ReadWithFallback(filePath, b => JsonMapper.Parse(Encoding.UTF8.GetString(b)) as JsonObject, out _) ?? new JsonObject();
    }

    /// <summary>The server-time placeholder: write it and the stored value becomes the server's clock in milliseconds.</summary>
    public static JsonNode ServerTimestamp => new JsonObject { [".sv"] = "timestamp" };

    public void GetValue(string path, Action<ServiceOutcome, DataSnapshot> done)
    {
        var segments = Split(path);
        var node = Find(segments);
        // Taken at the time of the call, and DataSnapshot clones the node, so a write made before
        // done runs does not alter the answer.
        var snapshot = new DataSnapshot(segments.Length == 0 ? null : segments[^1], node);
        ServiceThreads.Post(world, () => done(ServiceOutcome.Completed, snapshot));
    }

    public void SetValue(string path, JsonNode? value, Action<ServiceOutcome>? done = null) =>
        Change(() => Put(Split(path), Resolve(value?.DeepClone())), done);

    public void UpdateChildren(string path, IReadOnlyDictionary<string, JsonNode?> values, Action<ServiceOutcome>? done = null)
    {
        var basePath = Split(path);
        // All paths are split and checked before the first change. With path "a/b" and key "c/d"
        // the target is a/b/c/d.
        var changes = values.Select(kv => (Path: basePath.Concat(Split(kv.Key)).ToArray(), Value: kv.Value?.DeepClone())).ToList();
        Change(() => changes.ForEach(c => Put(c.Path, Resolve(c.Value))), done);
    }

    public void RemoveValue(string path, Action<ServiceOutcome>? done = null) => Change(() => Put(Split(path), null), done);

    public void GoOnline() => Log.Info("Database: online.");

    private void Change(Action apply, Action<ServiceOutcome>? done)
    {
        var outcome = ServiceOutcome.Completed;
        try
        {
            apply();
            // Several changes from one UpdateChildren share this single write. Only file errors
            // become Faulted; an ArgumentException passes through and done is not called.
            DurableFile.WriteAllText(filePath, JsonMapper.WriteCompact(root));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Database: the change was not stored: {0}", ex.Message);
            outcome = ServiceOutcome.Faulted;
        }

        if (done != null)
        {
            ServiceThreads.Post(world, () => done(outcome));
        }
    }

    private JsonNode? Find(string[] segments)
    {
        JsonNode? node = root;
        foreach (var s in segments)
        {
            // A missing member or a plain value in mid-path gives null, which then stays null to
            // the end. No segments gives the root itself.
            node = (node as JsonObject)?[s];
        }

        return node;
    }

    private void Put(string[] segments, JsonNode? value)
    {
        if (segments.Length == 0)
        {
            root = value as JsonObject ?? new JsonObject();
            return;
        }

        // parents[0] is the root and parents[i] is the object stored under segments[i - 1]; the
        // pruning below depends on that offset.
        var parents = new List<JsonObject> { root };
        for (int i = 0; i < segments.Length - 1; i++)
        {
            var current = parents[^1];
            // A missing node or a plain value in the way is replaced by an empty object so the
            // path can continue.
            if (current[segments[i]] is not JsonObject child)
            {
                child = new JsonObject();
                current[segments[i]] = child;
            }

            parents.Add(child);
        }

        if (value == null)
        {
            parents[^1].Remove(segments[^1]);
        }
        else
        {
            parents[^1][segments[^1]] = value;
        }

        // Empty nodes do not exist in the tree: prune them upwards.
        for (int i = parents.Count - 1; i > 0 && parents[i].Count == 0; i--)
        {
            // Removing a/b/c when c is the only leaf empties b, so "b" leaves a, then "a" leaves
            // the root. The loop stops at the first parent that still has members and never
            // removes the root.
            parents[i - 1].Remove(segments[i - 1]);
        }
    }

    private JsonNode? Resolve(JsonNode? value)
    {
        if (value is JsonObject o)
        {
            // Must come before CheckKey, which refuses the dot in ".sv". Only an object with this
            // single member counts as the placeholder.
            if (o.Count == 1 && o[".sv"] is JsonValue sv && sv.ToJsonString() == "\"timestamp\"")
            {
                return JsonValue.Create(clock());
            }

            // The keys are copied first because the loop assigns to the object it would otherwise
            // be enumerating.
            foreach (var key in o.Select(p => p.Key).ToList())
            {
                CheckKey(key);
                // Cloned because a node that still has a parent cannot be assigned again.
                o[key] = Resolve(o[key]?.DeepClone());
            }

            // An empty object becomes null, which Put treats as a removal.
            return o.Count == 0 ? null : o;
        }

        return value;
    }

    internal static string[] Split(string path)
    {
        // Empty parts are dropped, so "/a//b/" gives a and b, and "/" gives no segments, meaning
        // the root.
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var s in segments)
        {
            CheckKey(s);
        }

        return segments;
    }

    internal static void CheckKey(string key)
    {
        // Keys of 1 to 768 chars pass. The slash is not listed because Split has already cut paths
        // at it.
        if (key.Length == 0 || key.Length > 768 || key.IndexOfAny(['.', '#', '$', '[', ']']) >= 0 || key.Any(char.IsControl))
        {
            throw new ArgumentException($"'{key}' is not a valid database key (no . # $ [ ] or control characters).");
        }
    }
}

using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>A realtime database as the leaderboard client uses it: a JSON tree addressed by "a/b/c" paths.</summary>
public interface IRealtimeDatabase
{
    void GetValue(string path, Action<ServiceOutcome, DataSnapshot> done);

    /// <summary>Replaces the node at <paramref name="path"/> (null removes it).</summary>
    void SetValue(string path, JsonNode? value, Action<ServiceOutcome>? done = null);

    /// <summary>Sets several members below <paramref name="path"/>; keys may be child paths.</summary>
    void UpdateChildren(string path, IReadOnlyDictionary<string, JsonNode?> values, Action<ServiceOutcome>? done = null);

    void RemoveValue(string path, Action<ServiceOutcome>? done = null);

    /// <summary>Reconnects after a pause.</summary>
    void GoOnline();
}

using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>A read of one database node: its key, a copy of its value, and its children.</summary>
public sealed class DataSnapshot(string? key, JsonNode? value)
{
    public string? Key { get; } = key;

    /// <summary>The node's value (a copy; changing it changes nothing stored); null when absent.</summary>
    public JsonNode? Value { get; } = value?.DeepClone();

    public bool Exists => Value != null;

    public IEnumerable<DataSnapshot> Children =>
        Value is JsonObject o ? o.Select(p => new DataSnapshot(p.Key, p.Value)).ToList() : [];

    public long ChildrenCount => Value is JsonObject o ? o.Count : 0;

    public DataSnapshot Child(string name) => new(name, (Value as JsonObject)?[name]);
}

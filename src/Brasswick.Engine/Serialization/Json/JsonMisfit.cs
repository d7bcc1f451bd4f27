namespace Brasswick.Engine;

/// <summary>
/// One part of a JSON text that a tolerant read could not use as it stands: a member that does not
/// fit its field, a null where the field takes none, a repeated member, or names that look damaged.
/// <see cref="Path"/> is where it is, e.g. "$.restaurants.Restaurant_1.inRunCash".
/// </summary>
public readonly record struct JsonMisfit(string Path, string Message)
{
    public override string ToString() => $"{Path}: {Message}";
}

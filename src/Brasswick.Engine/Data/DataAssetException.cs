namespace Brasswick.Engine;

/// <summary>Raised when data assets fail to load; lists every problem found, each naming its file and key.</summary>
public sealed class DataAssetException(IReadOnlyList<string> errors)
    : Exception("Data assets failed to load:" + Environment.NewLine + string.Join(Environment.NewLine, errors))
{
    public IReadOnlyList<string> Errors { get; } = errors;
}

namespace Brasswick.Engine.UI;

/// <summary>Whether text wider than its rect wraps onto more lines or runs past the edge.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

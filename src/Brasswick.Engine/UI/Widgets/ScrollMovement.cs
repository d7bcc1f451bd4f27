namespace Brasswick.Engine.UI;

/// <summary>Whether a scroll view's content may be moved past its edges.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>The content never uncovers the viewport (shorter content stays at the top-left).</summary>
    Clamped,
}

namespace Brasswick.Engine.UI;

/// <summary>
/// Fades and gates a whole subtree: <see cref="Alpha"/> multiplies the drawing alpha, a cleared
/// <see cref="Interactable"/> disables the selectables under it, and a cleared <see cref="BlocksRaycasts"/>
/// lets pointers pass through the subtree to whatever lies below.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>Multiplies the alpha of everything under the group, 0..1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    /// <summary>Cleared: the selectables under the group ignore pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cleared: hit-tests skip the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts a fresh alpha and interactable state instead of inheriting the parents' groups.</summary>
    public bool IgnoreParentGroups { get; set; }
}

namespace Brasswick.Engine.UI;

/// <summary>
/// The layout pass over one canvas: top-down, each rect is sized by its fitter, placed in its
/// parent's rect, and then its layout group places its children before they are visited.
/// </summary>
internal static class LayoutEngine
{
    /// <summary>Places the children of an already placed rect, and everything under them.</summary>
    public static void ArrangeChildren(RectTransform parent)
    {
        var group = parent.GetComponent<LayoutGroup>();
        if (group != null && group.Enabled)
        {
            group.SetChildLayout(parent);
        }

        foreach (var child in parent.Transform.Children)
        {
            var rt = child.GameObject.GetComponent<RectTransform>();
            if (rt != null && child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed)
            {
                Arrange(rt, parent);
            }
        }

        foreach (var hook in parent.GetComponents<IAfterLayout>())
        {
            if (hook is Component { IsActiveAndEnabled: true })
            {
                hook.AfterLayout();
            }
        }
    }

    /// <summary>Places one rect inside its parent's rect, then its subtree.</summary>
    public static void Arrange(RectTransform rt, RectTransform parent)
    {
        var fitter = rt.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.Enabled)
        {
            fitter.Apply(rt, parent.Rect.Size);
        }

        rt.Place(parent.Rect, parent.LocalToScreen);
        ArrangeChildren(rt);
    }

    /// <summary>Re-places a rect and its subtree after its position changed during the pass.</summary>
    public static void Rearrange(RectTransform rt)
    {
        var parent = rt.Parent;
        if (parent != null)
        {
            Arrange(rt, parent);
        }
    }
}

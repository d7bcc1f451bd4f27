namespace Brasswick.Engine.UI;

/// <summary>
/// The layout pass over one canvas: top-down, each rect is sized by its fitter, placed in its
/// parent's rect, and then its layout group places its children before they are visited. A canvas
/// that only moved on screen is remapped instead: the rects stay, their screen mappings follow.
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

        var children = parent.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var rt = LaidOutRect(children[i]);
            if (rt != null)
            {
                Arrange(rt, parent);
            }
        }

        RunAfterLayout(parent);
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

    /// <summary>Maps the subtree of a rect whose screen mapping changed through it, keeping every rect of the last layout.</summary>
    public static void Remap(RectTransform parent)
    {
        var children = parent.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var rt = LaidOutRect(children[i]);
            if (rt != null)
            {
                rt.Remap(parent.LocalToScreen);
                Remap(rt);
            }
        }

        RunAfterLayout(parent);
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

    private static RectTransform? LaidOutRect(Transform child)
    {
        var go = child.GameObject;
        return go.ActiveSelf && !go.IsDestroyed ? go.GetComponent<RectTransform>() : null;
    }

    private static void RunAfterLayout(RectTransform rt)
    {
        var components = rt.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IAfterLayout hook and Component { IsDestroyed: false, IsActiveAndEnabled: true })
            {
                hook.AfterLayout();
            }
        }
    }
}

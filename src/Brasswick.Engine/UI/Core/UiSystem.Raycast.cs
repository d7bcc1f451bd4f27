using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Hit-testing: which raycast-target graphics lie under a screen point, topmost first.</summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// Every raycast-target graphic under <paramref name="screenPoint"/>, topmost first: screen canvases
    /// (highest sort order first) above world canvases (nearest first); within a canvas, later-drawn first.
    /// Uses the rects of the last layout.
    /// </summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<RaycastResult>();
        var inCanvas = new List<Graphic>();
        foreach (var canvas in CanvasesInHitOrder())
        {
            inCanvas.Clear();
            Collect(canvas.RectTransform, screenPoint, inCanvas);
            for (int i = inCanvas.Count - 1; i >= 0; i--)
            {
                hits.Add(new RaycastResult(inCanvas[i], canvas));
            }
        }

        return hits;
    }

    /// <summary>Whether any UI graphic is under a screen point (lays out first, so it is current).</summary>
    public bool IsPointerOverUI(Vector2 screenPoint)
    {
        UpdateLayout();
        return RaycastAll(screenPoint).Count > 0;
    }

    /// <summary>Whether the pointer's last reported position was over a UI graphic (0 = the mouse).</summary>
    public bool IsPointerOverUI(int pointerId = 0) => pointers.TryGetValue(pointerId, out var d) && d.CurrentRaycast != null;

    private static void Collect(RectTransform rt, Vector2 p, List<Graphic> into)
    {
        var go = rt.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled && !group.BlocksRaycasts)
        {
            return;
        }

        var mask = go.GetComponent<RectMask2D>();
        bool inside = rt.ContainsScreenPoint(p);
        if (mask != null && mask.Enabled && !inside)
        {
            return;
        }

        if (inside)
        {
            var components = go.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsDestroyed: false, Enabled: true, RaycastTarget: true } g)
                {
                    into.Add(g);
                }
            }
        }

        foreach (var child in rt.Transform.Children)
        {
            var childRect = child.GameObject.GetComponent<RectTransform>();
            if (childRect != null)
            {
                Collect(childRect, p, into);
            }
        }
    }
}

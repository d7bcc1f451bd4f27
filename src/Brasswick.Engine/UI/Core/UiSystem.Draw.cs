namespace Brasswick.Engine.UI;

/// <summary>Drawing: walks each visible canvas in order and paints its graphics through the painter.</summary>
public sealed partial class UiSystem
{
    private UiDrawContext? drawContext;

    /// <summary>
    /// Frame step 9: lays out for the painter's screen size and measurer, then draws world-space
    /// canvases (far to near) and screen canvases (by sort order); siblings draw in order, so later
    /// children are on top. The host calls this after the 3D pass.
    /// </summary>
    public void Draw(IPainter2D painter)
    {
        ScreenSize = painter.ScreenSize;
        Measurer = painter.Measurer;
        UpdateLayout();
        // One context serves every canvas in turn: a new one per canvas was garbage every frame.
        drawContext ??= new UiDrawContext(painter, null!);
        foreach (var canvas in DrawOrder())
        {
            drawContext.Begin(painter, canvas);
            DrawNode(canvas.RectTransform, drawContext);
        }
    }

    private static void DrawNode(RectTransform rt, UiDrawContext ctx)
    {
        var go = rt.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        float alphaBefore = ctx.Alpha;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled)
        {
            ctx.Alpha = group.IgnoreParentGroups ? group.Alpha : ctx.Alpha * group.Alpha;
        }

        if (ctx.Alpha > 0f)
        {
            DrawContents(rt, ctx);
        }

        ctx.Alpha = alphaBefore;
    }

    /// <summary>The object's graphics, then its children, inside its mask when it has one.</summary>
    private static void DrawContents(RectTransform rt, UiDrawContext ctx)
    {
        var mask = rt.GetComponent<RectMask2D>();
        bool clip = mask != null && mask.Enabled;
        if (clip)
        {
            ctx.Painter.PushClip(rt.ScreenRect);
        }

        var components = rt.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsDestroyed: false, Enabled: true } g)
            {
                DrawGraphic(g, rt, ctx);
            }
        }

        // Indexed, not foreach: the children list is an interface, whose enumerator is boxed.
        var children = rt.Transform.Children;
        for (int c = 0; c < children.Count; c++)
        {
            var childRect = children[c].GameObject.GetComponent<RectTransform>();
            if (childRect != null)
            {
                DrawNode(childRect, ctx);
            }
        }

        if (clip)
        {
            ctx.Painter.PopClip();
        }
    }

    private static void DrawGraphic(Graphic g, RectTransform rt, UiDrawContext ctx)
    {
        try
        {
            var stencil = g.StencilInForce;
            switch (stencil)
            {
                case StencilMode.InsideMask:
                    DrawClipped(g, ctx, Intersections(ctx.MaskRects, rt.ScreenRect));
                    break;
                case StencilMode.OutsideMask:
                    DrawClipped(g, ctx, RectMath.Subtract(rt.ScreenRect, ctx.MaskRects));
                    break;
                default:
                    g.OnDraw(ctx);
                    break;
            }

            if (stencil == StencilMode.WriteMask)
            {
                ctx.MaskRects.Add(rt.ScreenRect);
            }
        }
        catch (Exception ex)
        {
            Log.Error("Drawing {0} on '{1}' failed: {2}", g.GetType().Name, g.GameObject.Name, ex);
        }
    }

    private static List<RectF> Intersections(List<RectF> masks, RectF rect)
    {
        var pieces = new List<RectF>(masks.Count);
        foreach (var m in masks)
        {
            pieces.Add(m.Intersect(rect));
        }

        return pieces;
    }

    private static void DrawClipped(Graphic g, UiDrawContext ctx, List<RectF> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Width > 0 && piece.Height > 0)
            {
                ctx.Painter.PushClip(piece);
                g.OnDraw(ctx);
                ctx.Painter.PopClip();
            }
        }
    }
}

using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// The UI toolkit's engine service: keeps the live canvases, lays them out (frame step 7, and on
/// demand before pointer input is hit-tested), draws them (step 9, from the host's draw callback)
/// and runs the pointer event system. Nothing here reads game time, so menus keep working at
/// time scale 0. Install once per world with <see cref="Install"/>; canvases install it themselves.
/// </summary>
public sealed partial class UiSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private static readonly Comparison<Canvas> DrawComparison = CompareForDrawing;

    private readonly List<Canvas> drawOrdered = new();
    private readonly List<Canvas> hitOrdered = new();
    private long enableCounter;
    private Vector2 laidOutScreen;
    private ITextMeasurer? laidOutMeasurer;

    private UiSystem(World world) => World = world;

    /// <summary>The world this system serves.</summary>
    public World World { get; }

    /// <summary>Window size in pixels; the host sets it (drawing also takes it from the painter).</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>Measures text for layout; the painter's measurer once drawing starts, a fixed-width fake headless.</summary>
    public ITextMeasurer Measurer { get; set; } = new FixedWidthTextMeasurer();

    /// <summary>Projection of the active camera for world-space canvases; null hides them.</summary>
    public IWorldProjector? Projector { get; set; }

    /// <summary>Live enabled canvases in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Adds the UI system to <paramref name="world"/> unless it is there already; returns the one in use.</summary>
    public static UiSystem Install(World world)
    {
        var existing = world.GetSystem<UiSystem>();
        if (existing != null)
        {
            return existing;
        }

        var system = new UiSystem(world);
        world.Systems.Add(system);
        return system;
    }

    /// <summary>The current world's UI system, installing it when missing.</summary>
    public static UiSystem Current => Install(World.Current ?? throw new InvalidOperationException("No world is running."));

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.EnableOrder = enableCounter++;
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Frame step 7: lays out every canvas for the current screen size.</summary>
    public override void LateFrame() => UpdateLayout();

    /// <summary>Drops pointer references to a removed object so no handler runs on it.</summary>
    public override void ObjectRemoved(GameObject obj) => ForgetPointerTargets(obj);

    /// <summary>A changed child list, active flag or component set lays the canvases above the object out again.</summary>
    public override void ObjectStructureChanged(GameObject obj) => LayoutDirt.Mark(obj);

    /// <summary>
    /// Brings every canvas's rects, fitters and layout groups up to date now: a canvas whose tree
    /// changed is laid out again, one that only moved on screen (a world canvas as the camera turns)
    /// is remapped, and one whose anchor, camera and tree are as they were is left alone.
    /// </summary>
    public void UpdateLayout()
    {
        canvases.RemoveAll(static c => c.IsDestroyed);
        if (ScreenSize != laidOutScreen || !ReferenceEquals(Measurer, laidOutMeasurer))
        {
            // Text measures differently and overlay roots change size: everything is laid out afresh.
            laidOutScreen = ScreenSize;
            laidOutMeasurer = Measurer;
            foreach (var canvas in canvases)
            {
                canvas.LayoutDirty = true;
            }
        }

        var projector = Projector;
        projector?.BeginLayout();
        try
        {
            long poseVersion = projector?.PoseVersion ?? -1;
            for (int i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                if (canvas.IsActiveAndEnabled && canvas.IsRootFor(World.StructureVersion))
                {
                    LayoutCanvas(canvas, poseVersion);
                }
            }
        }
        finally
        {
            projector?.EndLayout();
        }
    }

    private void LayoutCanvas(Canvas canvas, long poseVersion)
    {
        bool world = canvas.RenderMode == CanvasRenderMode.WorldSpace;
        var projector = world ? Projector : null;
        long version = world ? poseVersion : 0;
        var anchor = world ? canvas.WorldAnchor : default;
        var rotation = world ? canvas.Transform.Rotation : default;
        if (!canvas.LayoutDirty && canvas.Placement.IsCurrent(projector, version, anchor, rotation))
        {
            return;
        }

        canvas.Placement.Remember(projector, version, anchor, rotation);
        var root = canvas.RectTransform;
        var mappedBefore = root.LocalToScreen;
        if (!world)
        {
            float k = OverlayScale(canvas);
            canvas.ScaleFactor = k;
            canvas.IsVisible = k > 0;
            root.PlaceAsRoot(ScreenSize / MathF.Max(k, 1e-6f), Matrix3x2.CreateScale(k, -k) * Matrix3x2.CreateTranslation(ScreenSize / 2));
        }
        else if (!PlaceWorldCanvas(canvas, root))
        {
            canvas.IsVisible = false;
            return;
        }

        // Placing the root marks the canvas when its size changed; changes made by this pass mark it for the next one.
        if (canvas.LayoutDirty)
        {
            canvas.LayoutDirty = false;
            LayoutEngine.ArrangeChildren(root);
        }
        else if (root.LocalToScreen != mappedBefore)
        {
            LayoutEngine.Remap(root);
        }
    }

    private float OverlayScale(Canvas canvas) => CanvasScaler.ScaleFor(ScreenSize, canvas);

    private bool PlaceWorldCanvas(Canvas canvas, RectTransform root)
    {
        var anchor = canvas.WorldAnchor;
        if (Projector == null || !Projector.WorldToScreen(anchor, out var p, out float depth))
        {
            return false;
        }

        float ky;
        float kx;
        if (canvas.FaceCamera)
        {
            ky = kx = Projector.PixelsPerMetre(anchor) * canvas.MetresPerUnit;
        }
        else
        {
            // Measuring a known length along the canvas's own axes gives its foreshortened scale.
            ky = ProjectedScale(anchor, p, canvas.Transform.Up, canvas.MetresPerUnit);
            kx = ProjectedScale(anchor, p, canvas.Transform.Right, canvas.MetresPerUnit);
        }

        canvas.ScaleFactor = ky;
        canvas.Depth = depth;
        canvas.IsVisible = ky > 0;
        root.PlaceAsRoot(root.SizeDelta, Matrix3x2.CreateScale(kx, -ky) * Matrix3x2.CreateTranslation(p));
        return canvas.IsVisible;
    }

    private float ProjectedScale(Vector3 anchor, Vector2 at, Vector3 axis, float metresPerUnit)
    {
        const float probe = 100f;
        return Projector!.WorldToScreen(anchor + (axis * metresPerUnit * probe), out var p, out _) ? Vector2.Distance(p, at) / probe : 0f;
    }

    /// <summary>Canvases in hit order: screen canvases (highest sort order first), then world ones (nearest first). The list is reused by the next call.</summary>
    internal List<Canvas> CanvasesInHitOrder()
    {
        FillDrawOrder(hitOrdered);
        hitOrdered.Reverse();
        return hitOrdered;
    }

    /// <summary>Canvases in drawing order: world canvases far to near, then screen canvases by sort order. The list is reused by the next call.</summary>
    internal List<Canvas> DrawOrder()
    {
        FillDrawOrder(drawOrdered);
        return drawOrdered;
    }

    private void FillDrawOrder(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in canvases)
        {
            if (c.IsActiveAndEnabled && c.IsVisible && c.IsRootFor(World.StructureVersion))
            {
                into.Add(c);
            }
        }

        // Enable orders are unique, so this unstable sort gives the one order a stable one would.
        into.Sort(DrawComparison);
    }

    private static int CompareForDrawing(Canvas a, Canvas b)
    {
        bool aWorld = a.RenderMode == CanvasRenderMode.WorldSpace;
        bool bWorld = b.RenderMode == CanvasRenderMode.WorldSpace;
        if (aWorld != bWorld)
        {
            return aWorld ? -1 : 1;
        }

        int bySort = a.SortOrder.CompareTo(b.SortOrder);
        if (bySort != 0)
        {
            return bySort;
        }

        int byDepth = aWorld ? b.Depth.CompareTo(a.Depth) : 0;
        return byDepth != 0 ? byDepth : a.EnableOrder.CompareTo(b.EnableOrder);
    }
}

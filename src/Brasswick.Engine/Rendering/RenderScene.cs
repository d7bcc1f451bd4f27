using System.Runtime.CompilerServices;

namespace Brasswick.Engine;

/// <summary>
/// What a world has to draw: the enabled cameras, lights, mesh renderers, outlines, particle and
/// line sources (they add themselves in OnEnable and leave in OnDisable) and the 2D layers drawn
/// over the 3D pass. One per world, made on first use; the renderer reads it at frame step 9 and
/// never has to search the world. It is not an engine system, so components can register from any
/// callback, even one raised while the frame walks the systems.
/// </summary>
public sealed class RenderScene
{
    private static readonly ConditionalWeakTable<World, RenderScene> Scenes = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<IScreenLayer> layers = new();
    private readonly List<IOutlined> outlines = new();
    private readonly List<IBillboardSource> billboardSources = new();
    private readonly List<ILineSource> lineSources = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>How much the renderer may spend; the game sets it from its quality tier.</summary>
    public RenderQuality Quality { get; set; } = RenderQuality.High;

    /// <summary>
    /// Whether the window draws with multisampling: fixed when it opened (false headless), so a
    /// <see cref="Quality"/> asking otherwise takes effect at the next start.
    /// </summary>
    public bool MultisamplingInUse { get; set; }

    public IReadOnlyList<Light> Lights => lights;

    /// <summary>The scene-wide look in force (a time of day), or null for the main light and the camera's own colours.</summary>
    public LightingProfile? Lighting { get; set; }

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Outlines to draw, in the order they were enabled.</summary>
    public IReadOnlyList<IOutlined> Outlines => outlines;

    public IReadOnlyList<IBillboardSource> BillboardSources => billboardSources;

    public IReadOnlyList<ILineSource> LineSources => lineSources;

    /// <summary>Screen layers in draw order (lowest <see cref="IScreenLayer.Order"/> first).</summary>
    public IReadOnlyList<IScreenLayer> Layers => layers;

    /// <summary>The render scene of <paramref name="world"/>, made on first use.</summary>
    public static RenderScene For(World world) => Scenes.GetValue(world, static _ => new RenderScene());

    /// <summary>The first enabled light, or null (the renderer then uses a default sun).</summary>
    public Light? MainLight
    {
        get
        {
            foreach (var l in lights)
            {
                if (l.IsActiveAndEnabled)
                {
                    return l;
                }
            }

            return null;
        }
    }

    /// <summary>Adds a 2D layer (screen UI, overlays); it stays until <see cref="RemoveLayer"/>.</summary>
    public void AddLayer(IScreenLayer layer)
    {
        if (layers.Contains(layer))
        {
            return;
        }

        int i = layers.FindIndex(l => l.Order > layer.Order);
        layers.Insert(i < 0 ? layers.Count : i, layer);
    }

    public void RemoveLayer(IScreenLayer layer) => layers.Remove(layer);

    /// <summary>Puts an outline in the outline pass; an implementing component calls it from OnEnable.</summary>
    public void AddOutline(IOutlined outline) => AddOnce(outlines, outline);

    /// <summary>Takes an outline out again; call it from OnDisable.</summary>
    public void RemoveOutline(IOutlined outline) => outlines.Remove(outline);

    /// <summary>Asks the renderer for this source's particles each frame; call it from OnEnable.</summary>
    public void AddBillboards(IBillboardSource source) => AddOnce(billboardSources, source);

    public void RemoveBillboards(IBillboardSource source) => billboardSources.Remove(source);

    /// <summary>Asks the renderer for this source's lines each frame; call it from OnEnable.</summary>
    public void AddLines(ILineSource source) => AddOnce(lineSources, source);

    public void RemoveLines(ILineSource source) => lineSources.Remove(source);

    /// <summary>
    /// Appends the enabled mesh renderers of <paramref name="root"/> and its active children, depth
    /// first, without allocating (the outline pass runs it every frame).
    /// </summary>
    public static void CollectRenderers(GameObject root, List<MeshRenderer> into)
    {
        if (root.IsDestroyed || !root.ActiveInHierarchy)
        {
            return;
        }

        CollectActive(root, into);
    }

    internal void Add(Camera c) => AddOnce(cameras, c);

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l) => AddOnce(lights, l);

    internal void Remove(Light l) => lights.Remove(l);

    internal void Add(MeshRenderer r) => AddOnce(renderers, r);

    internal void Remove(MeshRenderer r) => renderers.Remove(r);

    private static void CollectActive(GameObject obj, List<MeshRenderer> into)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { Enabled: true, IsDestroyed: false } r)
            {
                into.Add(r);
            }
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                CollectActive(child, into);
            }
        }
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}

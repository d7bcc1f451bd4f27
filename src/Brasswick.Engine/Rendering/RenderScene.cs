using System.Runtime.CompilerServices;

namespace Brasswick.Engine;

/// <summary>
/// What a world has to draw: the enabled cameras, lights and mesh renderers (they add themselves in
/// OnEnable and leave in OnDisable) and the 2D layers drawn over the 3D pass. One per world, made on
/// first use; the renderer reads it at frame step 9. It is not an engine system, so components can
/// register from any callback, even one raised while the frame walks the systems.
/// </summary>
public sealed class RenderScene
{
    private static readonly ConditionalWeakTable<World, RenderScene> Scenes = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<IScreenLayer> layers = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Screen layers in draw order (lowest <see cref="IScreenLayer.Order"/> first).</summary>
    public IReadOnlyList<IScreenLayer> Layers => layers;

    /// <summary>The render scene of <paramref name="world"/>, made on first use.</summary>
    public static RenderScene For(World world) => Scenes.GetValue(world, static _ => new RenderScene());

    /// <summary>The first enabled light, or null (the renderer then uses a default sun).</summary>
    public Light? MainLight => lights.FirstOrDefault(l => l.IsActiveAndEnabled);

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

    internal void Add(Camera c) => AddOnce(cameras, c);

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l) => AddOnce(lights, l);

    internal void Remove(Light l) => lights.Remove(l);

    internal void Add(MeshRenderer r) => AddOnce(renderers, r);

    internal void Remove(MeshRenderer r) => renderers.Remove(r);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}

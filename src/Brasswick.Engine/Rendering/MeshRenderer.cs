namespace Brasswick.Engine;

/// <summary>Draws a <see cref="Mesh"/> with a <see cref="Material"/> at its object's transform while enabled and active.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>
    /// A promise that the object stays where it is and keeps its mesh (set on merged scenery), so the
    /// renderer may keep its shadow from frame to frame. The renderer still checks: breaking the
    /// promise costs a redraw of the cached shadows, never a wrong picture.
    /// </summary>
    public bool IsStatic { get; set; }

    protected internal override void OnEnable() => RenderScene.For(World).Add(this);

    protected internal override void OnDisable() => RenderScene.For(World).Remove(this);
}

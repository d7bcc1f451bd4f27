namespace Brasswick.Engine;

/// <summary>Draws a <see cref="Mesh"/> with a <see cref="Material"/> at its object's transform while enabled and active.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    protected internal override void OnEnable() => RenderScene.For(World).Add(this);

    protected internal override void OnDisable() => RenderScene.For(World).Remove(this);
}

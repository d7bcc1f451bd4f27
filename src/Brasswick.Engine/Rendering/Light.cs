namespace Brasswick.Engine;

/// <summary>
/// The scene's sun: a directional light shining along its object's +Z, plus the ambient term.
/// The first enabled light is used; with none the renderer falls back to a soft default.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1f, 0.93f, 0.82f);

    public float Intensity { get; set; } = 0.85f;

    /// <summary>Light reaching surfaces that face away from the sun.</summary>
    public Color Ambient { get; set; } = new(0.4f, 0.36f, 0.35f);

    /// <summary>0 = no shadows, 1 = shadowed areas get ambient only.</summary>
    public float ShadowStrength { get; set; } = 0.8f;

    /// <summary>Half the side of the square area around the camera's focus that casts shadows, in metres.</summary>
    public float ShadowExtent { get; set; } = 14f;

    protected internal override void OnEnable() => RenderScene.For(World).Add(this);

    protected internal override void OnDisable() => RenderScene.For(World).Remove(this);
}

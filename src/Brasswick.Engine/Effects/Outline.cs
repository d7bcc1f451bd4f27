namespace Brasswick.Engine;

/// <summary>Asks the renderer's outline pass to draw a coloured edge round this object's meshes while enabled.</summary>
public sealed class Outline : Component, IOutlined
{
    /// <summary>Metres of hull push-out per pixel of <see cref="Width"/> at the usual gameplay distance.</summary>
    private const float MetresPerPixel = 0.0075f;

    public bool OutlineVisible => IsActiveAndEnabled;

    public Color OutlineColor => Color;

    public float OutlineWidth => Width * MetresPerPixel;

    public Color Color { get; set; } = Color.White;

    /// <summary>Edge width in screen pixels.</summary>
    public float Width { get; set; } = 4f;

    protected internal override void OnEnable() => RenderScene.For(World).AddOutline(this);

    protected internal override void OnDisable() => RenderScene.For(World).RemoveOutline(this);
}

namespace Brasswick.Engine;

/// <summary>
/// How a mesh's surface looks: a base colour (multiplied with vertex colours and the texture),
/// an emission added after lighting, an optional texture, and transparency (alpha below 1 or the
/// flag) which draws it after opaque objects, back to front. Shared freely between renderers.
/// </summary>
public sealed class Material
{
    public Material(Color color) => Color = color;

    public Material()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the lit colour; black is none.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>Blends with what is behind even at full alpha (for fades).</summary>
    public bool Transparent { get; set; }

    /// <summary>True when the renderer must blend this material.</summary>
    public bool IsTransparent => Transparent || Color.A < 0.999f;

    /// <summary>Shaded without the light (UI-like markers, glows).</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}

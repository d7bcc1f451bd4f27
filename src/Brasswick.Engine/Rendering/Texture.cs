namespace Brasswick.Engine;

/// <summary>
/// An RGBA8 image owned by the engine. The drawing back end uploads it on first use and again after
/// <see cref="MarkChanged"/>; <see cref="BackendHandle"/> is the back end's own object.
/// </summary>
public sealed class Texture(int width, int height, byte[]? pixels = null)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Width × height × 4 bytes, row by row from the top; null for back-end-only textures (render targets).</summary>
    public byte[]? Pixels { get; } = pixels;

    public int Version { get; private set; }

    public object? BackendHandle { get; set; }

    public string Name { get; set; } = "texture";

    public void MarkChanged() => Version++;
}

/// <summary>A rectangle of a texture, drawn by UI images.</summary>
public sealed class Sprite(Texture texture, RectF? source = null)
{
    public Texture Texture { get; } = texture;

    public RectF Source { get; } = source ?? new RectF(0, 0, texture.Width, texture.Height);

    public string Name { get; set; } = "sprite";
}

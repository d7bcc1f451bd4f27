using Raylib_cs;
using EngineTexture = Brasswick.Engine.Texture;

namespace Brasswick.Engine.Raylib;

/// <summary>GPU copies of engine textures: uploaded on first use, refreshed when the texture's version changes.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);

    private readonly HashSet<EngineTexture> rejected = new(ReferenceEqualityComparer.Instance);

    /// <summary>The GPU texture, or null for a texture without (enough) pixels.</summary>
    public Texture2D? Get(EngineTexture texture)
    {
        if (!HasWholePixels(texture))
        {
            // Raylib would read past the end of a short buffer; refuse it once, loudly.
            if (texture.Pixels != null && rejected.Add(texture))
            {
                Log.Error("Texture '{0}' is {1}×{2} but holds {3} bytes; it is not drawn.", texture.Name, texture.Width, texture.Height, texture.Pixels.Length);
            }

            return null;
        }

        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                Raylib_cs.Raylib.UpdateTexture(entry.Gpu, texture.Pixels);
                uploaded[texture] = (entry.Gpu, texture.Version);
            }

            return entry.Gpu;
        }

        Texture2D gpu;
        fixed (byte* p = texture.Pixels)
        {
            uint id = Rlgl.LoadTexture(p, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            gpu = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }

        Raylib_cs.Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        uploaded[texture] = (gpu, texture.Version);
        texture.BackendHandle = gpu;
        return gpu;
    }

    /// <summary>True when the texture has a positive size and at least width × height × 4 bytes.</summary>
    internal static bool HasWholePixels(EngineTexture t) =>
        t.Pixels != null && t.Width > 0 && t.Height > 0 && t.Pixels.LongLength >= (long)t.Width * t.Height * 4;

    public void Dispose()
    {
        foreach (var (gpu, _) in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(gpu);
        }

        uploaded.Clear();
    }
}

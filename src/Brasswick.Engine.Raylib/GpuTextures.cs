using Raylib_cs;
using EngineTexture = Brasswick.Engine.Texture;

namespace Brasswick.Engine.Raylib;

/// <summary>GPU copies of engine textures: uploaded on first use, refreshed when the texture's version changes.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The GPU texture, or null for a texture without pixels.</summary>
    public Texture2D? Get(EngineTexture texture)
    {
        if (texture.Pixels == null)
        {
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

    public void Dispose()
    {
        foreach (var (gpu, _) in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(gpu);
        }

        uploaded.Clear();
    }
}

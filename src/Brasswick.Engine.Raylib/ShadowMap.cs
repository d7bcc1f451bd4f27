using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// A depth-only render target for the sun's shadow: a framebuffer with a square depth texture,
/// loaded together and unloaded together. Depth can be copied between two maps of one size.
/// </summary>
internal sealed partial class ShadowMap : IDisposable
{
    /// <summary>The light camera's clip planes (the camera sits <see cref="ShadowBox.Distance"/> m before its target).</summary>
    public const double Near = 1.0;
    public const double Far = 140.0;

    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const int GlDepthBufferBit = 0x100;
    private readonly RenderTexture2D target;

    private ShadowMap(RenderTexture2D target, int size)
    {
        this.target = target;
        Size = size;
    }

    public int Size { get; }

    public uint DepthTexture => target.Depth.Id;

    /// <summary>A map of <paramref name="size"/>² texels, or null (nothing left loaded) when this GPU cannot render depth to a texture.</summary>
    public static ShadowMap? TryCreate(int size)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadTexture(depth);
            Rlgl.UnloadFramebuffer(fbo);
            return null;
        }

        return new ShadowMap(new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = 0, Width = size, Height = size, Mipmaps = 1 },
            Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1, Format = (PixelFormat)19 },
        }, size);
    }

    /// <summary>Starts drawing casters from <paramref name="lightCamera"/>; <paramref name="clear"/> empties the map first.</summary>
    public void Begin(Camera3D lightCamera, bool clear)
    {
        Rl.BeginTextureMode(target);
        if (clear)
        {
            Rl.ClearBackground(new Raylib_cs.Color(255, 255, 255, 255));
        }

        Rlgl.SetClipPlanes(Near, Far);
        Rl.BeginMode3D(lightCamera);
    }

    public void End()
    {
        Rl.EndMode3D();
        Rl.EndTextureMode();
    }

    /// <summary>Copies the depth of the texel rectangle [x0, x1) × [y0, y1) from <paramref name="source"/> (a map of the same size).</summary>
    public void CopyFrom(ShadowMap source, int x0, int y0, int x1, int y1)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, source.target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, target.Id);
        BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, GlDepthBufferBit);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(target.Depth.Id);
        Rlgl.UnloadFramebuffer(target.Id);
    }

    // Raylib-cs 7 binds this function without its parameters. The native one hands its arguments
    // straight to glBlitFramebuffer, so they are the rectangles' corners, whatever rlgl calls them.
    [LibraryImport(Rl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}

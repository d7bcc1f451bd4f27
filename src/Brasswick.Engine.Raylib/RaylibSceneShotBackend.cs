using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Renders the live scene from a given view into an engine texture: the world's lit meshes with
/// the sun's shadows, drawn into a render target and read back. Call it outside frame step 9.
/// </summary>
internal sealed unsafe class RaylibSceneShotBackend(SceneRenderer renderer) : ISceneShotBackend
{
    public void Render(World world, Vector3 position, Quaternion rotation, float fieldOfView, Texture into)
    {
        var scene = RenderScene.For(world);
        var clear = Camera.Active(world)?.ClearColor ?? Color.Black;
        var view = new ViewSetup(position, rotation, fieldOfView, 0.1f, 200f, clear);
        var target = Rl.LoadRenderTexture(into.Width, into.Height);
        try
        {
            renderer.RenderViewTo(target, scene.Renderers, view, LightSetup.From(scene.MainLight, scene.Lighting), shadows: scene.Quality.ShadowMapSize > 0);
            var image = Rl.LoadImageFromTexture(target.Texture);
            Rl.ImageFlipVertical(ref image);
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            new ReadOnlySpan<byte>(image.Data, into.Width * into.Height * 4).CopyTo(into.Pixels);
            Rl.UnloadImage(image);
        }
        finally
        {
            Rl.UnloadRenderTexture(target);
        }
    }
}

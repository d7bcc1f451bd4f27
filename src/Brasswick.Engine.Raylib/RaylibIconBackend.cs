/*
 * Draws a temporary instance of a template into an off-screen target and returns the pixels as a
 * square RGBA texture. Render instantiates the model, asks Bounds for a sphere around it, places a
 * camera to fit that sphere, has the scene renderer draw those parts and copies the result into
 * managed memory. The model is destroyed even when a step throws.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Renders a template's model to an engine texture: builds it far below the scene, frames its
/// bounds from the front and a little above, reads the pixels back and destroys the model again.
/// Call it outside frame step 9 (from Start or Update).
/// </summary>
internal sealed unsafe class RaylibIconBackend(SceneRenderer renderer) : IIconBackend
{
    private static readonly Vector3 Hideout = new(0, -5000, 0);

    public Texture Render(Template template, int size)
    {
        var root = GameObject.Instantiate(template, Hideout, Quaternion.Identity);
        try
        {
            var parts = root.GetComponentsInChildren<MeshRenderer>();
            var (center, radius) = Bounds(parts);
            const float fov = 30f;
            var forward = Vector3.Normalize(new Vector3(0, -0.55f, 1f));
            // Half the field of view is 15 degrees, hence the division by 360. A sphere of radius
            // 1 just fits at 1 / sin 15°, about 3.86, and the 8 percent margin moves the camera
            // back to about 4.17.
            float distance = radius / MathF.Sin(fov * MathF.PI / 360f) * 1.08f;
            var view = new ViewSetup(center - (forward * distance), Euler.LookRotation(forward), fov, 0.05f, distance + (radius * 4), Color.Clear);
            var light = LightSetup.Default with { Ambient = new Color(0.55f, 0.5f, 0.48f) };

            var target = Rl.LoadRenderTexture(size, size);
            Rl.BeginTextureMode(target);
            renderer.RenderView(parts, view, light, shadows: false, clear: true);
            Rl.EndMode3D();
            Rl.EndTextureMode();
            var image = Rl.LoadImageFromTexture(target.Texture);
            Rl.UnloadRenderTexture(target);
            // OpenGL render textures read back bottom row first, so the rows are flipped to start
            // at the top.
            Rl.ImageFlipVertical(ref image);
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[size * size * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            Rl.UnloadImage(image);
            return new Texture(size, size, pixels);
        }
        finally
        {
            GameObject.DestroyImmediate(root);
        }
    }

    private static (Vector3 Center, float Radius) Bounds(List<MeshRenderer> parts)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in parts)
        {
            if (r.Mesh == null)
            {
                continue;
            }

            var m = r.Transform.LocalToWorldMatrix;
            for (int i = 0; i < 8; i++)
            {
                // The three low bits of i choose min or max per axis: i = 5 takes max X, min Y and
                // max Z. All eight corners are transformed because a rotated box can have its
                // world extremes at any of them.
                var corner = new Vector3((i & 1) == 0 ? r.Mesh.BoundsMin.X : r.Mesh.BoundsMax.X, (i & 2) == 0 ? r.Mesh.BoundsMin.Y : r.Mesh.BoundsMax.Y, (i & 4) == 0 ? r.Mesh.BoundsMin.Z : r.Mesh.BoundsMax.Z);
                var w = Vector3.Transform(corner, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }

        // With no mesh at all, min and max keep their inverted starting values and a default
        // sphere is returned. Otherwise the radius is half the box diagonal, so a 2 × 2 × 2 box
        // gives about 1.73; the 0.05 floor keeps the camera off the centre of a tiny model.
        return min.X > max.X ? (Hideout, 0.5f) : ((min + max) / 2, MathF.Max(0.05f, Vector3.Distance(min, max) / 2));
    }
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Pictures of the live scene from a chosen view, such as the frames of a story clip. Headless
/// runs (no back end) get none, so a caller falls back to what it shows without one.
/// </summary>
public static class SceneShots
{
    private static readonly WorldStatic<ISceneShotBackend?> BackendSlot = new(() => default);

    /// <summary>Set by the window host; null when headless.</summary>
    public static ISceneShotBackend? Backend
    {
        get => BackendSlot.Value;
        set => BackendSlot.Value = value;
    }

    /// <summary>True when pictures can be rendered.</summary>
    public static bool CanRender => Backend != null;

    /// <summary>
    /// Renders <paramref name="world"/> from the view into <paramref name="reuse"/> when it has the
    /// asked size, else into a new texture; null without a back end. Call it outside frame step 9.
    /// </summary>
    public static Texture? Render(World world, Vector3 position, Quaternion rotation, float fieldOfView, int width, int height, Texture? reuse = null)
    {
        var backend = Backend;
        if (backend == null || width <= 0 || height <= 0)
        {
            return null;
        }

        var into = reuse != null && reuse.Width == width && reuse.Height == height && reuse.Pixels != null
            ? reuse
            : new Texture(width, height, new byte[width * height * 4]) { Name = "scene shot" };
        backend.Render(world, position, rotation, fieldOfView, into);
        into.MarkChanged();
        return into;
    }
}

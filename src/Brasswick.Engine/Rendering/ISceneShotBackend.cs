using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Renders a world's 3D scene from a given view into a picture; implemented by the window back end.</summary>
public interface ISceneShotBackend
{
    /// <summary>
    /// Draws the world's meshes (lit, with shadows) as a camera at <paramref name="position"/> looking
    /// along <paramref name="rotation"/> would see them, into <paramref name="into"/> (its pixels are
    /// replaced). Call it outside frame step 9.
    /// </summary>
    void Render(World world, Vector3 position, Quaternion rotation, float fieldOfView, Texture into);
}

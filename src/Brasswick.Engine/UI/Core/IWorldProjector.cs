using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Projects world points to the screen for world-space canvases; the active camera provides it
/// and the host sets it on <see cref="UiSystem.Projector"/>.
/// </summary>
public interface IWorldProjector
{
    /// <summary>Screen pixels (Y down) and distance in front of the camera; false when the point is behind it.</summary>
    bool WorldToScreen(Vector3 world, out Vector2 screen, out float depth);
}

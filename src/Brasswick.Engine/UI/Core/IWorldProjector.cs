using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Projects world points to the screen for world-space canvases; the active camera provides it
/// and the host sets it on <see cref="UiSystem.Projector"/>. Called during layout (frame step 7 and
/// before drawing), so it must reflect the camera of the frame being drawn.
/// </summary>
public interface IWorldProjector
{
    /// <summary>The UI system calls this before each layout pass; the pass's answers may come from the camera pose taken here.</summary>
    void BeginLayout() { }

    /// <summary>Called after each layout pass; answers outside a pass follow the camera as it is.</summary>
    void EndLayout() { }

    /// <summary>
    /// Read during a layout pass: a number that changes whenever any answer may have changed (the camera
    /// moved, turned or zoomed, the screen was resized). The default -1 means unknown, and world
    /// canvases are then projected at every layout.
    /// </summary>
    long PoseVersion => -1;

    /// <summary>Screen pixels (Y down) and distance in front of the camera; false when the point is behind it.</summary>
    bool WorldToScreen(Vector3 world, out Vector2 screen, out float depth);

    /// <summary>
    /// Screen pixels covered by one metre at <paramref name="world"/> for something square to the view.
    /// The default probes a few directions and keeps the longest projection, so a bar near the edge of
    /// the view grows with the perspective as the 3D objects there do; a camera may answer faster.
    /// </summary>
    float PixelsPerMetre(Vector3 world)
    {
        if (!WorldToScreen(world, out var at, out _))
        {
            return 0f;
        }

        float best = 0f;
        foreach (var dir in ProbeDirections)
        {
            if (WorldToScreen(world + (dir * ProbeLength), out var p, out _))
            {
                best = MathF.Max(best, Vector2.Distance(p, at) / ProbeLength);
            }
        }

        return best;
    }

    /// <summary>Length in metres of each probe of <see cref="PixelsPerMetre"/>.</summary>
    internal const float ProbeLength = 0.5f;

    /// <summary>The world directions <see cref="PixelsPerMetre"/> probes.</summary>
    internal static readonly Vector3[] ProbeDirections =
    [
        Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ,
        Vector3.Normalize(new Vector3(1, 1, 0)), Vector3.Normalize(new Vector3(1, -1, 0)),
        Vector3.Normalize(new Vector3(0, 1, 1)), Vector3.Normalize(new Vector3(0, 1, -1)),
        Vector3.Normalize(new Vector3(1, 0, 1)), Vector3.Normalize(new Vector3(1, 0, -1)),
    ];
}

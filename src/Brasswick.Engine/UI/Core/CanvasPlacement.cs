using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// What a canvas root was last placed from: the projector and its pose version, the world anchor and
/// the canvas's rotation (world space), or nothing but the canvas's own settings (screen overlay). A
/// canvas whose placement is current and whose tree is clean needs no work in a layout pass.
/// </summary>
internal sealed class CanvasPlacement
{
    private bool placed;
    private IWorldProjector? projector;
    private long poseVersion;
    private Vector3 anchor;
    private Quaternion rotation;

    /// <summary>Whether the last placement was made from exactly these inputs; never for a projector that cannot tell its pose (version -1).</summary>
    public bool IsCurrent(IWorldProjector? byProjector, long version, Vector3 atAnchor, Quaternion withRotation) =>
        placed && version >= 0 && ReferenceEquals(byProjector, projector) && version == poseVersion && atAnchor == anchor && withRotation == rotation;

    /// <summary>Records the inputs of the placement just made.</summary>
    public void Remember(IWorldProjector? byProjector, long version, Vector3 atAnchor, Quaternion withRotation) =>
        (placed, projector, poseVersion, anchor, rotation) = (true, byProjector, version, atAnchor, withRotation);
}

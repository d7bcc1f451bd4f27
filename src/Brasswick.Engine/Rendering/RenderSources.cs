using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A component whose object (and children) should be outlined, read by the renderer each frame.
/// The outline is drawn around every <see cref="MeshRenderer"/> under the component's object.
/// It is drawn only while registered: <see cref="RenderScene.AddOutline"/> in OnEnable,
/// <see cref="RenderScene.RemoveOutline"/> in OnDisable.
/// </summary>
public interface IOutlined
{
    bool OutlineVisible { get; }

    Color OutlineColor { get; }

    /// <summary>Outline width in world metres (the hull is pushed out this far).</summary>
    float OutlineWidth => 0.03f;
}

/// <summary>A camera-facing quad of a particle effect, in world space.</summary>
public readonly record struct Billboard(Vector3 Position, float Size, Color Color, float RotationDegrees = 0f, Texture? Texture = null);

/// <summary>A component that contributes camera-facing particles each drawn frame while registered with <see cref="RenderScene.AddBillboards"/>.</summary>
public interface IBillboardSource
{
    /// <summary>Appends this frame's particles at frame step 9; it runs every frame, so it should not allocate.</summary>
    void CollectBillboards(List<Billboard> into);
}

/// <summary>A straight world-space line segment.</summary>
public readonly record struct WorldLine(Vector3 From, Vector3 To, Color Color, float Width = 0.02f);

/// <summary>A component that contributes world-space lines (trails, aim guides) each drawn frame while registered with <see cref="RenderScene.AddLines"/>.</summary>
public interface ILineSource
{
    /// <summary>Appends this frame's lines at frame step 9; it runs every frame, so it should not allocate.</summary>
    void CollectLines(List<WorldLine> into);
}

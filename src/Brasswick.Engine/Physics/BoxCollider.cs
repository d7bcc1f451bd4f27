using System.Numerics;

namespace Brasswick.Engine;

/// <summary>A box collider: <see cref="Size"/> in local units around <see cref="Collider.Center"/>, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Full size in local units (scaled by the object's world scale).</summary>
    public Vector3 Size { get => size; set => SetShape(ref size, value); }

    internal override WorldShape ComputeWorldShape()
    {
        var t = Transform;
        var half = Vector3.Abs(Size * t.LossyScale) * 0.5f;
        return WorldShape.Box(t.TransformPoint(Center), t.Rotation, half);
    }
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A capsule collider: a cylinder with round ends, <see cref="Height"/> end to end along local axis
/// <see cref="Direction"/> (0 X, 1 Y, 2 Z), of <see cref="Radius"/>. The chef is one of these.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    /// <summary>Radius in local units (scaled by the larger of the two cross axes).</summary>
    public float Radius { get => radius; set => SetShape(ref radius, value); }

    /// <summary>Total height including both round ends; never less than twice the radius.</summary>
    public float Height { get => height; set => SetShape(ref height, value); }

    /// <summary>Local axis of the capsule: 0 X, 1 Y (default), 2 Z.</summary>
    public int Direction { get => direction; set => SetShape(ref direction, value); }

    internal override WorldShape ComputeWorldShape()
    {
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        int axis = Math.Clamp(Direction, 0, 2);
        float axisScale = scale[axis];
        float radiusScale = axis switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        float r = MathF.Abs(Radius) * radiusScale;
        float half = MathF.Max(0f, (MathF.Abs(Height) * axisScale * 0.5f) - r);
        // Built from components, never by an element write: see AxisVector.
        var localAxis = AxisVector.Unit(axis);
        var center = t.TransformPoint(Center);
        var worldAxis = Vector3.Transform(localAxis, t.Rotation) * half;
        return WorldShape.Capsule(center - worldAxis, center + worldAxis, r);
    }
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Unit vectors along a numbered axis (0 X, 1 Y, 2 Z).
/// </summary>
/// <remarks>
/// Vectors are always built from their components here, never by writing <c>v[axis] = …</c>:
/// the .NET 10 JIT can drop such a write into element 0 once the method is optimised, which made
/// Release builds behave differently from Debug ones. A test keeps that pattern out of the code.
/// </remarks>
public static class AxisVector
{
    /// <summary>The vector with <paramref name="value"/> on <paramref name="axis"/> and 0 elsewhere.</summary>
    public static Vector3 Unit(int axis, float value = 1f) => axis switch
    {
        0 => new Vector3(value, 0f, 0f),
        1 => new Vector3(0f, value, 0f),
        _ => new Vector3(0f, 0f, value),
    };
}

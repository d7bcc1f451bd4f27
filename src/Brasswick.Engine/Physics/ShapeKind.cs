namespace Brasswick.Engine;

/// <summary>The kinds of collider shape the narrow phase knows.</summary>
internal enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}

namespace Brasswick.Game.Content.Models;

/// <summary>The primitive solids models are built from.</summary>
public enum PrimitiveShape
{
    Box,
    Cylinder,
    Sphere,
    Capsule,
    Cone,
    Torus,
}

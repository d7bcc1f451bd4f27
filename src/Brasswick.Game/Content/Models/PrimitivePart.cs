using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// One solid of a model: its shape, its size and its colour; the object's transform places it.
/// <see cref="size"/> is the solid's extent in metres before the object's scale: box edges;
/// sphere diameters per axis (an ellipsoid when they differ); cylinder, cone and capsule diameter
/// in x and z and height in y (a cone points up +y); torus outer diameter in x and z, tube thickness in y.
/// </summary>
public sealed class PrimitivePart : Component
{
    public PrimitiveShape shape;
    public Vector3 size = Vector3.One;
    public Color color = Color.White;
}

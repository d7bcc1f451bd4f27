using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// One solid of a model: its shape, its size in metres (before the object's scale) and its colour.
/// The renderer draws every part it finds; the model's hierarchy gives placement.
/// </summary>
public sealed class PrimitivePart : Component
{
    public PrimitiveShape shape;
    public Vector3 size = Vector3.One;
    public Color color = Color.White;
}

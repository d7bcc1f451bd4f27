using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Marks a scene's walkable floor for the navigation bake: an area of <see cref="Size"/> (X and Z)
/// centred on the object, at the object's height; with a zero size, the top of a collider on the
/// same object (the floor box) gives the area and height. Baked when the scene has loaded, or on
/// the first path query, or by <see cref="NavMesh.Bake"/>.
/// </summary>
public sealed class NavMeshSurface : Component
{
    /// <summary>Area in metres along X and Z (Y unused); zero means "use the floor collider".</summary>
    public Vector3 Size { get; set; }

    /// <summary>Grid cell edge in metres.</summary>
    public float CellSize { get; set; } = 0.1f;

    /// <summary>Obstacles are grown by this much so an agent of this radius keeps clear of them.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>Only obstacles reaching below this height above the floor block the way.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>The floor rectangle (min corner X/Z, max corner X/Z) and its height.</summary>
    internal (Vector2 Min, Vector2 Max, float Height) Area()
    {
        if (Size.X > 0f && Size.Z > 0f)
        {
            var p = Transform.Position;
            var half = new Vector2(Size.X, Size.Z) * 0.5f;
            return (new Vector2(p.X, p.Z) - half, new Vector2(p.X, p.Z) + half, p.Y);
        }

        var floor = GetComponent<Collider>();
        if (floor == null)
        {
            return (Vector2.Zero, Vector2.Zero, Transform.Position.Y);
        }

        var b = floor.Bounds;
        return (new Vector2(b.Min.X, b.Min.Z), new Vector2(b.Max.X, b.Max.Z), b.Max.Y);
    }
}

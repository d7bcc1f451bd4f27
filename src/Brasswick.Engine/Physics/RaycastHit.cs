using System.Numerics;

namespace Brasswick.Engine;

/// <summary>One hit of a ray or sphere cast: where, the surface normal there, what and how far along.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Transform Transform => Collider.Transform;

    public GameObject GameObject => Collider.GameObject;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}

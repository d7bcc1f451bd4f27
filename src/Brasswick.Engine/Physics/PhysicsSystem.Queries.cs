using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Scene queries over the enabled colliders, read from the transforms as they are now.</summary>
public sealed partial class PhysicsSystem
{
    /// <summary>Every hit of a ray (radius 0) or sphere cast, nearest first (ties in creation order).</summary>
    public List<RaycastHit> CastAll(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        var hits = new List<RaycastHit>();
        if (direction.LengthSquared() < 1e-12f || float.IsNaN(maxDistance) || maxDistance < 0f)
        {
            return hits;
        }

        var dir = Vector3.Normalize(direction);
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers))
            {
                continue;
            }

            var shape = c.GetWorldShape();
            if (!c.GetWorldBounds().Expand(radius).IntersectRay(origin, dir, maxDistance, out _))
            {
                continue;
            }

            if (Narrowphase.Cast(shape, origin, dir, radius, maxDistance, out var data))
            {
                hits.Add(new RaycastHit(data.Point, data.Normal, data.Distance, c));
            }
        }

        // List.Sort is not stable; fall back on creation order for equal distances.
        hits.Sort(static (a, b) =>
        {
            int d = a.Distance.CompareTo(b.Distance);
            return d != 0 ? d : a.Collider.CreationOrder.CompareTo(b.Collider.CreationOrder);
        });
        return hits;
    }

    /// <summary>Colliders overlapping a sphere or an oriented box, in creation order.</summary>
    internal List<Collider> Overlap(WorldShape probe, int layerMask, QueryTriggerInteraction triggers)
    {
        var found = new List<Collider>();
        var bounds = probe.Bounds;
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, triggers))
            {
                continue;
            }

            var shape = c.GetWorldShape();
            if (c.GetWorldBounds().Intersects(bounds) && Narrowphase.Penetration(probe, shape, 0f, out _, out _, out _))
            {
                found.Add(c);
            }
        }

        return found;
    }

    private bool Accepts(Collider c, int layerMask, QueryTriggerInteraction triggers)
    {
        if ((layerMask & (1 << (c.GameObject.Layer & 31))) == 0)
        {
            return false;
        }

        bool hitTriggers = triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);
        return hitTriggers || !c.IsTrigger;
    }
}

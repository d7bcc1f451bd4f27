using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Capsule sweeps and overlaps against the world's solid colliders, for the character motor. A
/// sweep stops where the capsule comes within <c>skin</c> of a surface, so a character that rests
/// there can slide along it without touching.
/// </summary>
internal static class CapsuleSweep
{
    private const int MaxSteps = 24;
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The nearest collider the capsule meets moving <paramref name="distance"/> along unit
    /// <paramref name="dir"/>. A surface already within the skin blocks at distance 0 only when the
    /// move goes into it; moving along or away from it passes.
    /// </summary>
    public static bool Cast(PhysicsSystem system, in WorldShape capsule, Vector3 dir, float distance, float skin, Func<Collider, bool> accept, out RaycastHit hit)
    {
        hit = default;
        bool found = false;
        float best = distance;
        var start = capsule.Bounds;
        var swept = start.Encapsulate(new Bounds(start.Center + (dir * distance), start.Size)).Expand(skin + Tolerance);
        foreach (var c in system.Colliders)
        {
            if (c.IsTrigger || !c.GetWorldBounds().Intersects(swept) || !accept(c))
            {
                continue;
            }

            var other = c.GetWorldShape();
            if (Advance(capsule, other, dir, best, skin, out float t, out var normal, out var point) && (!found || t < best))
            {
                (found, best) = (true, t);
                hit = new RaycastHit(point, normal, t, c);
            }
        }

        return found;
    }

    /// <summary>Solid colliders the capsule sinks into (touching does not count), in creation order.</summary>
    public static void Overlaps(PhysicsSystem system, in WorldShape capsule, Func<Collider, bool> accept, List<(Collider Collider, Vector3 Normal, float Depth)> results)
    {
        results.Clear();
        var bounds = capsule.Bounds;
        foreach (var c in system.Colliders)
        {
            if (c.IsTrigger || !c.GetWorldBounds().Intersects(bounds) || !accept(c))
            {
                continue;
            }

            if (Narrowphase.Penetration(capsule, c.GetWorldShape(), 0f, out var normal, out float depth, out _) && depth > Tolerance)
            {
                results.Add((c, normal, depth));
            }
        }
    }

    /// <summary>
    /// Conservative advancement: the gap between two convex shapes is convex in the distance moved,
    /// so a Newton step along the gap's slope never passes the first contact.
    /// </summary>
    private static bool Advance(in WorldShape capsule, in WorldShape other, Vector3 dir, float maxDistance, float skin, out float t, out Vector3 normal, out Vector3 point)
    {
        t = 0f;
        Narrowphase.Penetration(capsule, other, float.MaxValue, out normal, out float depth, out point);
        float gap = -depth - skin;
        if (gap <= Tolerance)
        {
            // Already in contact: it blocks only a move that goes into it.
            return Vector3.Dot(dir, normal) < -1e-3f;
        }

        for (int i = 0; i < MaxSteps; i++)
        {
            float closing = -Vector3.Dot(dir, normal);
            if (closing <= 1e-6f)
            {
                return false;
            }

            t += gap / closing;
            if (t > maxDistance)
            {
                return false;
            }

            Narrowphase.Penetration(capsule.Translated(dir * t), other, float.MaxValue, out normal, out depth, out point);
            gap = -depth - skin;
            if (gap <= Tolerance)
            {
                return true;
            }
        }

        return true;
    }
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Shape-against-shape tests: penetration depth and push-out normal, and ray and sphere casts.
/// Boxes are oriented; box-against-box uses the face axes only, which is exact for the upright
/// and axis-turned boxes of a kitchen and conservative otherwise.
/// </summary>
internal static class Narrowphase
{
    private const int ProjectionRounds = 6;

    /// <summary>
    /// How far <paramref name="a"/> sinks into <paramref name="b"/> (negative: the gap between them) and the
    /// direction that moves <paramref name="a"/> out. False when they are clearly apart (gap over <paramref name="skin"/>).
    /// </summary>
    public static bool Penetration(in WorldShape a, in WorldShape b, float skin, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.IsRound && b.IsRound)
        {
            var (pa, pb) = ShapeMath.ClosestBetweenSegments(a.A, a.B, b.A, b.B);
            var d = pa - pb;
            float len = d.Length();
            normal = len > 1e-7f ? d / len : Vector3.UnitY;
            depth = a.Radius + b.Radius - len;
            point = pb + (normal * b.Radius);
        }
        else if (a.IsRound)
        {
            RoundAgainstBox(a, b, out normal, out depth, out point);
        }
        else if (b.IsRound)
        {
            RoundAgainstBox(b, a, out normal, out depth, out point);
            normal = -normal;
        }
        else
        {
            BoxAgainstBox(a, b, out normal, out depth, out point);
        }

        return depth >= -skin;
    }

    private static void RoundAgainstBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        // Alternating projections between the segment and the box converge on the closest pair (both are convex).
        var p = (round.A + round.B) * 0.5f;
        for (int i = 0; i < ProjectionRounds; i++)
        {
            p = ShapeMath.ClosestOnSegment(round.A, round.B, ShapeMath.ClosestPoint(box, p));
        }

        float sd = ShapeMath.SignedDistance(box, p, out normal);
        depth = round.Radius - sd;
        point = p - (normal * sd);
    }

    private static void BoxAgainstBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        depth = float.MaxValue;
        normal = Vector3.UnitY;
        var delta = b.Center - a.Center;
        for (int i = 0; i < 6; i++)
        {
            var axis = Axis(i < 3 ? a.Rotation : b.Rotation, i % 3);
            float ra = Project(a, axis);
            float rb = Project(b, axis);
            float dist = Vector3.Dot(delta, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            if (overlap < depth)
            {
                depth = overlap;
                normal = dist > 0f ? -axis : axis;
            }
        }

        point = ShapeMath.ClosestPoint(b, a.Center);
    }

    private static Vector3 Axis(Quaternion rotation, int index) =>
        Vector3.Transform(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ, rotation);

    private static float Project(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(Axis(box.Rotation, 0), axis))) +
        (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(Axis(box.Rotation, 1), axis))) +
        (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(Axis(box.Rotation, 2), axis)));

    /// <summary>
    /// First contact of a sphere of <paramref name="radius"/> (0 for a ray) moving from <paramref name="origin"/>
    /// along unit <paramref name="dir"/>. A ray starting inside a shape does not hit it; a sphere starting
    /// in contact hits at distance 0.
    /// </summary>
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 dir, float radius, float maxDistance, out RaycastHitData hit)
    {
        hit = default;
        if (s.IsRound)
        {
            return CastRound(s, origin, dir, radius, maxDistance, out hit);
        }

        return radius <= 0f ? RayBox(s, origin, dir, maxDistance, out hit) : SphereTraceBox(s, origin, dir, radius, maxDistance, out hit);
    }

    private static bool RayBox(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out RaycastHitData hit)
    {
        hit = default;
        var inv = Quaternion.Conjugate(s.Rotation);
        var o = Vector3.Transform(origin - s.Center, inv);
        var d = Vector3.Transform(dir, inv);
        var local = new Bounds(Vector3.Zero, s.HalfExtents * 2f);
        if (local.Contains(o) || !local.IntersectRay(o, d, maxDistance, out float t))
        {
            return false;
        }

        var p = o + (d * t);
        var q = Vector3.Abs(p) - s.HalfExtents;
        int axis = q.X >= q.Y && q.X >= q.Z ? 0 : q.Y >= q.Z ? 1 : 2;
        var n = AxisVector.Unit(axis, p[axis] >= 0f ? 1f : -1f);
        hit = new RaycastHitData(origin + (dir * t), Vector3.Transform(n, s.Rotation), t);
        return true;
    }

    private static bool SphereTraceBox(in WorldShape s, Vector3 origin, Vector3 dir, float radius, float maxDistance, out RaycastHitData hit)
    {
        // The box's distance field is exact outside, so marching by it never steps past the surface.
        hit = default;
        float t = 0f;
        for (int i = 0; i < 96 && t <= maxDistance; i++)
        {
            var p = origin + (dir * t);
            float gap = ShapeMath.SignedDistance(s, p, out var normal) - radius;
            if (gap < 1e-4f)
            {
                hit = new RaycastHitData(ShapeMath.ClosestPoint(s, p), normal, t);
                return true;
            }

            t += gap;
        }

        return false;
    }

    private static bool CastRound(in WorldShape s, Vector3 origin, Vector3 dir, float radius, float maxDistance, out RaycastHitData hit)
    {
        hit = default;
        float r = s.Radius + radius;
        var axisPoint = ShapeMath.ClosestOnSegment(s.A, s.B, origin);
        if (Vector3.DistanceSquared(origin, axisPoint) <= r * r)
        {
            if (radius <= 0f)
            {
                return false;
            }

            var n0 = SafeNormal(origin - axisPoint);
            hit = new RaycastHitData(axisPoint + (n0 * s.Radius), n0, 0f);
            return true;
        }

        float t = RayCapsule(origin, dir, s.A, s.B, r);
        if (t < 0f || t > maxDistance)
        {
            return false;
        }

        var p = origin + (dir * t);
        var n = SafeNormal(p - ShapeMath.ClosestOnSegment(s.A, s.B, p));
        hit = new RaycastHitData(radius > 0f ? p - (n * radius) : p, n, t);
        return true;
    }

    /// <summary>Distance to the capsule a–b of radius r along a unit ray from outside, or -1.</summary>
    private static float RayCapsule(Vector3 ro, Vector3 rd, Vector3 a, Vector3 b, float r)
    {
        float best = -1f;
        var ba = b - a;
        float baba = ba.LengthSquared();
        if (baba > 1e-10f)
        {
            var oa = ro - a;
            float bard = Vector3.Dot(ba, rd);
            float baoa = Vector3.Dot(ba, oa);
            float qa = baba - (bard * bard);
            float qb = (baba * Vector3.Dot(rd, oa)) - (baoa * bard);
            float qc = (baba * oa.LengthSquared()) - (baoa * baoa) - (r * r * baba);
            float h = (qb * qb) - (qa * qc);
            if (qa > 1e-10f && h >= 0f)
            {
                float t = (-qb - MathF.Sqrt(h)) / qa;
                float y = baoa + (t * bard);
                if (t >= 0f && y > 0f && y < baba)
                {
                    best = t;
                }
            }
        }

        best = Nearest(best, RaySphere(ro, rd, a, r));
        return baba > 1e-10f ? Nearest(best, RaySphere(ro, rd, b, r)) : best;
    }

    private static float RaySphere(Vector3 ro, Vector3 rd, Vector3 c, float r)
    {
        var oc = ro - c;
        float b = Vector3.Dot(oc, rd);
        float h = (b * b) - (oc.LengthSquared() - (r * r));
        if (h < 0f)
        {
            return -1f;
        }

        float t = -b - MathF.Sqrt(h);
        return t >= 0f ? t : -1f;
    }

    private static float Nearest(float a, float b) => a < 0f ? b : b < 0f ? a : MathF.Min(a, b);

    private static Vector3 SafeNormal(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-7f ? v / len : Vector3.UnitY;
    }
}

/// <summary>A cast result before the collider is attached.</summary>
internal readonly record struct RaycastHitData(Vector3 Point, Vector3 Normal, float Distance);

/*
 * Answers closest-point and distance questions for segments and shapes, as pure functions with no
 * shared state. A round shape is treated as the segment A to B thickened by its radius, so
 * ClosestPoint and SignedDistance first reduce it with ClosestOnSegment. A box is handled by
 * turning the point into its own axes, working against the half extents and turning the result
 * back.
 */
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Point and segment geometry of the narrow phase: closest points and signed distances.</summary>
internal static class ShapeMath
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Ends that coincide act as a point; this also avoids dividing by zero.
        if (len2 < 1e-12f)
        {
            return a;
        }

        // For a = (0, 0, 0), b = (4, 0, 0) and p = (5, 1, 0), t is 20 / 16, clamped to 1, which
        // gives b.
        float t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
        return a + (ab * t);
    }

    /// <summary>Closest points between segments p1–q1 and p2–q2.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        // s and t are the positions along the first and second segment, from 0 to 1.
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a < 1e-12f && e < 1e-12f)
        {
            return (p1, p2);
        }

        if (a < 1e-12f)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = (a * e) - (b * b);
                // Parallel segments make denom zero; s then starts at 0 and the t step below
                // corrects it.
                s = denom > 1e-12f ? Mathf.Clamp01(((b * f) - (c * e)) / denom) : 0f;
                t = ((b * s) + f) / e;
                // When t leaves its range it is fixed at that end, and s must be found again for
                // that end point.
                if (t < 0f)
                {
                    t = 0f;
                    s = Mathf.Clamp01(-c / a);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Mathf.Clamp01((b - c) / a);
                }
            }
        }

        return (p1 + (d1 * s), p2 + (d2 * t));
    }

    /// <summary>Closest point of the shape's solid to <paramref name="p"/> (p itself when inside).</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        if (s.IsRound)
        {
            var c = ClosestOnSegment(s.A, s.B, p);
            var d = p - c;
            float len = d.Length();
            return len <= s.Radius ? p : c + (d * (s.Radius / len));
        }

        // The conjugate is the inverse only for a unit quaternion, so Rotation must be normalized.
        var inv = Quaternion.Conjugate(s.Rotation);
        var local = Vector3.Transform(p - s.Center, inv);
        var clamped = Vector3.Clamp(local, -s.HalfExtents, s.HalfExtents);
        return s.Center + Vector3.Transform(clamped, s.Rotation);
    }

    /// <summary>Signed distance from <paramref name="p"/> to the surface (negative inside) and the outward normal there.</summary>
    public static float SignedDistance(in WorldShape s, Vector3 p, out Vector3 normal)
    {
        if (s.IsRound)
        {
            var c = ClosestOnSegment(s.A, s.B, p);
            var d = p - c;
            float len = d.Length();
            // On the segment itself no direction stands out, so up is used.
            normal = len > 1e-7f ? d / len : Vector3.UnitY;
            return len - s.Radius;
        }

        var local = Vector3.Transform(p - s.Center, Quaternion.Conjugate(s.Rotation));
        // Distance past the face on each axis: local (4, 5, 0) with half extents of 1 gives (3, 4,
        // -1), so the distance is 5.
        var q = Vector3.Abs(local) - s.HalfExtents;
        if (q.X > 0f || q.Y > 0f || q.Z > 0f)
        {
            var outside = Vector3.Max(q, Vector3.Zero);
            float dist = outside.Length();
            var clamped = Vector3.Clamp(local, -s.HalfExtents, s.HalfExtents);
            normal = Vector3.Normalize(Vector3.Transform(local - clamped, s.Rotation));
            return dist;
        }

        // Inside: the nearest face decides the way out.
        int axis = q.X >= q.Y && q.X >= q.Z ? 0 : q.Y >= q.Z ? 1 : 2;
        // Ties favour X, then Y, and a zero coordinate takes the positive side.
        var n = AxisVector.Unit(axis, local[axis] >= 0f ? 1f : -1f);
        normal = Vector3.Transform(n, s.Rotation);
        // Zero or negative here: a point 0.2 below the nearest face returns -0.2.
        return q[axis];
    }
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The slide response's help at convex corners, for bodies that walk on a floor. A body pushed
/// nearly head-on into the face of a box whose edge it has almost passed stops dead on that face,
/// although a small step along the face would let it on. When a step loses more than half its
/// length against such a face, this looks along the face, up to a reach, for a place from which
/// the body could go on the way it wanted; if there is one, the lost part of the step becomes a
/// move along the face towards it. Along a flat wall, or across the seam where the next box's face
/// carries on, there is no such place, so sliding there is left as it was.
/// </summary>
internal static class CornerSlip
{
    private const int Tries = 8;
    private const float ProbeAhead = 0.02f;
    private const float Tolerance = 1e-3f;
    private const float Touch = 0.01f;

    /// <summary>
    /// The offset to use instead of <paramref name="slid"/>, the slide's result for a step of
    /// <paramref name="displacement"/>; <paramref name="own"/> and <paramref name="blockers"/> are the
    /// shapes at the step's start. Only the part across world up is looked at.
    /// </summary>
    public static Vector3 Correct(List<WorldShape> own, List<WorldShape> blockers, Vector3 displacement, Vector3 slid, float reach)
    {
        var wish = Flat(displacement);
        float length = wish.Length();
        if (reach <= 0f || length < 1e-5f)
        {
            return slid;
        }

        var direction = wish / length;
        float made = Vector3.Dot(Flat(slid), direction);
        if (made >= length * 0.5f || !FaceAhead(own, blockers, slid, direction, out var normal))
        {
            return slid;
        }

        var along = new Vector3(-normal.Z, 0f, normal.X);
        float first = Vector3.Dot(slid, along) >= 0f ? 1f : -1f; // the side the slide already drifted to
        for (int i = 1; i <= Tries; i++)
        {
            float shift = reach * i / Tries;
            for (int side = 0; side < 2; side++)
            {
                float sign = side == 0 ? first : -first;
                var aside = slid + (along * (sign * shift));
                if (Free(own, blockers, aside) && Free(own, blockers, aside + (direction * MathF.Min(length, ProbeAhead))))
                {
                    return slid + (along * (sign * MathF.Min(shift, length - made)));
                }
            }
        }

        return slid;
    }

    /// <summary>
    /// The face of a box the body rests on that stands most squarely across its way, within 45°;
    /// false when it rests only on edges (it is already sliding round them) or on nothing square.
    /// </summary>
    private static bool FaceAhead(List<WorldShape> own, List<WorldShape> blockers, Vector3 offset, Vector3 direction, out Vector3 normal)
    {
        normal = Vector3.Zero;
        float best = -0.7071f;
        foreach (var mine in own)
        {
            var moved = mine.Translated(offset);
            foreach (var other in blockers)
            {
                if (other.IsRound || !Narrowphase.Penetration(moved, other, Touch, out var n, out _, out _))
                {
                    continue;
                }

                var flat = Flat(n);
                if (flat.LengthSquared() < 1e-8f)
                {
                    continue;
                }

                flat = Vector3.Normalize(flat);
                float facing = Vector3.Dot(flat, direction);
                if (facing < best && IsFaceNormal(other, flat))
                {
                    best = facing;
                    normal = flat;
                }
            }
        }

        return normal != Vector3.Zero;
    }

    /// <summary>A normal straight out of one of the box's upright faces (not round an edge).</summary>
    private static bool IsFaceNormal(in WorldShape box, Vector3 normal)
    {
        var x = Vector3.Transform(Vector3.UnitX, box.Rotation);
        var z = Vector3.Transform(Vector3.UnitZ, box.Rotation);
        return MathF.Abs(Vector3.Dot(x, normal)) > 0.999f || MathF.Abs(Vector3.Dot(z, normal)) > 0.999f;
    }

    private static bool Free(List<WorldShape> own, List<WorldShape> blockers, Vector3 offset)
    {
        foreach (var mine in own)
        {
            var moved = mine.Translated(offset);
            foreach (var other in blockers)
            {
                if (Narrowphase.Penetration(moved, other, 0f, out _, out float depth, out _) && depth > Tolerance)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

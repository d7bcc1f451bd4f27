using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core.MyPooler;

namespace Brasswick.Game.Player;

/// <summary>
/// The two flights of a cash piece around the chef: thrown from the chef's centre to a drop point
/// in a bulging arc, and collected from where it lies to the chef, following him as he walks. The
/// curve points are plain functions, so their rules are checked without a scene; the routines
/// move a piece along them in game time and give it back to its pool at the end.
/// </summary>
public static class CashFlights
{
    /// <summary>Below this distance the throw has no forward direction (start and end coincide).</summary>
    public const float SamePointDistance = 0.00001f;

    /// <summary>
    /// A thrown piece at <paramref name="t"/> (0..1) of its arc: along the line to the end (shifted
    /// by <paramref name="side"/>), bulged forward by <paramref name="forwardDistance"/> and lifted by
    /// <paramref name="height"/>, both most at the middle and none at either end.
    /// </summary>
    public static Vector3 ThrownPoint(Vector3 start, Vector3 end, Vector3 side, float forwardDistance, float height, float t)
    {
        t = Mathf.Clamp01(t);
        float s = MathF.Sin(MathF.PI * t);
        return start + (t * (end + side - start)) + (Forward(start, end) * s * forwardDistance) + new Vector3(0, s * height, 0);
    }

    /// <summary>The normalised direction from start to end; zero when they (nearly) coincide.</summary>
    public static Vector3 Forward(Vector3 start, Vector3 end) =>
        Vector3.Distance(start, end) > SamePointDistance ? Vector3.Normalize(end - start) : Vector3.Zero;

    /// <summary>The bend point of a collected piece's curve: the middle of start and centre, pushed half a unit along <paramref name="angleDegrees"/>.</summary>
    public static Vector3 CollectedMid(Vector3 start, Vector3 centre, float angleDegrees)
    {
        float a = angleDegrees * MathF.PI / 180f;
        return ((start + centre) * 0.5f) + (0.5f * new Vector3(MathF.Cos(a), 0, MathF.Sin(a)));
    }

    /// <summary>
    /// A collected piece at <paramref name="r"/> (elapsed over duration) of its flight: the quadratic
    /// curve through the bend to where the chef's centre is now, raised by sin(π r) × <paramref name="lift"/>.
    /// </summary>
    public static Vector3 CollectedPoint(Vector3 start, Vector3 mid, Vector3 centreNow, float lift, float r)
    {
        float t = Mathf.Clamp01(r);
        var a = Vector3.Lerp(start, mid, t);
        var b = Vector3.Lerp(mid, centreNow, t);
        return Vector3.Lerp(a, b, t) + new Vector3(0, MathF.Sin(MathF.PI * r) * lift, 0);
    }

    /// <summary>Moves <paramref name="piece"/> along a thrown arc, lands it exactly on <paramref name="end"/> and pools it; counts it in flight meanwhile.</summary>
    public static IEnumerator Throw(ControlsManagerTopDown owner, GameObject piece, Vector3 start, Vector3 end, float height, float duration)
    {
        owner.activeCashAnimations++;
        var side = new Vector3(GameRandom.Range(-0.1f, 0.1f), 0, GameRandom.Range(-0.1f, 0.1f));
        try
        {
            float elapsed = 0f;
            while (elapsed < duration && piece.IsAlive())
            {
                elapsed += Time.DeltaTime;
                piece.Transform.Position = ThrownPoint(start, end, side, owner.forwardDistance, height, elapsed / duration);
                yield return null;
            }

            if (piece.IsAlive())
            {
                piece.Transform.Position = end;
                Discard(piece);
            }
        }
        finally
        {
            owner.activeCashAnimations--;
        }
    }

    /// <summary>Flies <paramref name="piece"/> to the chef's moving centre over <paramref name="duration"/> seconds, then pools it.</summary>
    public static IEnumerator Collect(GameObject piece, Transform centre, float angleDegrees, float lift, float duration)
    {
        var start = piece.Transform.Position;
        var mid = CollectedMid(start, centre.Position, angleDegrees);
        float elapsed = 0f;
        while (elapsed < duration && piece.IsAlive() && centre.IsAlive())
        {
            elapsed += Time.DeltaTime;
            piece.Transform.Position = CollectedPoint(start, mid, centre.Position, lift, elapsed / duration);
            yield return null;
        }

        if (piece.IsAlive())
        {
            Discard(piece);
        }
    }

    /// <summary>A random turn about the vertical, so a shower of pieces does not fly in step.</summary>
    public static void RandomYaw(GameObject piece) => piece.Transform.Rotation = Euler.ToQuaternion(0, GameRandom.Range(0f, 360f), 0);

    // A piece that came from no pool (a scene's own note) simply goes away.
    public static void Discard(GameObject piece)
    {
        var pooled = piece.GetComponent<GenericObject>();
        if (pooled != null)
        {
            pooled.DiscardToPool();
        }
        else
        {
            piece.SetActive(false);
        }
    }
}

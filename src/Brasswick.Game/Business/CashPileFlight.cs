using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// The flight of a collected cash pile to the chef: out from the counter at its angle, then into
/// the chef, then back to its pool. This is the one place a collected pile's flight is started.
/// </summary>
public static class CashPileFlight
{
    public const float Seconds = 0.45f;

    /// <summary>Starts the flight of <paramref name="pile"/> to <paramref name="target"/> as a routine of <paramref name="host"/>.</summary>
    public static void ToPlayer(Component host, GameObject pile, Vector3 target, float angleDegrees) =>
        host.StartCoroutine(Fly(pile, target, angleDegrees));

    private static IEnumerator Fly(GameObject pile, Vector3 target, float angleDegrees)
    {
        pile.Transform.SetParent(null, true);
        var start = pile.Transform.Position;
        float radians = angleDegrees * MathF.PI / 180f;
        var side = new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians)) * 0.6f;
        float elapsed = 0f;
        while (elapsed < Seconds && pile.IsAlive())
        {
            elapsed += Time.DeltaTime;
            float t = Mathf.Clamp01(elapsed / Seconds);
            float bulge = MathF.Sin(MathF.PI * t);
            pile.Transform.Position = Vector3.Lerp(start, target, t * t) + (side * bulge) + new Vector3(0f, bulge * 0.6f, 0f);
            yield return null;
        }

        if (pile.IsAlive())
        {
            BusinessCashHandling.Discard(pile);
        }
    }
}

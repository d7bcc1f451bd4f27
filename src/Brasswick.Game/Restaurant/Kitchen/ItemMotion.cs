using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The hand-over move every carried item makes between the chef's hands, stations and plates:
/// re-parent keeping the world pose, then 0.2 s to the target (position and rotation with quadratic
/// ease-out, uniform scale with back ease-out). One place, so every station moves items alike.
/// </summary>
public static class ItemMotion
{
    public const float Duration = 0.2f;

    /// <summary>Re-parents <paramref name="item"/> under <paramref name="parent"/> and eases it to the local target.</summary>
    public static void MoveTo(GameObject item, Transform parent, Vector3 localPosition, float uniformScale, bool animateScale = true)
    {
        var t = item.Transform;
        t.SetParent(parent, true);
        t.TweenLocalPosition(localPosition, Duration).SetEase(Ease.OutQuad);
        t.TweenLocalRotation(Quaternion.Identity, Duration).SetEase(Ease.OutQuad);
        if (animateScale)
        {
            t.TweenScale(uniformScale, Duration).SetEase(Ease.OutBack);
        }
        else
        {
            Tweens.Kill(t, "scale");
            t.LocalScale = new Vector3(uniformScale);
        }
    }

    /// <summary>Eases only the local position (stack re-ordering), keeping parent, rotation and scale.</summary>
    public static void Slide(GameObject item, Vector3 localPosition) =>
        item.Transform.TweenLocalPosition(localPosition, Duration).SetEase(Ease.OutQuad);

    /// <summary>Stops any hand-over move of the item (it keeps its pose), so a direct placement is not undone.</summary>
    public static void Stop(GameObject item) => Tweens.Kill(item.Transform);

    /// <summary>Detaches the item as a free body and pushes it (the throw).</summary>
    public static void Release(GameObject item, Vector3 impulse, Vector3 torque)
    {
        Stop(item);
        item.Transform.SetParent(null, true);
        var body = item.GetComponent<Rigidbody>() ?? item.AddComponent<Rigidbody>();
        body.IsKinematic = false;
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        foreach (var collider in item.GetComponentsInChildren<Collider>(true))
        {
            collider.Enabled = true;
        }

        body.AddForce(impulse);
        body.AddTorque(torque);
    }

    /// <summary>A random point inside the unit sphere (rejection sampling on the game's random source).</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}

using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// The kitchen's particle effects, each a child emitter that stays quiet until played: flames,
/// smoke, steam, the extinguisher's foam, footstep dust and small bursts.
/// </summary>
public static class Effects
{
    /// <summary>Flames over a burning station: a bright core and a glowing cone, plus rising sparks.</summary>
    public static ParticleSystem Fire(Transform parent, Vector3 localPos)
    {
        var ps = Emitter(parent, "Fire", localPos, up: true);
        ps.StartColor = KitchenPalette.Flame;
        ps.StartLifetime = 0.7f;
        ps.StartSpeed = 1.4f;
        ps.StartSize = 0.35f;
        ps.EmissionRate = 40f;
        ps.Radius = 0.35f;
        ps.SizeOverLifetime = t => 1f - (t * 0.8f);
        ps.ColorOverLifetime = t => Color.Lerp(KitchenPalette.FlameCore, KitchenPalette.Smoke, t);
        Primitives.Cone(ps.Transform, 0.5f, 0.6f, KitchenPalette.Flame, new Vector3(0, 0, 0.3f), "Flame").Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        ps.GameObject.SetActive(false);
        return ps;
    }

    /// <summary>Grey smoke curling up from an overheating pot.</summary>
    public static GameObject Smoke(Transform parent, Vector3 localPos)
    {
        var ps = Emitter(parent, "Smoke", localPos, up: true);
        ps.StartColor = KitchenPalette.Smoke;
        ps.StartLifetime = 1.6f;
        ps.StartSpeed = 0.6f;
        ps.StartSize = 0.3f;
        ps.EmissionRate = 12f;
        ps.SizeOverLifetime = t => 1f + (t * 1.5f);
        ps.PlayOnAwake = true;
        ps.GameObject.SetActive(false);
        return ps.GameObject;
    }

    /// <summary>Soft white steam over a cooking pot.</summary>
    public static GameObject Steam(Transform parent, Vector3 localPos)
    {
        var ps = Emitter(parent, "Steam", localPos, up: true);
        ps.StartColor = KitchenPalette.Steam;
        ps.StartLifetime = 1.1f;
        ps.StartSpeed = 0.5f;
        ps.StartSize = 0.15f;
        ps.EmissionRate = 10f;
        ps.SizeOverLifetime = t => 1f + t;
        ps.PlayOnAwake = true;
        ps.GameObject.SetActive(false);
        return ps.GameObject;
    }

    /// <summary>The extinguisher's foam spray, forward out of the nozzle.</summary>
    public static ParticleSystem ExtinguisherSpray(Transform parent)
    {
        var ps = Emitter(parent, "Spray", new Vector3(0, 0.27f, 0.25f), up: false);
        ps.StartColor = KitchenPalette.Foam;
        ps.StartLifetime = 0.5f;
        ps.StartSpeed = 3f;
        ps.StartSize = 0.12f;
        ps.EmissionRate = 45f;
        ps.ConeAngle = 12f;
        ps.SizeOverLifetime = t => 1f + (t * 2f);
        return ps;
    }

    /// <summary>Little puffs of dust behind the chef's feet.</summary>
    public static ParticleSystem FootstepDust(Transform parent)
    {
        var ps = Emitter(parent, "FootstepDust", new Vector3(0, 0.05f, -0.15f), up: true);
        ps.StartColor = KitchenPalette.TileLight;
        ps.StartLifetime = 0.4f;
        ps.StartSpeed = 0.3f;
        ps.StartSize = 0.08f;
        ps.EmissionRate = 8f;
        return ps;
    }

    public static ParticleSystem WheelSparks(Transform parent)
    {
        var ps = Emitter(parent, "WheelSparks", new Vector3(0, 0.05f, -0.2f), up: false);
        ps.StartColor = KitchenPalette.FlameCore;
        ps.StartLifetime = 0.3f;
        ps.StartSize = 0.05f;
        ps.EmissionRate = 20f;
        ps.GameObject.SetActive(false);
        return ps;
    }

    public static ParticleSystem CoinBurst(Transform parent)
    {
        var ps = Emitter(parent, "CoinBurst", new Vector3(0, 1.8f, 0), up: true);
        ps.StartColor = KitchenPalette.Gold;
        ps.StartLifetime = 0.8f;
        ps.StartSpeed = 2f;
        ps.StartSize = 0.1f;
        ps.GravityModifier = 0.6f;
        ps.Looping = false;
        ps.GameObject.SetActive(false);
        return ps;
    }

    /// <summary>A short sparkle when a cut completes.</summary>
    public static ParticleSystem CutSparkle(Transform parent, Vector3 localPos)
    {
        var ps = Emitter(parent, "CutSparkle", localPos, up: true);
        ps.StartColor = KitchenPalette.LeafBright;
        ps.StartLifetime = 0.5f;
        ps.StartSize = 0.07f;
        ps.Looping = false;
        ps.Duration = 0.3f;
        ps.EmissionRate = 40f;
        return ps;
    }

    private static ParticleSystem Emitter(Transform parent, string name, Vector3 localPos, bool up)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPos;
        if (up)
        {
            // Emitters shoot along their +Z; turned so it points up.
            go.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        }

        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        return ps;
    }
}

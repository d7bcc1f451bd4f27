using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content.Rewards;

/// <summary>
/// The pictures the ride and booster offer panels show: each offered kind's own world model,
/// rendered once for the whole game and one a frame, so the start of a scene does not stall
/// (headless runs get the icon renderer's blank pictures at once). Offers already in the world
/// are given theirs when the renders are done; ride offers placed later take theirs as they are built.
/// </summary>
public sealed class OfferPictures : Component
{
    public const int Size = 192;

    private const float TurnDegrees = -40f;

    // Kept across scene loads: a kind pictured once keeps its picture for the rest of the game.
    private static readonly WorldStatic<Dictionary<string, Sprite>> ReadySlot = new(() => new(StringComparer.Ordinal));

    private static Dictionary<string, Sprite> Ready => ReadySlot.Value;

    /// <summary>The picture of a ride kind, or null while it has not been rendered yet.</summary>
    public static Sprite? Ride(VehicleType type) => Ready.GetValueOrDefault(RideName(type));

    /// <summary>The picture of a booster kind, or null while it has not been rendered yet.</summary>
    public static Sprite? Pickup(BoosterType type) => Ready.GetValueOrDefault(PickupName(type));

    /// <summary>The model a ride kind is pictured with: the one its offer stands in the kitchen with.</summary>
    public static Template RideLook(VehicleType type) => new(RideName(type), () => Turned(type + "Picture", t => RewardModels.Ride(t, type)));

    /// <summary>The model a booster kind is pictured with: its pickup's look.</summary>
    public static Template PickupLook(BoosterType type) => new(PickupName(type), () => Turned(type + "Picture", t => RewardModels.Pickup(t, type)));

    protected override void Start() => StartCoroutine(RenderAll());

    private IEnumerator RenderAll()
    {
        foreach (var look in Looks())
        {
            if (!Ready.ContainsKey(look.Name))
            {
                Ready[look.Name] = IconRenderer.Render(look, Size);
                if (IconRenderer.Backend != null)
                {
                    yield return null;
                }
            }
        }

        GiveToOffers();
    }

    private static IEnumerable<Template> Looks()
    {
        var rides = MonetizationManager.instance.Alive()?.vehiclesMonatizations.Select(e => e.type) ?? [];
        var pickups = Pickups().Select(p => p.boosterType);
        return rides.Distinct().Select(RideLook).Concat(pickups.Distinct().Select(PickupLook));
    }

    private static void GiveToOffers()
    {
        foreach (var offer in RideOffers())
        {
            offer.icon ??= Ride(offer.vechicleType);
        }

        foreach (var pickup in Pickups())
        {
            pickup.icon ??= Pickup(pickup.boosterType);
        }
    }

    private static IEnumerable<PlayerVechicle> RideOffers()
    {
        if (MonetizationManager.instance.Alive() is not { } offers)
        {
            return [];
        }

        var placed = offers.vehiclesMonatizations.SelectMany(e => e.rvVehicleTransformPoints.Select(s => s.spawnedVehicleRef).Append(e.spawnedVehicleRef));
        return placed.Concat(offers.hoverboardlist).Select(o => o.Alive()?.GetComponent<PlayerVechicle>()).OfType<PlayerVechicle>();
    }

    private static IEnumerable<Booster> Pickups()
    {
        if (GameBoostersManager.Instance.Alive() is not { } boosters)
        {
            return [];
        }

        return boosters.availableSpeedBoots.Concat(boosters.availableXPBoots).Select(o => o.Alive()?.GetComponent<Booster>()).OfType<Booster>();
    }

    // The pictures look from the front: a three-quarter turn shows a wheel's side instead of its edge.
    private static GameObject Turned(string name, Func<Transform, GameObject> build)
    {
        var root = new GameObject(name);
        build(root.Transform).Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(TurnDegrees * MathF.PI / 180f, 0, 0);
        return root;
    }

    private static string RideName(VehicleType type) => "picture:ride:" + type;

    private static string PickupName(BoosterType type) => "picture:booster:" + type;
}

/*
 * Wires the reward features into a scene whose managers, chef and controls already exist. `Build`
 * adds the manager components and fills their lists: hidden rides under the chef, templates for
 * ride offers and money boxes, and pickups and an inactive drone made at once. Template bodies run
 * only when a template is built, so what they read, such as the offer picture, is read at that
 * moment. `OfferPictures` later fills in the icons that were still null.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content.Rewards;

/// <summary>
/// Puts the rides, booster pickups and the drone into a restaurant scene: the managers, the chef's
/// ride models, and a strip along the front of the kitchen floor (inside the chef's reach) holding
/// the ride offers, the pickups and the three drop points the drone's paths end above.
/// </summary>
public static class WorldOffersBuilder
{
    /// <summary>Kind, speed, turning speed, length in game days and videos needed of each ride.</summary>
    public static readonly (VehicleType Type, string Name, float Speed, float Turn, float Days, int Videos)[] Rides =
    [
        (VehicleType.MonoWheel, "Mono-wheel", 8.5f, 14f, 1f, 3),
        (VehicleType.HoverBoard, "Hoverboard", 9.5f, 14f, 1f, 2),
        (VehicleType.Trolly, "Trolley", 7f, 12f, 1f, 1),
    ];

    /// <summary>
    /// Height of each path's last waypoint. A safe carried 0.7 below the drone has its underside at
    /// 1.9 there.
    /// </summary>
    private const float DropHeight = 2.6f;

    // Every offer's volume reaches above the chef's chest-high hover ray, however low its model.
    private const float HoverHeight = 1.5f;

    /// <summary>
    /// Call it once per scene, since each call adds another set of components and objects. The chef
    /// must already have `PlayerMovement`, which is looked up at the end and not added.
    /// </summary>
    public static void Build(KitchenLayoutSO layout, GameObject managers, GameObject chef, ControlsManagerTopDown controls)
    {
        // The strip's Z lies 1.2 inside the floor's front edge: a floor centred at 0 and 10 deep
        // gives 5 - 1.2 = 3.8.
        float front = layout.floorCenter.Z + (layout.floorSize.Z / 2f) - 1.2f;
        var strip = new GameObject("WorldOffers");
        var rider = chef.AddComponent<PlayervehicleInteraction>();
        var registry = managers.AddComponent<Playervehiclemanager>();
        // Every kind in `Rides` gets a model on the chef, including the trolley, which has no
        // offer on the strip below.
        registry.vehicles = Rides.Select(r => new Vehicles { vehicleType = r.Type, vehicle = ChefRide(chef.Transform, r) }).ToArray();
        managers.AddComponent<TrolleyManager>();
        var offers = managers.AddComponent<MonetizationManager>();
        // The second argument is an index into `Rides`, so reordering that table changes which
        // ride stands at which spot. Along X the strip runs rides at -3.6 and -2.2, drops at -1.1,
        // 0 and 1.1, then pickups at 2.2 and 3.6.
        offers.vehiclesMonatizations =
        [
            Offer(strip.Transform, 0, new Vector3(-3.6f, 0, front)),
            Offer(strip.Transform, 1, new Vector3(-2.2f, 0, front)),
        ];
        var boosters = managers.AddComponent<GameBoostersManager>();
        boosters.availableSpeedBoots = [Pickup(strip.Transform, BoosterType.Speed, new Vector3(2.2f, 0, front))];
        boosters.availableXPBoots = [Pickup(strip.Transform, BoosterType.XP, new Vector3(3.6f, 0, front))];
        offers.deliveryDrone = DroneObject();
        offers.briefcase = BoxTemplate(0);
        offers.safe = BoxTemplate(1);
        offers.droneSpawnPoints =
        [
            // All three along the front edge, clear of where the chef stands when the day starts.
            Path(strip.Transform, new Vector3(-9f, 5f, front), new Vector3(-1.1f, DropHeight, front - 0.2f)),
            Path(strip.Transform, new Vector3(9f, 5f, front), new Vector3(1.1f, DropHeight, front - 0.2f)),
            Path(strip.Transform, new Vector3(0f, 6f, front + 6f), new Vector3(0f, DropHeight, front - 0.2f)),
        ];
        managers.AddComponent<WorldOffersStartup>();
        // The picture component reads the offer and booster lists to learn which kinds to render,
        // so those are filled before it is added.
        managers.AddComponent<OfferPictures>();
        managers.AddComponent<WorldOfferDeveloperKeys>();
        controls.playerVehicleInteraction = rider;
        controls.playerController = chef.GetComponent<PlayerMovement>();
    }

    private static GameObject ChefRide(Transform chef, (VehicleType Type, string Name, float Speed, float Turn, float Days, int Videos) ride)
    {
        var model = RewardModels.Ride(chef, ride.Type);
        var data = model.AddComponent<PlayerVechicle>();
        // The ride passes its bare kind number last, while the matching offer passes 100 plus it,
        // which keeps the two apart for kinds numbered below 100.
        data.InitializedVehicle(ride.Speed, ride.Turn, ride.Type, ride.Days, 0, false, (int)ride.Type);
        data.vehicleName = ride.Name;
        data.requiredRVToUnlocked = ride.Videos;
        // The model stays hidden under the chef, ready to be switched on, so no ride has to be
        // built when one is taken.
        model.SetActive(false);
        return model;
    }

    private static VehiclesMonatization Offer(Transform parent, int ride, Vector3 at)
    {
        var r = Rides[ride];
        // The slot only marks the place; the template builds its offer at no particular position,
        // and the spawn point passed on below says where it belongs.
        var slot = new GameObject(r.Type + "OfferSlot", parent);
        slot.Transform.Position = at;
        var template = new Template(r.Type + "Offer", () =>
        {
            var root = new GameObject(r.Type + "Offer");
            RewardModels.Ride(root.Transform, r.Type);
            Solid(root, new Vector3(0.9f, HoverHeight, 1.1f)).IsTrigger = true;
            var offer = root.AddComponent<PlayerVechicle>();
            offer.InitializedVehicle(r.Speed, r.Turn, r.Type, r.Days, 0, false, 100 + (int)r.Type);
            offer.vehicleName = r.Name;
            offer.requiredRVToUnlocked = r.Videos;
            // Null if this kind has not been rendered yet. An offer built after the renders gets
            // its picture here, an earlier one when `OfferPictures` finishes.
            offer.icon = OfferPictures.Ride(r.Type);
            root.AddComponent<Outline>().Enabled = false;
            return root;
        });
        return new VehiclesMonatization
        {
            type = r.Type,
            vehicle = template,
            rvVehicleTransformPoints = [new VehicleTransformRequirement { vehicleSapwnPoint = slot.Transform }],
        };
    }

    private static GameObject Pickup(Transform parent, BoosterType type, Vector3 at)
    {
        var root = new GameObject(type + "Booster", parent);
        root.Transform.Position = at;
        RewardModels.Pickup(root.Transform, type);
        Solid(root, new Vector3(0.8f, HoverHeight, 0.8f)).IsTrigger = true;
        var booster = root.AddComponent<Booster>();
        booster.boosterType = type;
        booster.boosterName = type == BoosterType.Speed ? "Speed Boots" : "XP Booster";
        booster.description = type == BoosterType.Speed ? "Run faster around the kitchen." : "Earn double XP for every dish.";
        booster.acquireTime = 0.25f;
        // Pickups are built with the scene, so on a first visit this is normally null and filled
        // in later; after a scene reload the kept picture is there at once.
        booster.icon = OfferPictures.Pickup(type);
        root.AddComponent<Outline>().Enabled = false;
        return root;
    }

    private static DroneWavePoints Path(Transform parent, Vector3 start, Vector3 drop)
    {
        var path = new GameObject("DronePath", parent);
        // Halfway across but still at the starting height, so the path runs level before it
        // descends: from (-9, 5) to (-1.1, 2.6) in X and Y, the middle point is (-5.05, 5).
        var mid = new Vector3((start.X + drop.X) / 2f, start.Y, (start.Z + drop.Z) / 2f);
        var points = new[] { start, mid, drop }.Select((p, i) =>
        {
            var point = new GameObject("Waypoint" + i, path.Transform);
            point.Transform.Position = p;
            return point.Transform;
        });
        // The projection is lazy and creates objects, so it must be enumerated just once; a second
        // pass would make a second set of waypoints.
        return new DroneWavePoints { wavepoints = points.ToArray() };
    }

    private static GameObject DroneObject()
    {
        var root = new GameObject("DeliveryDrone");
        RewardModels.Drone(root.Transform);
        var drone = root.AddComponent<Drone>();
        drone.isMoving = false;
        // Both boxes hang from the drone from the start, and the component holds a reference to
        // each. These are bare models, separate from the templates that `BoxTemplate` makes.
        drone.briefcase = RewardModels.MoneyBox(root.Transform, 0);
        drone.Safe = RewardModels.MoneyBox(root.Transform, 1);
        drone.briefcase.Transform.LocalPosition = new Vector3(0, -0.6f, 0);
        // The safe is 0.6 tall, so at -0.7 its top meets the drone's underside at -0.1. The
        // briefcase hangs at -0.6, where its handle reaches up into the body.
        drone.Safe.Transform.LocalPosition = new Vector3(0, -0.7f, 0);
        root.AddComponent<AudioSource>();
        root.SetActive(false);
        return root;
    }

    private static Template BoxTemplate(int kind) => new(kind == 1 ? "Safe" : "Briefcase", () =>
    {
        var root = new GameObject(kind == 1 ? "Safe" : "Briefcase");
        RewardModels.MoneyBox(root.Transform, kind);
        // Unlike the offers, the collider is left solid here, so the falling box can come to rest
        // on the floor.
        Solid(root, kind == 1 ? new Vector3(0.6f, HoverHeight, 0.6f) : new Vector3(0.7f, HoverHeight, 0.4f));
        var body = root.AddComponent<Rigidbody>();
        // Without frozen rotation the tall, narrow collider could tip over on landing and lay the
        // box on its side.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var box = root.AddComponent<Moneyboxes>();
        box.boxName = root.Name;
        box.requiredRVToUnlocked = kind == 1 ? 2 : 1;
        var glow = Effects.CoinBurst(root.Transform);
        box.glowEffect = glow.GameObject;
        glow.GameObject.SetActive(false);
        root.AddComponent<Outline>().Enabled = false;
        return root;
    });

    // Offers and landed boxes are triggers: the chef walks through them, the hover ray still finds them.
    private static BoxCollider Solid(GameObject root, Vector3 size)
    {
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = size;
        // Raised by half its height so that the volume starts at the root's origin: a height of
        // 1.5 covers 0 to 1.5 above the floor.
        collider.Center = new Vector3(0, size.Y / 2f, 0);
        return collider;
    }
}

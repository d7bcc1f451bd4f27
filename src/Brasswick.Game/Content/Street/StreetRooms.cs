/*
 * Holds the table of room descriptions and turns a spec into scene objects. Build makes a root
 * object for one spec and hangs the walls, shutter, interior, circles, levels and camera under it,
 * with the customer settings on the root itself. Its helpers either return an object for Build to
 * store in the business's properties or, like Counter, write into those properties themselves.
 * Local positions are measured from the room's centre, with +Z pointing at the street. The inner
 * objects must be made before the serving circle and the counter, which are parented to them.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Business;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Street;

/// <summary>The street's rooms: each with its shutter, furnished inside, counter with cash places, circles, upgrade levels and camera.</summary>
public static class StreetRooms
{
    public const float RoomWidth = 8f;
    public const float RoomDepth = 7f;
    /// <summary>
    /// World z of the rooms' front edge; they reach from here towards -Z, so with a depth of 7 the
    /// back wall is centred on z = -9.
    /// </summary>
    public const float FrontZ = -2f;

    private static readonly Color Shutter = Color.Hex("#8c8f96");
    private static readonly Color CounterWood = Color.Hex("#a0703f");

    /// <summary>
    /// A level's place in its list becomes its level number, so reordering levels renumbers them.
    /// The first level of each room is free and gets no upgrade circle. Item tuples read
    /// sub-category, item id, copies: (1, 2, 2) in Brass is two copies of item 2 in sub-category 1.
    /// Centres lie 11 apart and rooms are 8 wide, which leaves a gap of 3 between neighbours.
    /// </summary>
    public static readonly IReadOnlyList<StreetRoomSpec> Rooms =
    [
        new("Reception", BusinessType.Reception, CategoryName.Reception, 100, 0, 2, 11f, Color.Hex("#e9d8b8"), Color.Hex("#d77f5a"), 4f, 20,
        [
            new("Reception", 0, 0, 0, 0, [new("Base", Color.Hex("#b3403a"), [(0, 1, 1)])]),
            new("Waiting Area", 200, 0, 3, 3, [new("Benches", Color.Hex("#3a6ea5"), [(1, 1, 2)]), new("Armchairs", Color.Hex("#7a2f5a"), [(1, 2, 2)])]),
            new("Grand Lobby", 600, 5, 5, 4, [new("Brass", Color.Hex("#d8a53a"), [(0, 2, 1), (1, 2, 2)])]),
        ]),
        new("Cafe", BusinessType.Cafe, CategoryName.Cafe, 995, 2, 2, 0f, Color.Hex("#d9c7a7"), Color.Hex("#6f9a5e"), 5f, 35,
        [
            new("Cafe", 0, 0, 0, 0, [new("Base", Color.Hex("#6b4a2e"), [(0, 1, 1)])]),
            new("Coffee Corner", 400, 4, 3, 3, [new("Espresso", Color.Hex("#4a3020"), [(1, 1, 3)]), new("Milk Bar", Color.Hex("#4a86c8"), [(1, 2, 3)])]),
        ]),
        new("Guest Room", BusinessType.Room, CategoryName.Room, 2500, 5, 3, -11f, Color.Hex("#cfd6e0"), Color.Hex("#8a6fb0"), 6f, 60,
        [
            new("Guest Room", 0, 0, 0, 0, [new("Base", Color.Hex("#5a6f8a"), [(0, 1, 1)])]),
            new("Suite", 800, 8, 3, 4, [new("Twin Beds", Color.Hex("#7fa7d8"), [(0, 1, 2)]), new("Double Bed", Color.Hex("#c86a7a"), [(0, 2, 1)])]),
        ]),
    ];

    /// <summary>
    /// Makes new objects on each call and keeps no record of them, so a second call with the same
    /// spec would put another room on the same spot.
    /// </summary>
    public static Brasswick.Game.Business.Business Build(StreetRoomSpec spec)
    {
        var root = new GameObject("Business_" + spec.Name);
        // The root sits in the middle of the room, at z = -2 - 3.5 = -5.5. It is placed first
        // because UpgradeCamera reads its world position when aiming.
        root.Transform.Position = new Vector3(spec.CenterX, 0, FrontZ - (RoomDepth / 2f));
        var business = root.AddComponent<Brasswick.Game.Business.Business>();
        var p = business.businessProperties;
        p.businessName = spec.Name;
        p.businessType = spec.Type;
        p.businessPurchasePrice = spec.Price;
        p.businessUnlockedRequirments.requiredXp = spec.RequiredXp;
        p.unlockedXp = spec.UnlockedXp;
        p.businessPurchaseType = InGamePurchaseType.Cash;
        p.cashMoveSpeed = 4f;
        Walls(root.Transform, spec);
        // Outer and inner parts hang under separate parents, so each can be switched as a whole;
        // both are left active here.
        p.outerObjects = Outside(root.Transform, spec);
        p.innerObjects = Inside(root.Transform, spec);
        // Lies 2 in front of the shutter, at world z = -5.5 + 5.5 = 0. It belongs to the root, so
        // switching the outer or inner group leaves it alone.
        p.businessPurchaseTrigger = StreetCircles.Build<BusinessPaymentTrigger>(root.Transform, "PurchaseCircle", new Vector3(0, 0, (RoomDepth / 2f) + 2f), 1.1f, ObjectRelavance.PurchaseBusiness, true).GameObject;
        p.businessServingTrigger = StreetCircles.Build<TriggerArea>(p.innerObjects.Transform, "ServingCircle", new Vector3(0.4f, 0, 2.5f), 0.5f, ObjectRelavance.ServingBusiness, false).GameObject;
        Counter(root.Transform, p.innerObjects.Transform, p);
        for (int i = 0; i < spec.Levels.Count; i++)
        {
            // Added in index order, so list position i holds the level whose updationLevel is i.
            p.businessUpdations.Add(Level(root.Transform, spec, i));
        }

        p.businessUpdatedCamera = UpgradeCamera(root.Transform);
        var customers = root.AddComponent<BusinessCustomers>();
        customers.business = business;
        customers.secondsPerCustomer = spec.SecondsPerCustomer;
        customers.cashPerCustomer = spec.CashPerCustomer;
        return business;
    }

    private static GameObject Outside(Transform root, StreetRoomSpec spec)
    {
        var outside = new GameObject("Outside", root);
        var shutter = Primitives.Box(outside.Transform, new Vector3(RoomWidth, 3f, 0.3f), Shutter, new Vector3(0, 1.5f, RoomDepth / 2f), "Shutter");
        shutter.AddComponent<BoxCollider>().Size = Vector3.One;
        // Six slats, from height 0.4 up to 0.4 + 5 * 0.45 = 2.65. The shutter's face is 0.15 from
        // its centre and a slat reaches 0.17 + 0.025 = 0.195, so the slats stand out from it.
        for (int i = 0; i < 6; i++)
        {
            Primitives.Box(outside.Transform, new Vector3(RoomWidth - 0.2f, 0.05f, 0.05f), Color.Hex("#6d7078"), new Vector3(0, 0.4f + (i * 0.45f), (RoomDepth / 2f) + 0.17f), "Slat");
        }

        Primitives.Box(outside.Transform, new Vector3(3.2f, 0.7f, 0.08f), spec.Wall, new Vector3(0, 3.4f, (RoomDepth / 2f) + 0.1f), "Sign");
        return outside;
    }

    private static GameObject Inside(Transform root, StreetRoomSpec spec)
    {
        var inside = new GameObject("Inside", root);
        Primitives.Box(inside.Transform, new Vector3(RoomWidth, 0.04f, RoomDepth), spec.Floor, new Vector3(0, 0.02f, 0), "Floor");
        return inside;
    }

    /// <summary>The walls stand whether or not the room is bought, so the street has its shape from the start.</summary>
    public static void Walls(Transform root, StreetRoomSpec spec)
    {
        // Only the back and the two sides are walls; the front is closed by the shutter from
        // Outside.
        var back = Primitives.Box(root, new Vector3(RoomWidth, 3f, 0.3f), spec.Wall, new Vector3(0, 1.5f, -RoomDepth / 2f), "BackWall");
        back.AddComponent<BoxCollider>().Size = Vector3.One;
        foreach (float x in new[] { -RoomWidth / 2f, RoomWidth / 2f })
        {
            var side = Primitives.Box(root, new Vector3(0.3f, 3f, RoomDepth), spec.Wall, new Vector3(x, 1.5f, 0), "SideWall");
            side.AddComponent<BoxCollider>().Size = Vector3.One;
        }
    }

    private static void Counter(Transform root, Transform inside, BusinessProperties p)
    {
        var counter = Primitives.Box(inside, new Vector3(2.6f, 1f, 0.8f), CounterWood, new Vector3(2.2f, 0.5f, -0.6f), "Counter");
        counter.AddComponent<BoxCollider>().Size = Vector3.One;
        p.businessCounter = counter;
        var points = new List<GameObject>();
        // Two rows of four places just above the counter's top at 1.0. The remainder picks the
        // column and the whole quotient the row: i = 5 gives x = 1.3 + 0.6 = 1.9 and z = -0.8 +
        // 0.35 = -0.45.
        for (int i = 0; i < 8; i++)
        {
            points.Add(Primitives.Group(inside, "CashPoint" + i, new Vector3(1.3f + (0.6f * (i % 4)), 1.02f, -0.8f + (0.35f * (i / 4)))));
        }

        p.cashStashPointsRef = points.ToArray();
        // Behind the counter, whose rear edge is at z = -1.0; the collect circle below lies on its
        // street side, from z = 0.2 to 1.6.
        p.cashSpawnPoint = Primitives.Group(inside, "CashSpawnPoint", new Vector3(2.2f, 1.3f, -1.8f)).Transform;
        p.cashStashTrigger = StreetCircles.Build<CashStashTrigger>(inside, "CollectCircle", new Vector3(2.2f, 0, 0.9f), 0.7f, ObjectRelavance.ServingBusiness, false);
    }

    private static BusinessUpdation Level(Transform root, StreetRoomSpec spec, int index)
    {
        var s = spec.Levels[index];
        var level = new BusinessUpdation
        {
            updationName = s.Name,
            updationLevel = index,
            itemCategory = spec.Category,
            reqXpForUpdate = s.RequiredXp,
            upgradePrice = s.Price,
            updateXpReward = s.XpReward,
            mustServedCustomers = s.MustServe,
        };
        // Level 0 comes with the room, so only later levels get a circle to pay at. Those circles
        // share one spot and start inactive; one has to be activated through
        // businessUpgradeTrigger before it can be used.
        if (index > 0)
        {
            var circle = StreetCircles.Build<BusinessPaymentTrigger>(root, "UpgradeCircle" + index, new Vector3(-1.6f, 0, 1.9f), 0.9f, ObjectRelavance.UpdateBusiness, true);
            circle.GameObject.SetActive(false);
            level.businessUpgradeTrigger = circle.GameObject;
        }

        // The item points get their own parent beside the looks, so hiding a variation's look does
        // not switch off its points.
        var points = new GameObject("ItemPoints" + index, root);
        for (int v = 0; v < s.Variations.Count; v++)
        {
            level.businessVariations.Add(Variation(root, points.Transform, s.Variations[v], index, v));
        }

        return level;
    }

    private static BusinessVariation Variation(Transform root, Transform points, StreetVariationSpec s, int level, int index)
    {
        var look = new GameObject("Look" + level + "_" + index, root);
        // Each higher level has a narrower rug lying slightly higher, so rugs of several levels do
        // not share one surface: level 2 is 2.6 wide at y = 0.06.
        Primitives.Box(look.Transform, new Vector3(3.2f - (level * 0.3f), 0.02f, 2.4f), s.Rug, new Vector3(-1.2f, 0.05f + (level * 0.005f), -0.4f), "Rug");
        var variation = new BusinessVariation { variationName = s.Name, businessInnerObjects = look };
        // Runs on across the variation's items so that no two copies share a place. In Brass the
        // first item takes slot 0 and the second item's copies take slots 1 and 2. It restarts for
        // the next variation, which reuses the same places.
        int slot = 0;
        foreach (var (sub, item, copies) in s.Items)
        {
            var entry = new BusinessUpdationProperities { subCategoryId = sub, itemId = item, totalItemSpawned = copies, itemLevel = level };
            for (int c = 0; c < copies; c++, slot++)
            {
                var point = Primitives.Group(points, "Point" + index + "_" + slot, ItemPlace(slot));
                entry.itemSpawningPoints.Add(point.Transform);
            }

            variation.businessUpationProperities.Add(entry);
        }

        return variation;
    }

    // Items stand in two rows in the left half of the room, clear of the counter on the right.
    private static Vector3 ItemPlace(int slot) => new(-2.6f + (1.9f * (slot % 3)), 0.04f, -2.2f + (2.1f * (slot / 3)));

    private static GameObject UpgradeCamera(Transform root)
    {
        var view = new GameObject("UpgradeCamera", root);
        view.Transform.LocalPosition = new Vector3(0, 7f, 7.5f);
        // The target is a world point, hence the root's position in the sum. From 7 up and 8 away
        // the view tips down about 41 degrees, passing over the shutter's top at 3.
        view.Transform.LookAt(root.Position + new Vector3(0, 0, -0.5f));
        var camera = view.AddComponent<Camera>();
        camera.Priority = 20;
        camera.FieldOfView = 50f;
        view.SetActive(false);
        return view;
    }
}

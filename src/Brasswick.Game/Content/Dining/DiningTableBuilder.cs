using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// One dining table of the pass-through row between kitchen and dining room: the chef serves from
/// the kitchen side (local −X, where the trigger reaches), the customer sits on the dining side in a
/// chair facing the kitchen. Local +X points into the dining room.
/// </summary>
public static class DiningTableBuilder
{
    public const float Depth = 1.1f;
    public const float Width = 1.3f;
    public const float TopHeight = 0.78f;

    /// <summary>Where the chair (and the seated customer) stands, from the table's centre line.</summary>
    public const float ChairX = 1.55f;

    /// <summary>Where an arriving customer stops before sitting down.</summary>
    public const float StandX = 1.98f;

    public static ServingTable Build(Transform parent, string name, Vector3 localPos)
    {
        var root = new GameObject(name, parent);
        root.Transform.LocalPosition = localPos;
        var table = root.AddComponent<ServingTable>();
        table.tableName = "Dining Table";
        table.tableDataSO = RestaurantLooks.ServingTable;
        table.uniqueID = RestaurantLooks.ServingTableId;
        table.outline = root.AddComponent<Outline>();

        // The chef's trigger reaches a metre into the kitchen; the table body blocks the way.
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2f * Depth, 1.6f, Width - 0.1f);
        trigger.Center = new Vector3(0, 0.8f, 0);

        var body = Primitives.Group(root.Transform, "TableBody", new Vector3(Depth / 2f, 0, 0));
        var solid = body.AddComponent<BoxCollider>();
        solid.Size = new Vector3(Depth, TopHeight, Width);
        solid.Center = new Vector3(0, TopHeight / 2f, 0);
        Primitives.Box(body.Transform, new Vector3(Depth, 0.06f, Width), DiningPalette.OakDark, new Vector3(0, TopHeight - 0.03f, 0), "Top");
        var cloth = Primitives.Box(body.Transform, new Vector3(Depth * 0.92f, 0.012f, Width * 0.96f), DiningPalette.Cloth, new Vector3(0, TopHeight + 0.006f, 0), "Cloth");
        table.visualRenderers.Add(cloth.GetComponent<MeshRenderer>()!);
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            Primitives.Box(body.Transform, new Vector3(0.07f, TopHeight - 0.06f, 0.07f), DiningPalette.OakDark, new Vector3(x * ((Depth / 2f) - 0.08f), (TopHeight - 0.06f) / 2f, z * ((Width / 2f) - 0.08f)), "Leg");
        }

        AddCentrepiece(body.Transform);
        var hold = Primitives.Group(root.Transform, "PlateSpot", new Vector3(Depth * 0.72f, TopHeight + 0.02f, 0));
        table.holdPoint = hold.Transform;
        table.tableFocusPoint = hold.Transform;
        table.pathDrawPoint = Primitives.Group(root.Transform, "ServeSpot", new Vector3(-0.45f, 0, 0)).Transform;

        BuildChair(root.Transform);
        table.sittingPoint = Primitives.Group(root.Transform, "SitPoint", new Vector3(ChairX, 0, 0)).Transform;
        table.sittingPoint.LocalEulerAngles = new Vector3(0, -90f, 0);
        table.standingPoint = Primitives.Group(root.Transform, "StandPoint", new Vector3(StandX, 0, 0)).Transform;
        return table;
    }

    // A little vase with a flower and a candle keep the tables from looking bare.
    private static void AddCentrepiece(Transform body)
    {
        Primitives.Cylinder(body, 0.07f, 0.14f, DiningPalette.Glass, new Vector3(-0.25f, TopHeight + 0.07f, 0.42f), "Vase");
        Primitives.Cylinder(body, 0.01f, 0.16f, DiningPalette.LeafDark, new Vector3(-0.25f, TopHeight + 0.2f, 0.42f), "Stem");
        Primitives.Sphere(body, 0.07f, Color.Hex("#f06a8a"), new Vector3(-0.25f, TopHeight + 0.29f, 0.42f), "Bloom");
        Primitives.Cylinder(body, 0.05f, 0.08f, DiningPalette.Candle, new Vector3(-0.25f, TopHeight + 0.04f, -0.42f), "Candle");
    }

    private static void BuildChair(Transform root)
    {
        var chair = Primitives.Group(root, "Chair", new Vector3(ChairX, 0, 0));
        Primitives.Box(chair.Transform, new Vector3(0.46f, 0.06f, 0.46f), DiningPalette.ChairWood, new Vector3(0, 0.45f, 0), "Seat");
        Primitives.Box(chair.Transform, new Vector3(0.4f, 0.04f, 0.4f), DiningPalette.Cushion, new Vector3(0, 0.49f, 0), "Cushion");
        Primitives.Box(chair.Transform, new Vector3(0.06f, 0.55f, 0.46f), DiningPalette.ChairWood, new Vector3(0.2f, 0.75f, 0), "Back");
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            Primitives.Box(chair.Transform, new Vector3(0.05f, 0.44f, 0.05f), DiningPalette.ChairWood, new Vector3(x * 0.19f, 0.22f, z * 0.19f), "ChairLeg");
        }
    }
}

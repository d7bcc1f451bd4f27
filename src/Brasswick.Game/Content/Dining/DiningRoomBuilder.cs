using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Customers;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// Builds the first restaurant's dining room beside the kitchen: an oak floor, walls with windows
/// and pictures, a row of four dining tables (with chairs, stand and sit points) that doubles as the
/// pass between kitchen and dining room, counters closing the gaps between them, the entrance door
/// where customers arrive and leave, plants and a rug. Local +X points from the kitchen edge into
/// the room; the room spans <see cref="RoomDepth"/> along X and <see cref="RoomWidth"/> along Z.
/// </summary>
public static class DiningRoomBuilder
{
    public const float RoomDepth = 6.5f;
    public const float RoomWidth = 9f;
    public const float WallHeight = 2.6f;
    public static readonly float[] TableZ = { -3f, -1f, 1f, 3f };

    /// <summary>Builds the room under <paramref name="parent"/> with its kitchen edge at <paramref name="edge"/>.</summary>
    public static DiningRoom Build(Transform? parent, Vector3 edge, float yawDegrees = 0f)
    {
        var root = new GameObject("DiningRoom", parent);
        root.Transform.LocalPosition = edge;
        root.Transform.LocalEulerAngles = new Vector3(0, yawDegrees, 0);
        var t = root.Transform;

        BuildFloor(t);
        var walls = BuildWalls(t);
        var tables = new List<ServingTable>();
        for (int i = 0; i < TableZ.Length; i++)
        {
            tables.Add(DiningTableBuilder.Build(t, "DiningTable_" + (i + 1), new Vector3(0, 0, TableZ[i])));
        }

        BuildPassCounters(t);
        var entrance = BuildEntrance(t);
        DiningDecor.Build(t);
        var customers = BuildSpawner(t, entrance);
        return new DiningRoom(root, tables, entrance, customers, walls);
    }

    private static void BuildFloor(Transform t)
    {
        var floor = Primitives.Box(t, new Vector3(RoomDepth, 0.1f, RoomWidth), DiningPalette.Oak, new Vector3(RoomDepth / 2f, -0.05f, 0), "DiningFloor");
        floor.AddComponent<BoxCollider>();
        for (int i = 1; i < 9; i++)
        {
            // Board seams every metre along the room.
            Primitives.Box(t, new Vector3(RoomDepth, 0.004f, 0.02f), DiningPalette.OakDark, new Vector3(RoomDepth / 2f, 0.002f, -RoomWidth / 2f + i), "Seam");
        }
    }

    private static List<MeshRenderer> BuildWalls(Transform t)
    {
        var walls = new List<MeshRenderer>();
        void Wall(Vector3 size, Vector3 pos, string name)
        {
            var w = Primitives.Box(t, size, DiningPalette.Wall, pos, name);
            w.AddComponent<BoxCollider>();
            walls.Add(w.GetComponent<MeshRenderer>()!);
            Primitives.Box(t, new Vector3(size.X + 0.02f, 0.12f, size.Z + 0.02f), DiningPalette.WallTrim, new Vector3(pos.X, 0.06f, pos.Z), name + "Skirting");
        }

        float half = RoomWidth / 2f;
        Wall(new Vector3(RoomDepth, WallHeight, 0.2f), new Vector3(RoomDepth / 2f, WallHeight / 2f, -half - 0.1f), "WallRight");
        Wall(new Vector3(RoomDepth, WallHeight, 0.2f), new Vector3(RoomDepth / 2f, WallHeight / 2f, half + 0.1f), "WallLeft");
        float side = (RoomWidth - 1.6f) / 2f;
        Wall(new Vector3(0.2f, WallHeight, side), new Vector3(RoomDepth + 0.1f, WallHeight / 2f, -half + (side / 2f)), "WallBackRight");
        Wall(new Vector3(0.2f, WallHeight, side), new Vector3(RoomDepth + 0.1f, WallHeight / 2f, half - (side / 2f)), "WallBackLeft");
        Wall(new Vector3(0.2f, WallHeight - 2.1f, 1.6f), new Vector3(RoomDepth + 0.1f, 2.1f + ((WallHeight - 2.1f) / 2f), 0), "WallOverDoor");
        return walls;
    }

    // Counters close the pass between the tables, so customers stay in the room and the chef in the kitchen.
    private static void BuildPassCounters(Transform t)
    {
        float half = RoomWidth / 2f;
        float edge = DiningTableBuilder.Width / 2f;
        var gaps = new List<(float From, float To)> { (-half, TableZ[0] - edge) };
        for (int i = 0; i + 1 < TableZ.Length; i++)
        {
            gaps.Add((TableZ[i] + edge, TableZ[i + 1] - edge));
        }

        gaps.Add((TableZ[^1] + edge, half));
        int n = 0;
        foreach (var (from, to) in gaps)
        {
            float width = to - from;
            var c = Primitives.Box(t, new Vector3(DiningTableBuilder.Depth, 1f, width), DiningPalette.OakDark, new Vector3(DiningTableBuilder.Depth / 2f, 0.5f, (from + to) / 2f), "PassCounter_" + ++n);
            c.AddComponent<BoxCollider>();
            Primitives.Box(t, new Vector3(DiningTableBuilder.Depth + 0.06f, 0.05f, width + 0.02f), DiningPalette.Brass, new Vector3(DiningTableBuilder.Depth / 2f, 1.02f, (from + to) / 2f), "PassCounterTop");
        }
    }

    // The door in the back wall; customers appear just inside it and walk back out through it.
    private static Transform BuildEntrance(Transform t)
    {
        var door = Primitives.Group(t, "Entrance", new Vector3(RoomDepth + 0.1f, 0, 0));
        Primitives.Box(door.Transform, new Vector3(0.24f, 2.1f, 0.12f), DiningPalette.Frame, new Vector3(0, 1.05f, -0.8f), "DoorPost");
        Primitives.Box(door.Transform, new Vector3(0.24f, 2.1f, 0.12f), DiningPalette.Frame, new Vector3(0, 1.05f, 0.8f), "DoorPost");
        Primitives.Box(door.Transform, new Vector3(0.05f, 2.0f, 0.72f), DiningPalette.Door, new Vector3(0.1f, 1.0f, -0.4f), "DoorLeaf").Transform.LocalEulerAngles = new Vector3(0, -70f, 0);
        Primitives.Box(door.Transform, new Vector3(0.3f, 0.02f, 1.5f), DiningPalette.Rug, new Vector3(-0.5f, 0.011f, 0), "DoorMat");
        Primitives.Box(door.Transform, new Vector3(0.04f, 0.3f, 0.9f), DiningPalette.Brass, new Vector3(-0.12f, 2.3f, 0), "Sign");
        return Primitives.Group(t, "CustomerSpawnPoint", new Vector3(RoomDepth - 0.6f, 0, 0)).Transform;
    }

    private static CustomerManager BuildSpawner(Transform t, Transform entrance)
    {
        var spawner = new GameObject("Customers", t);
        var manager = spawner.AddComponent<CustomerManager>();
        manager.spawnedCustomerParent = spawner.Transform;
        manager.customerSpwanPoint = entrance;
        manager.availableCustomers = CustomerTemplates.All;
        return manager;
    }
}

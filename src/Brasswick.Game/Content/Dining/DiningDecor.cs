using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>The dining room's decoration: a rug, potted plants, windows, pictures and a lamp over each table.</summary>
public static class DiningDecor
{
    public static void Build(Transform t, DiningFrame f, IReadOnlyList<ServingTable> tables)
    {
        float mid = f.Front + (DiningRoomBuilder.RoomDepth / 2f) + 0.6f;
        Primitives.Box(t, new Vector3(f.Width - 3.2f, 0.012f, 2.6f), DiningPalette.RugBorder, new Vector3(f.CenterX - 0.4f, 0.004f, mid), "RugBorder");
        Primitives.Box(t, new Vector3(f.Width - 3.5f, 0.016f, 2.3f), DiningPalette.Rug, new Vector3(f.CenterX - 0.4f, 0.008f, mid), "Rug");
        float far = f.Front + DiningRoomBuilder.RoomDepth;
        Plant(t, new Vector3(f.Left + 0.5f, 0, far - 0.5f));
        Plant(t, new Vector3(f.Right - 0.5f, 0, far - 0.5f));
        Plant(t, new Vector3(f.Left + 0.5f, 0, f.Front + 2.2f));
        Plant(t, new Vector3(f.Right - 0.5f, 0, f.DoorZ - 1.3f));
        foreach (float z in new[] { f.Front + 2.4f, f.Front + 4.6f })
        {
            Window(t, new Vector3(f.Left + 0.005f, 1.45f, z));
        }

        Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.Front + 1.4f), DiningPalette.Canvas1);
        Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.DoorZ + 1.6f), DiningPalette.Canvas2);
        foreach (var table in tables)
        {
            Lamp(t, table.Transform.Position with { Y = 0 });
        }
    }

    private static void Plant(Transform t, Vector3 at)
    {
        var plant = Primitives.Group(t, "Plant", at);
        Primitives.Cylinder(plant.Transform, 0.42f, 0.45f, DiningPalette.Pot, new Vector3(0, 0.225f, 0), "PlantPot");
        Primitives.Cylinder(plant.Transform, 0.38f, 0.03f, Color.Hex("#4a3424"), new Vector3(0, 0.45f, 0), "Soil");
        Primitives.Ellipsoid(plant.Transform, new Vector3(0.6f, 0.7f, 0.6f), DiningPalette.Leaf, new Vector3(0, 0.85f, 0), "Foliage");
        Primitives.Ellipsoid(plant.Transform, new Vector3(0.4f, 0.5f, 0.4f), DiningPalette.LeafDark, new Vector3(0.12f, 1.15f, -0.05f), "FoliageTop");
        var pot = plant.AddComponent<BoxCollider>();
        pot.Size = new Vector3(0.45f, 1f, 0.45f);
        pot.Center = new Vector3(0, 0.5f, 0);
    }

    private static void Window(Transform t, Vector3 at)
    {
        var w = Primitives.Group(t, "Window", at);
        Primitives.Box(w.Transform, new Vector3(0.03f, 1.0f, 1.3f), DiningPalette.Frame, Vector3.Zero, "WindowFrame");
        Primitives.Box(w.Transform, new Vector3(0.04f, 0.86f, 1.16f), DiningPalette.Glass, Vector3.Zero, "WindowGlass");
        Primitives.Box(w.Transform, new Vector3(0.05f, 0.86f, 0.04f), DiningPalette.Frame, Vector3.Zero, "Mullion");
        Primitives.Box(w.Transform, new Vector3(0.12f, 0.05f, 1.4f), DiningPalette.WallTrim, new Vector3(0, -0.52f, 0), "Sill");
    }

    private static void Picture(Transform t, Vector3 at, Color canvas)
    {
        var p = Primitives.Group(t, "Picture", at);
        Primitives.Box(p.Transform, new Vector3(0.03f, 0.7f, 0.9f), DiningPalette.Frame, Vector3.Zero, "PictureFrame");
        Primitives.Box(p.Transform, new Vector3(0.04f, 0.58f, 0.78f), canvas, Vector3.Zero, "PictureCanvas");
        Primitives.Sphere(p.Transform, 0.22f, Color.Hex("#f7e3a1"), new Vector3(-0.02f, 0.1f, 0.15f), "PictureSun");
    }

    private static void Lamp(Transform t, Vector3 at)
    {
        var lamp = Primitives.Group(t, "PendantLamp", at);
        Primitives.Cylinder(lamp.Transform, 0.01f, 0.6f, DiningPalette.Frame, new Vector3(0, DiningRoomBuilder.WallHeight - 0.3f, 0), "Cord");
        Primitives.Cone(lamp.Transform, 0.36f, 0.22f, DiningPalette.Brass, new Vector3(0, DiningRoomBuilder.WallHeight - 0.7f, 0), "Shade");
        Primitives.Sphere(lamp.Transform, 0.12f, DiningPalette.Candle, new Vector3(0, DiningRoomBuilder.WallHeight - 0.8f, 0), "Bulb");
    }
}

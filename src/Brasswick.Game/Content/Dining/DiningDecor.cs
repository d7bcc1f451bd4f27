/*
 * Chooses and builds the dining room's decoration for a restaurant, and supplies the pieces that
 * the styles share. DiningRoomBuilder calls Build after the walls and entrance exist; Build passes
 * the work to the trattoria, the cantina or the private Bistro method according to theme.Decor.
 * Positions are reckoned from the DiningFrame, with Middle and Far giving common depths. The piece
 * methods each take a parent and a position and add shapes there, keeping no state of their own.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The dining room's decoration in the restaurant's style: the bistro's rug, potted plants,
/// windows, pictures and a lamp over each table, or the trattoria's and the cantina's own
/// (<see cref="TrattoriaDecor"/>, <see cref="CantinaDecor"/>). The pieces they share live here.
/// </summary>
public static class DiningDecor
{
    public static void Build(Transform t, DiningFrame f, IReadOnlyList<ServingTable> tables, RestaurantTheme theme)
    {
        switch (theme.Decor)
        {
            case RestaurantDecor.Trattoria:
                TrattoriaDecor.Build(t, f, tables, theme);
                break;
            case RestaurantDecor.Cantina:
                CantinaDecor.Build(t, f, tables, theme);
                break;
            // Any decor without its own case is furnished as the bistro, so a new enum value still
            // gives a decorated room.
            default:
                Bistro(t, f, tables, theme);
                break;
        }
    }

    /// <summary>What a restaurant hangs on and around the kitchen's shelf along the back wall (the bistro keeps its pots alone).</summary>
    public static void Shelf(Transform room, RestaurantTheme theme, float z, float left, float right)
    {
        // There is no default here, unlike in Build: a decor without a case adds nothing to the
        // shelf.
        switch (theme.Decor)
        {
            case RestaurantDecor.Trattoria:
                TrattoriaDecor.Shelf(room, z, left, right);
                break;
            case RestaurantDecor.Cantina:
                CantinaDecor.Shelf(room, z, left, right);
                break;
        }
    }

    /// <summary>The middle of the room's depth, where the rug lies.</summary>
    public static float Middle(DiningFrame f) => f.Front + (DiningRoomBuilder.RoomDepth / 2f) + 0.6f;

    /// <summary>The far side of the room, by the open edge.</summary>
    public static float Far(DiningFrame f) => f.Front + DiningRoomBuilder.RoomDepth;

    private static void Bistro(Transform t, DiningFrame f, IReadOnlyList<ServingTable> tables, RestaurantTheme theme)
    {
        Rug(t, f, theme);
        float far = Far(f);
        Plant(t, new Vector3(f.Left + 0.5f, 0, far - 0.5f), theme);
        Plant(t, new Vector3(f.Right - 0.5f, 0, far - 0.5f), theme);
        Plant(t, new Vector3(f.Left + 0.5f, 0, f.Front + 2.2f), theme);
        Plant(t, new Vector3(f.Right - 0.5f, 0, f.DoorZ - 1.3f), theme);
        foreach (float z in new[] { f.Front + 2.4f, f.Front + 4.6f })
        {
            Window(t, new Vector3(f.Left + 0.005f, 1.45f, z));
        }

        // The two pictures hang at Front + 1.4 and Front + 4.3, on either side of the doorway,
        // which spans Front + 2.0 to Front + 3.4.
        Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.Front + 1.4f), theme.Canvas1, theme);
        Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.DoorZ + 1.6f), theme.Canvas2, theme);
        foreach (var table in tables)
        {
            Lamp(t, table.Transform.Position with { Y = 0 }, theme);
        }
    }

    public static void Rug(Transform t, DiningFrame f, RestaurantTheme theme)
    {
        float mid = Middle(f);
        // The border and the rug overlap, so their heights must differ: the border's top is at
        // 0.010 and the rug's at 0.016. The rug is 0.3 smaller both ways, which leaves a rim of
        // 0.15 all round. Both are shifted 0.4 towards the left, away from the door's wall.
        Primitives.Box(t, new Vector3(f.Width - 3.2f, 0.012f, 2.6f), theme.RugBorder, new Vector3(f.CenterX - 0.4f, 0.004f, mid), "RugBorder");
        Primitives.Box(t, new Vector3(f.Width - 3.5f, 0.016f, 2.3f), theme.Rug, new Vector3(f.CenterX - 0.4f, 0.008f, mid), "Rug");
    }

    public static void Plant(Transform t, Vector3 at, RestaurantTheme theme)
    {
        var plant = Pot(t, "Plant", at, theme);
        Primitives.Ellipsoid(plant.Transform, new Vector3(0.6f, 0.7f, 0.6f), theme.Leaf, new Vector3(0, 0.85f, 0), "Foliage");
        Primitives.Ellipsoid(plant.Transform, new Vector3(0.4f, 0.5f, 0.4f), theme.LeafDark, new Vector3(0.12f, 1.15f, -0.05f), "FoliageTop");
    }

    /// <summary>A terracotta pot with soil and a collider, for a plant to grow out of.</summary>
    public static GameObject Pot(Transform t, string name, Vector3 at, RestaurantTheme theme)
    {
        var plant = Primitives.Group(t, name, at);
        Primitives.Cylinder(plant.Transform, 0.42f, 0.45f, theme.Pot, new Vector3(0, 0.225f, 0), "PlantPot");
        // The soil's top comes to 0.465, a little above the pot's 0.45, so it isn't hidden inside
        // the solid cylinder.
        Primitives.Cylinder(plant.Transform, 0.38f, 0.03f, Color.Hex("#4a3424"), new Vector3(0, 0.45f, 0), "Soil");
        var pot = plant.AddComponent<BoxCollider>();
        // The collider stands on the floor and is 1 high, taller than the pot, so it also covers
        // the lower part of what grows there. Leaves that spread wider than 0.45 don't block.
        pot.Size = new Vector3(0.45f, 1f, 0.45f);
        pot.Center = new Vector3(0, 0.5f, 0);
        return plant;
    }

    public static void Window(Transform t, Vector3 at)
    {
        var w = Primitives.Group(t, "Window", at);
        // Frame, glass and mullion share one centre and grow thicker in turn (0.03, 0.04, 0.05),
        // so each shows 0.005 in front of the last on both faces. Equal thicknesses would make the
        // surfaces coincide and flicker. The thin side is X, so a window fits the left or right
        // wall.
        Primitives.Box(w.Transform, new Vector3(0.03f, 1.0f, 1.3f), DiningPalette.Frame, Vector3.Zero, "WindowFrame");
        Primitives.Box(w.Transform, new Vector3(0.04f, 0.86f, 1.16f), DiningPalette.Glass, Vector3.Zero, "WindowGlass");
        Primitives.Box(w.Transform, new Vector3(0.05f, 0.86f, 0.04f), DiningPalette.Frame, Vector3.Zero, "Mullion");
        Primitives.Box(w.Transform, new Vector3(0.12f, 0.05f, 1.4f), DiningPalette.WallTrim, new Vector3(0, -0.52f, 0), "Sill");
    }

    public static void Picture(Transform t, Vector3 at, Color canvas, RestaurantTheme theme)
    {
        var p = Primitives.Group(t, "Picture", at);
        Primitives.Box(p.Transform, new Vector3(0.03f, 0.7f, 0.9f), theme.Frame, Vector3.Zero, "PictureFrame");
        Primitives.Box(p.Transform, new Vector3(0.04f, 0.58f, 0.78f), canvas, Vector3.Zero, "PictureCanvas");
        // The sun is pushed towards -X, which is into the room from the right-hand wall where
        // Bistro and the cantina hang their pictures.
        Primitives.Sphere(p.Transform, 0.22f, Color.Hex("#f7e3a1"), new Vector3(-0.02f, 0.1f, 0.15f), "PictureSun");
    }

    public static void Lamp(Transform t, Vector3 at, RestaurantTheme theme)
    {
        var lamp = Primitives.Group(t, "PendantLamp", at);
        // Heights count from the floor, so the position passed in needs Y = 0. The cord spans 2.6
        // down to 2.0 and ends just inside the shade, whose top is at 2.01.
        Primitives.Cylinder(lamp.Transform, 0.01f, 0.6f, theme.Frame, new Vector3(0, DiningRoomBuilder.WallHeight - 0.3f, 0), "Cord");
        Primitives.Cone(lamp.Transform, 0.36f, 0.22f, DiningPalette.Brass, new Vector3(0, DiningRoomBuilder.WallHeight - 0.7f, 0), "Shade");
        Primitives.Sphere(lamp.Transform, 0.12f, DiningPalette.Candle, new Vector3(0, DiningRoomBuilder.WallHeight - 0.8f, 0), "Bulb");
    }
}

/*
 * Furnishes the cantina's dining room and kitchen shelf from simple shapes parented under the
 * room. DiningDecor calls Build when the theme's decor is the cantina, and Shelf for the back
 * wall. Build turns the DiningFrame's edges and door position into coordinates and passes them to
 * private methods that make one piece at a time, while the pots, the window and the picture come
 * from DiningDecor. Nothing is remembered between calls; the static fields hold only colours.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The cantina's dining room: a striped blanket rug, cacti in clay pots, paper bunting strung
/// across the room, strings of lights along the walls, painted plates and a blue-framed window,
/// and a woven shade over each table.
/// </summary>
public static class CantinaDecor
{
    private static readonly Color[] Stripes = [Color.Hex("#c8423b"), Color.Hex("#f2b84b"), Color.Hex("#2fa6a0"), Color.Hex("#e2574c"), Color.Hex("#6b3a7a")];
    /// <summary>
    /// The bunting cycles through these by index, and entry 0 also colours the rim of the painted
    /// plates, so reordering the list changes both.
    /// </summary>
    private static readonly Color[] Flags = [Color.Hex("#e2574c"), Color.Hex("#f2b84b"), Color.Hex("#2fa6a0"), Color.Hex("#d65aa0"), Color.Hex("#7fc24a")];
    private static readonly Color Flower = Color.Hex("#f06fa4");
    private static readonly Color Cord = Color.Hex("#3b3330");
    private static readonly Color Bulb = Color.Hex("#ffe08a");
    private static readonly Color PlateWhite = Color.Hex("#f6f1e7");
    private static readonly Color PlateBlue = Color.Hex("#2f5f9e");
    private static readonly Color Wicker = Color.Hex("#c9a063");

    public static void Build(Transform t, DiningFrame f, IReadOnlyList<ServingTable> tables, RestaurantTheme theme)
    {
        StripedRug(t, f);
        float far = DiningDecor.Far(f);
        Saguaro(t, new Vector3(f.Left + 0.55f, 0, far - 0.55f), theme);
        BarrelCactus(t, new Vector3(f.Right - 0.5f, 0, far - 0.5f), theme);
        BarrelCactus(t, new Vector3(f.Left + 0.5f, 0, f.Front + 2.0f), theme);
        Saguaro(t, new Vector3(f.Right - 0.55f, 0, f.DoorZ - 1.35f), theme);
        // Across the room only at its far end, so the flags never hide a table from the camera.
        Bunting(t, f, far - 0.3f);

        foreach (float x in new[] { f.Left + 0.06f, f.Right - 0.06f })
        {
            LightString(t, x, f.Front + 0.2f, far - 0.1f);
        }

        DiningDecor.Window(t, new Vector3(f.Left + 0.005f, 1.45f, f.Front + 3.4f));
        for (int i = 0; i < 3; i++)
        {
            // The plates zigzag at heights 1.35, 1.7 and 1.35, standing 0.7, 1.2 and 1.7 past the
            // front edge. That keeps them short of the doorway, which starts at Front + 2.0 (DoorZ
            // less half of DoorWidth).
            PaintedPlate(t, new Vector3(f.Right - 0.01f, 1.35f + ((i % 2) * 0.35f), f.Front + 0.7f + (i * 0.5f)));
        }

        DiningDecor.Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.DoorZ + 1.6f), theme.Canvas1, theme);
        foreach (var table in tables)
        {
            // Y becomes 0 because WovenShade measures its heights from the floor. The table's
            // world position is used as a position under t, which agrees only while the room's
            // root stays unmoved at the origin.
            WovenShade(t, table.Transform.Position with { Y = 0 });
        }
    }

    /// <summary>Strings of dried red chillies hanging under the kitchen shelf.</summary>
    public static void Shelf(Transform room, float z, float left, float right)
    {
        // Strings start 0.9 in from the left and repeat every 2.2 while more than 0.5 is left on
        // the right: a shelf from 0 to 6 gets them at 0.9, 3.1 and 5.3. A span of 1.4 or less gets
        // none.
        for (float x = left + 0.9f; x < right - 0.5f; x += 2.2f)
        {
            Primitives.Cylinder(room, 0.012f, 0.5f, Cord, new Vector3(x, 1.52f, z), "ChilliCord");
            for (int i = 0; i < 5; i++)
            {
                var chilli = Primitives.Cone(room, 0.07f, 0.16f, i % 2 == 0 ? Color.Hex("#c8281e") : Color.Hex("#a51c16"), new Vector3(x + (i % 2 == 0 ? 0.035f : -0.035f), 1.7f - (i * 0.08f), z), "Chilli");
                // The half turn about X points the cone's tip down, and the lean changes sign with
                // the side of the cord the chilli hangs on.
                chilli.Transform.LocalEulerAngles = new Vector3(180, 0, i % 2 == 0 ? 20 : -20);
            }
        }
    }

    private static void StripedRug(Transform t, DiningFrame f)
    {
        float mid = DiningDecor.Middle(f);
        float width = f.Width - 3.4f;
        // Nine stripes 0.3 deep, spaced 0.3 apart, meet edge to edge and cover 2.7 centred on mid.
        // The alternating thickness puts their tops at 0.012 and 0.015, so neighbours differ in
        // height as well as colour. The room must be wider than 3.4 for the width to stay
        // positive.
        for (int i = 0; i < 9; i++)
        {
            float z = mid - 1.2f + (i * 0.3f);
            Primitives.Box(t, new Vector3(width, i % 2 == 0 ? 0.012f : 0.018f, 0.3f), Stripes[i % Stripes.Length], new Vector3(f.CenterX - 0.4f, 0.006f, z), "RugStripe");
        }
    }

    private static void Saguaro(Transform t, Vector3 at, RestaurantTheme theme)
    {
        var cactus = DiningDecor.Pot(t, "Saguaro", at, theme);
        Primitives.Capsule(cactus.Transform, 0.2f, 1.1f, theme.Leaf, new Vector3(0, 0.95f, 0), "CactusTrunk");
        foreach (float side in new[] { -1f, 1f })
        {
            // The quarter turn lays the elbow along X to join trunk and upright arm. Adding side
            // to the heights makes the arms uneven: 1.05 on the left, 1.15 on the right.
            Primitives.Capsule(cactus.Transform, 0.12f, 0.3f, theme.Leaf, new Vector3(side * 0.16f, 0.9f + (side * 0.05f), 0), "CactusElbow").Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            Primitives.Capsule(cactus.Transform, 0.12f, 0.4f, theme.LeafDark, new Vector3(side * 0.26f, 1.1f + (side * 0.05f), 0), "CactusArm");
        }

        Primitives.Sphere(cactus.Transform, 0.09f, Flower, new Vector3(0, 1.52f, 0), "CactusFlower");
    }

    private static void BarrelCactus(Transform t, Vector3 at, RestaurantTheme theme)
    {
        var cactus = DiningDecor.Pot(t, "BarrelCactus", at, theme);
        Primitives.Ellipsoid(cactus.Transform, new Vector3(0.36f, 0.42f, 0.36f), theme.Leaf, new Vector3(0, 0.66f, 0), "CactusBody");
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            Primitives.Sphere(cactus.Transform, 0.07f, Flower, new Vector3(MathF.Cos(a) * 0.06f, 0.88f, MathF.Sin(a) * 0.06f), "CactusFlower");
        }
    }

    // A cord from wall to wall with paper flags, sagging a little in the middle.
    private static void Bunting(Transform t, DiningFrame f, float z)
    {
        float height = DiningRoomBuilder.WallHeight - 0.3f;
        Primitives.Box(t, new Vector3(f.Width, 0.012f, 0.012f), Cord, new Vector3(f.CenterX, height, z), "BuntingCord");
        int flags = (int)(f.Width / 0.42f);
        for (int i = 0; i < flags; i++)
        {
            // Spreads the flags evenly from 0.2 inside one wall to 0.2 inside the other: a width
            // of 6 gives 14 flags about 0.43 apart. Max keeps a single flag from dividing zero by
            // zero, which would give it a NaN position.
            float x = f.Left + 0.2f + (i * (f.Width - 0.4f) / Math.Max(1, flags - 1));
            Primitives.Box(t, new Vector3(0.26f, 0.3f, 0.01f), Flags[i % Flags.Length], new Vector3(x, height - 0.16f, z), "BuntingFlag");
        }
    }

    private static void LightString(Transform t, float x, float fromZ, float toZ)
    {
        float height = DiningRoomBuilder.WallHeight - 0.12f;
        Primitives.Box(t, new Vector3(0.012f, 0.012f, toZ - fromZ), Cord, new Vector3(x, height, (fromZ + toZ) / 2f), "LightCord");
        // The first bulb sits 0.15 in from the cord's start and none reaches its end. Build's span
        // of 4.2 gives 11 bulbs, the last 0.05 short of the end.
        for (float z = fromZ + 0.15f; z < toZ; z += 0.4f)
        {
            Primitives.Sphere(t, 0.07f, Bulb, new Vector3(x, height - 0.06f, z), "LightBulb");
        }
    }

    private static void PaintedPlate(Transform t, Vector3 at)
    {
        var plate = Primitives.Group(t, "PaintedPlate", at);
        // Turns the plate's flat face from the floor towards the room. Local +Y then points along
        // -X, so the rings raised on +Y show only on a right-hand wall.
        plate.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Primitives.Cylinder(plate.Transform, 0.34f, 0.02f, PlateWhite, Vector3.Zero, "PlateFace");
        Primitives.Torus(plate.Transform, 0.17f, 0.02f, Flags[0], new Vector3(0, 0.012f, 0), "PlateRim");
        Primitives.Torus(plate.Transform, 0.13f, 0.015f, PlateBlue, new Vector3(0, 0.012f, 0), "PlateRing");
        Primitives.Cylinder(plate.Transform, 0.1f, 0.024f, PlateBlue, Vector3.Zero, "PlateFlower");
    }

    private static void WovenShade(Transform t, Vector3 at)
    {
        var shade = Primitives.Group(t, "WovenShade", at);
        float top = DiningRoomBuilder.WallHeight;
        // The cord runs from the wall top at 2.6 down to about 2.06, just inside the cone's tip at
        // 2.07, so no gap shows.
        Primitives.Cylinder(shade.Transform, 0.01f, 0.55f, Cord, new Vector3(0, top - 0.27f, 0), "Cord");
        Primitives.Cone(shade.Transform, 0.46f, 0.26f, Wicker, new Vector3(0, top - 0.66f, 0), "Shade");
        Primitives.Sphere(shade.Transform, 0.12f, Bulb, new Vector3(0, top - 0.78f, 0), "ShadeBulb");
    }
}

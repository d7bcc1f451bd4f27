/*
 * Furnishes the trattoria from primitive shapes, with positions worked out from the edges of the
 * dining frame. Build dresses the dining room and Shelf separately dresses the kitchen shelf; both
 * use the same garlic helper. The class keeps no state beyond its fixed colours, so each call adds
 * a further set of objects under the given parent. Several wall helpers assume a particular side
 * wall, so check their x offsets before reusing them on the other one.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The trattoria's dining room: olive trees in terracotta pots, wine barrels, a vine with grapes
/// along the top of the walls, strings of garlic by the door, a chalkboard menu, shuttered
/// windows, landscapes on the wall and a lantern over each table.
/// </summary>
public static class TrattoriaDecor
{
    /// <summary>
    /// These colours are the same whatever theme is passed in; foliage, shutters and pictures take
    /// theirs from the theme. Bark also colours the vine beam and the garlic cords.
    /// </summary>
    private static readonly Color Bark = Color.Hex("#6b5038");
    private static readonly Color Barrel = Color.Hex("#7a4a28");
    private static readonly Color Hoop = Color.Hex("#3b3330");
    private static readonly Color Vine = Color.Hex("#5f8a3a");
    private static readonly Color Grape = Color.Hex("#6b3a7a");
    private static readonly Color Garlic = Color.Hex("#f1ead8");
    private static readonly Color Board = Color.Hex("#2f3d33");
    private static readonly Color Chalk = Color.Hex("#eef0e6");
    private static readonly Color Lantern = Color.Hex("#a8772f");
    private static readonly Color Glow = Color.Hex("#ffd98a");

    /// <summary>
    /// The tables must already stand in their final places, because each lantern's position is read
    /// once here.
    /// </summary>
    public static void Build(Transform t, DiningFrame f, IReadOnlyList<ServingTable> tables, RestaurantTheme theme)
    {
        DiningDecor.Rug(t, f, theme);
        float far = DiningDecor.Far(f);
        OliveTree(t, new Vector3(f.Left + 0.55f, 0, far - 0.55f), theme);
        OliveTree(t, new Vector3(f.Right - 0.55f, 0, far - 0.55f), theme);
        // A barrel is 0.6 across, so this offset leaves 0.15 to the wall line, and centres 0.9
        // apart leave a 0.3 gap between the two.
        WineBarrel(t, new Vector3(f.Left + 0.45f, 0, f.Front + 1.9f));
        WineBarrel(t, new Vector3(f.Left + 0.45f, 0, f.Front + 2.8f));
        Chalkboard(t, new Vector3(f.Left + 0.005f, 1.45f, f.Front + 3.9f));
        ShutteredWindow(t, new Vector3(f.Left + 0.005f, 1.5f, f.Front + 1.2f), theme);
        foreach (float x in new[] { f.Left, f.Right })
        {
            VineAlong(t, x, f.Front + 0.3f, far - 0.2f);
        }

        GarlicString(t, new Vector3(f.Right - 0.03f, 2.0f, f.DoorZ - 1.15f));
        GarlicString(t, new Vector3(f.Right - 0.03f, 2.0f, f.DoorZ + 1.15f));
        DiningDecor.Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.Front + 1.1f), theme.Canvas1, theme);
        DiningDecor.Picture(t, new Vector3(f.Right - 0.005f, 1.5f, f.DoorZ + 1.75f), theme.Canvas2, theme);
        foreach (var table in tables)
        {
            // Y is cleared because LanternOver measures its heights from the floor. The table's
            // Position becomes an offset under t, so the two must share the same space for the
            // lantern to hang over its table.
            LanternOver(t, table.Transform.Position with { Y = 0 });
        }
    }

    /// <summary>Olive-oil bottles on the kitchen shelf and garlic hanging at its ends.</summary>
    public static void Shelf(Transform room, float z, float left, float right)
    {
        for (int i = 0; i < 4; i++)
        {
            // Spreads four bottles evenly from left + 1.6 to right - 1.6. A shelf 6.2 wide gives
            // steps of 1.0; it must be wider than 3.2 or the bottles coincide.
            float x = left + 1.6f + (i * (right - left - 3.2f) / 3f);
            Primitives.Cylinder(room, 0.1f, 0.28f, Color.Hex("#6f8a2a"), new Vector3(x, 1.97f, z), "OilBottle");
            // The bottle spans 1.83 to 2.11 in height, so a cork 0.08 tall centred at 2.15 rests
            // exactly on its top.
            Primitives.Cylinder(room, 0.04f, 0.08f, Color.Hex("#3b3330"), new Vector3(x, 2.15f, z), "OilCork");
        }

        GarlicString(room, new Vector3(left + 0.45f, 1.75f, z));
        GarlicString(room, new Vector3(right - 0.45f, 1.75f, z));
    }

    private static void OliveTree(Transform t, Vector3 at, RestaurantTheme theme)
    {
        var tree = DiningDecor.Pot(t, "OliveTree", at, theme);
        // The trunk ends at 1.35, below the crown's centre at 1.45, so the foliage hides its top.
        Primitives.Cylinder(tree.Transform, 0.09f, 0.9f, Bark, new Vector3(0, 0.9f, 0), "Trunk");
        Primitives.Ellipsoid(tree.Transform, new Vector3(0.8f, 0.5f, 0.8f), theme.Leaf, new Vector3(0, 1.45f, 0), "Crown");
        Primitives.Ellipsoid(tree.Transform, new Vector3(0.5f, 0.35f, 0.5f), theme.LeafDark, new Vector3(0.2f, 1.7f, 0.1f), "CrownTop");
        Primitives.Ellipsoid(tree.Transform, new Vector3(0.45f, 0.3f, 0.45f), theme.Leaf, new Vector3(-0.25f, 1.3f, -0.1f), "CrownSide");
    }

    private static void WineBarrel(Transform t, Vector3 at)
    {
        var barrel = Primitives.Group(t, "WineBarrel", at);
        Primitives.Cylinder(barrel.Transform, 0.6f, 0.8f, Barrel, new Vector3(0, 0.4f, 0), "Staves");
        foreach (float y in new[] { 0.12f, 0.68f })
        {
            Primitives.Torus(barrel.Transform, 0.3f, 0.02f, Hoop, new Vector3(0, y, 0), "BarrelHoop");
        }

        Primitives.Cylinder(barrel.Transform, 0.08f, 0.3f, Color.Hex("#3d5a2a"), new Vector3(0.08f, 0.95f, 0), "Bottle");
        Primitives.Cylinder(barrel.Transform, 0.05f, 0.12f, Glow, new Vector3(-0.12f, 0.86f, 0.08f), "Candle");
        // The collider matches the staves' 0.6 by 0.8 size and sits on the group; the bottle and
        // candle, which start at 0.8, rise above it.
        var body = barrel.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 0.8f, 0.6f);
        body.Center = new Vector3(0, 0.4f, 0);
    }

    private static void Chalkboard(Transform t, Vector3 at)
    {
        var board = Primitives.Group(t, "Chalkboard", at);
        Primitives.Box(board.Transform, new Vector3(0.04f, 0.8f, 0.7f), Color.Hex("#5a3a1e"), Vector3.Zero, "BoardFrame");
        // Slightly thicker than the frame, and the chalk lines are thicker again (0.04, 0.05,
        // 0.055), so each layer stands proud of the one behind instead of sharing its surface.
        Primitives.Box(board.Transform, new Vector3(0.05f, 0.68f, 0.58f), Board, Vector3.Zero, "BoardFace");
        for (int i = 0; i < 4; i++)
        {
            // The first line is a short heading of 0.36; the rest shrink from 0.39 through 0.34 to
            // 0.29.
            float width = i == 0 ? 0.36f : 0.44f - (i * 0.05f);
            Primitives.Box(board.Transform, new Vector3(0.055f, 0.035f, width), Chalk, new Vector3(0, 0.22f - (i * 0.14f), 0), "ChalkLine");
        }
    }

    private static void ShutteredWindow(Transform t, Vector3 at, RestaurantTheme theme)
    {
        DiningDecor.Window(t, at);
        foreach (float side in new[] { -1f, 1f })
        {
            // The 0.02 shift moves the shutters towards larger x, which is into the room from the
            // left wall. Each covers 0.67 to 1.09 from the window's centre.
            Primitives.Box(t, new Vector3(0.04f, 1.0f, 0.42f), theme.Door, at + new Vector3(0.02f, 0, side * 0.88f), "Shutter");
        }
    }

    // A vine along the top of a side wall, leaves in clusters with a bunch of grapes here and there.
    private static void VineAlong(Transform t, float x, float fromZ, float toZ)
    {
        // The sign of x tells which wall this is, so the room must straddle x = 0 for the vine to
        // lean inwards.
        float inward = x < 0 ? 0.08f : -0.08f;
        Primitives.Box(t, new Vector3(0.06f, 0.06f, toZ - fromZ), Bark, new Vector3(x + inward, 2.3f, (fromZ + toZ) / 2f), "VineBeam");
        // Rounds down, so spacing is never tighter than 0.55: a run of 5.0 gives 9 intervals of
        // about 0.556 and, as the loop includes both ends, 10 clusters. The run must be at least
        // 0.55 long, because this count is the divisor below.
        int clusters = (int)((toZ - fromZ) / 0.55f);
        for (int i = 0; i <= clusters; i++)
        {
            float z = fromZ + (i * (toZ - fromZ) / clusters);
            float sag = (i % 2) * 0.08f;
            Primitives.Ellipsoid(t, new Vector3(0.2f, 0.22f, 0.34f), Vine, new Vector3(x + (inward * 1.6f), 2.22f - sag, z), "VineLeaves");
            // Picks clusters 1, 4, 7 and so on. The grapes share their cluster's sag, and the half
            // turn points the cone downwards.
            if (i % 3 == 1)
            {
                Primitives.Cone(t, 0.12f, 0.2f, Grape, new Vector3(x + (inward * 2f), 2.02f - sag, z + 0.08f), "Grapes").Transform.LocalEulerAngles = new Vector3(180, 0, 0);
            }
        }
    }

    private static void GarlicString(Transform t, Vector3 at)
    {
        Primitives.Cylinder(t, 0.015f, 0.7f, Bark, at + new Vector3(0, -0.3f, 0), "GarlicCord");
        for (int i = 0; i < 5; i++)
        {
            // Bulbs zigzag along z and sit 0.04 towards smaller x, which is into the room when the
            // string hangs on the right wall.
            Primitives.Sphere(t, 0.11f, Garlic, at + new Vector3(-0.04f, -0.05f - (i * 0.12f), (i % 2 == 0 ? 0.04f : -0.04f)), "GarlicBulb");
        }
    }

    /// <summary>
    /// Expects a floor-level position and hangs everything down from the wall height. The chain
    /// ends 0.5 below it, where the cap begins, and the bars run from 0.54 to 0.82 to join cap and
    /// base around the glass.
    /// </summary>
    private static void LanternOver(Transform t, Vector3 at)
    {
        var lantern = Primitives.Group(t, "Lantern", at);
        float top = DiningRoomBuilder.WallHeight;
        Primitives.Cylinder(lantern.Transform, 0.01f, 0.5f, Lantern, new Vector3(0, top - 0.25f, 0), "Chain");
        Primitives.Box(lantern.Transform, new Vector3(0.24f, 0.04f, 0.24f), Lantern, new Vector3(0, top - 0.52f, 0), "LanternCap");
        Primitives.Box(lantern.Transform, new Vector3(0.2f, 0.26f, 0.2f), Glow, new Vector3(0, top - 0.68f, 0), "LanternGlass");
        foreach (float x in new[] { -0.1f, 0.1f })
        {
            Primitives.Box(lantern.Transform, new Vector3(0.025f, 0.28f, 0.22f), Lantern, new Vector3(x, top - 0.68f, 0), "LanternBar");
        }
        Primitives.Box(lantern.Transform, new Vector3(0.24f, 0.03f, 0.24f), Lantern, new Vector3(0, top - 0.82f, 0), "LanternBase");
    }
}

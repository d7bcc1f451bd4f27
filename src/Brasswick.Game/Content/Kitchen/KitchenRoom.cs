/*
 * Builds the static shell of a kitchen from its layout and hands back the floor's collider, which
 * KitchenSceneBuilder stores as the kitchen area's floor. Build parents the pieces to one room
 * object and passes the same layout and theme to each step. Floor pieces follow the layout's floor
 * centre at its own height, while walls, shelf and skirting stand at fixed heights from y = 0. The
 * front towards +Z gets no wall, which is the side the fallback camera looks in from.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Dining;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// The kitchen's room in its restaurant's colours: a tiled floor (its box is the chef's walking
/// area), plastered walls at the back and sides with a wooden skirting, a shelf and the back door, a warm sun, and
/// a camera looking over the kitchen from the dining side until the gameplay camera takes over.
/// </summary>
public static class KitchenRoom
{
    public static BoxCollider Build(KitchenLayoutSO layout)
    {
        var theme = RestaurantThemes.For(layout.id);
        var room = new GameObject("KitchenRoom");
        var floor = new GameObject("KitchenFloor", room.Transform);
        // Sinks the box so its top lies 0.01 below the floor centre: a 0.2 thick floor is centred
        // at -0.11 and tops out at -0.01, just where the tiles' undersides lie.
        floor.Transform.Position = layout.floorCenter - new Vector3(0, (layout.floorSize.Y / 2f) + 0.01f, 0);
        var collider = floor.AddComponent<BoxCollider>();
        collider.Size = layout.floorSize;
        Tiles(room.Transform, layout, theme);
        Walls(room.Transform, layout, theme);
        // No opening is cut in the wall; the door brings its own dark panel, which stands on the
        // wall's inside face.
        if (layout.backDoor is { } doorway)
        {
            KitchenBackDoor.Build(room.Transform, layout, doorway, theme);
        }

        Lighting(room.Transform, layout, theme);
        return collider;
    }

    private static void Tiles(Transform room, KitchenLayoutSO layout, RestaurantTheme theme)
    {
        var size = layout.floorSize;
        var centre = layout.floorCenter;
        // Its top lies a centimetre below the dining floor's, which covers its front: level tops fought in the depth buffer.
        Primitives.Box(room, new Vector3(size.X + 2f, 0.1f, size.Z + 3f), theme.WoodDark, centre + new Vector3(0, -0.07f, 1f), "Subfloor");
        // Rounding up covers a fractional floor: a width of 7.5 gets 8 tiles, the last reaching
        // about half a unit past the edge instead of leaving a gap.
        int nx = (int)MathF.Ceiling(size.X);
        int nz = (int)MathF.Ceiling(size.Z);
        for (int i = 0; i < nx; i++)
        {
            for (int k = 0; k < nz; k++)
            {
                var color = (i + k) % 2 == 0 ? theme.KitchenTile : theme.KitchenTileLight;
                // Tiles are centred in unit cells counted from the back left corner, so a 12 wide
                // floor has centres from -5.5 to 5.5. The 0.98 size leaves a 0.02 joint.
                var at = centre + new Vector3(-(size.X / 2f) + i + 0.5f, -0.005f, -(size.Z / 2f) + k + 0.5f);
                Primitives.Box(room, new Vector3(0.98f, 0.01f, 0.98f), color, at, "Tile");
            }
        }
    }

    private static void Walls(Transform room, KitchenLayoutSO layout, RestaurantTheme theme)
    {
        var size = layout.floorSize;
        var c = layout.floorCenter;
        // Half the 0.3 wall thickness beyond the floor's edge, which puts the inside face exactly
        // on that edge: a floor 8 deep centred on 0 gives -4.15, with the face at -4.
        float back = c.Z - (size.Z / 2f) - 0.15f;
        float height = 2.6f;
        // The extra 0.6 spans both side walls' thickness, closing the back corners.
        Wall(room, new Vector3(size.X + 0.6f, height, 0.3f), new Vector3(c.X, height / 2f, back), theme);
        Wall(room, new Vector3(0.3f, height, size.Z + 0.3f), new Vector3(c.X - (size.X / 2f) - 0.15f, height / 2f, c.Z), theme);
        Wall(room, new Vector3(0.3f, height, size.Z + 0.3f), new Vector3(c.X + (size.X / 2f) + 0.15f, height / 2f, c.Z), theme);
        Primitives.Box(room, new Vector3(size.X, 0.06f, 0.3f), theme.Wood, new Vector3(c.X, 1.8f, back + 0.3f), "Shelf");
        for (int i = 0; i < 6; i++)
        {
            // Spreads six pots evenly, one unit in from each end: on a 12 wide floor they stand at
            // -5, -3, -1, 1, 3 and 5 from the centre.
            float x = c.X - (size.X / 2f) + 1f + (i * (size.X - 2f) / 5f);
            Primitives.Cylinder(room, 0.22f, 0.26f, i % 2 == 0 ? KitchenPalette.Copper : KitchenPalette.Steel, new Vector3(x, 1.96f, back + 0.3f), "ShelfPot");
        }

        Primitives.Box(room, new Vector3(size.X, 0.5f, 0.02f), theme.Splashback, new Vector3(c.X, 1.2f, back + 0.16f), "Splashback");
        DiningDecor.Shelf(room, theme, back + 0.3f, c.X - (size.X / 2f), c.X + (size.X / 2f));
    }

    private static void Wall(Transform room, Vector3 size, Vector3 at, RestaurantTheme theme)
    {
        var wall = Primitives.Box(room, size, theme.Plaster, at, "Wall");
        wall.AddComponent<BoxCollider>().Size = Vector3.One;
        // The extra 0.02 makes the skirting stand 0.01 proud of each wall face, so the two
        // surfaces do not coincide.
        Primitives.Box(room, new Vector3(size.X + 0.02f, 0.15f, size.Z + 0.02f), theme.WoodDark, new Vector3(at.X, 0.075f, at.Z), "Skirting");
    }

    private static void Lighting(Transform room, KitchenLayoutSO layout, RestaurantTheme theme)
    {
        var sun = new GameObject("Sun", room);
        sun.Transform.Rotation = Euler.ToQuaternion(55, 150, 0);
        sun.AddComponent<Light>();
        // A main camera that already exists is kept; this one is made only when there is none.
        if (Camera.Main == null)
        {
            var cam = new GameObject("KitchenCamera", room);
            cam.Transform.Position = layout.floorCenter + new Vector3(0, 9.5f, 9.5f);
            cam.Transform.LookAt(layout.floorCenter + new Vector3(0, 0, 0.5f));
            var camera = cam.AddComponent<Camera>();
            camera.FieldOfView = 50f;
            camera.ClearColor = theme.Backdrop;
        }
    }
}

/*
 * Builds the plate and the pot from primitive shapes and connects the pieces to the Plate and Pot
 * components that control them. Each build method makes a root object whose base lies at height 0,
 * adds the shapes, then stores the renderer, hold point and indicators the component needs.
 * BurntHeap makes the plate's charred food, and PlateIcon is passed on to the plate as the
 * template for its icons. The burnt heap and the pot's warning start hidden.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stations;

/// <summary>The carried tableware: the plate (clean, dirty and burnt looks, icon row above it) and the stove's pot.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Static fields are set in the order written, so PlateIcon is still null at this point.
    /// BuildPlate must run only after the class has finished initialising, or plates would get no
    /// icon template.
    /// </summary>
    public static readonly Template Plate = new("Plate", BuildPlate);

    public static readonly Template Pot = new("Pot", BuildPot);

    /// <summary>
    /// One entry of a plate's icon row: a light disc (so the icon reads as a label, not as food
    /// floating over the plate) whose first child carries the icon image.
    /// </summary>
    public static readonly Template PlateIcon = new("PlateIcon", () =>
        Ui.Image("IconEntry", null, new Color(1f, 1f, 1f, 0.92f), 32, 32).Circle()
            .Add(Ui.Image("Icon", null, Color.White, 28, 28).Circle()).Object);

    private static GameObject BuildPlate()
    {
        var root = new GameObject("Plate");
        var plate = root.AddComponent<Plate>();
        // The dish is 0.03 high and centred at 0.015, so it stands on the root's origin with its
        // top at 0.03, where the rim ring lies.
        var dish = Primitives.Cylinder(root.Transform, 0.42f, 0.03f, ItemLooks.Plate, new Vector3(0, 0.015f, 0), "Dish");
        Primitives.Torus(root.Transform, 0.2f, 0.015f, ItemLooks.PlateRim, new Vector3(0, 0.03f, 0), "Rim");
        // Only the dish is handed over for material changes; the rim keeps its own colour in all
        // conditions.
        plate.plateRenderer = dish.GetComponent<MeshRenderer>();
        // Each plate creates its own three materials, so changing one plate's material doesn't
        // colour the others.
        plate.cleanMaterial = new Material(ItemLooks.Plate);
        plate.dirtyMaterial = new Material(ItemLooks.DirtyPlate);
        plate.burnMaterial = new Material(ItemLooks.BurntPlate);
        // Food is held at 0.04, slightly above the dish's top at 0.03.
        plate.ingredientHoldPoint = Primitives.Group(root.Transform, "Food", new Vector3(0, 0.04f, 0)).Transform;
        plate.burntFood = BurntHeap(root.Transform);
        var icons = Ui.WorldCanvas("IconRow", root.Transform, new Vector2(130, 32), new Vector3(0, 0.55f, 0))
            .Horizontal(spacing: 2, align: TextAnchor.MiddleCenter, controlWidth: false, controlHeight: false).Object;
        icons.Transform.SetParent(root.Transform, false);
        plate.ingredientsImageContent = icons;
        plate.imageData = PlateIcon;
        return root;
    }

    /// <summary>What is left of burnt food: a charred heap with a few lumps, grey ash and one ember, hidden until the food burns.</summary>
    private static GameObject BurntHeap(Transform plate)
    {
        var heap = Primitives.Group(plate, "BurntFood", new Vector3(0, 0.035f, 0));
        Primitives.Ellipsoid(heap.Transform, new Vector3(0.26f, 0.07f, 0.22f), ItemLooks.BurntFood, Vector3.Zero, "Heap");
        Primitives.Sphere(heap.Transform, 0.1f, ItemLooks.BurntFood, new Vector3(-0.04f, 0.04f, 0.02f), "Lump");
        Primitives.Sphere(heap.Transform, 0.08f, ItemLooks.BurntFood, new Vector3(0.06f, 0.03f, -0.03f), "Lump");
        // Three specks of ash, given as x and z because they share one height.
        foreach (var (x, z) in new[] { (-0.09f, -0.05f), (0.02f, 0.07f), (0.1f, 0.04f) })
        {
            Primitives.Sphere(heap.Transform, 0.035f, ItemLooks.Ash, new Vector3(x, 0.035f, z), "Ash");
        }

        Primitives.Sphere(heap.Transform, 0.03f, ItemLooks.Ember, new Vector3(0.01f, 0.075f, 0.0f), "Ember");
        // The plate keeps the reference in burntFood, so the heap is built ahead and only needs
        // switching on.
        heap.SetActive(false);
        return heap;
    }

    private static GameObject BuildPot()
    {
        var root = new GameObject("Pot");
        var pot = root.AddComponent<Pot>();
        var body = Primitives.Cylinder(root.Transform, 0.4f, 0.24f, ItemLooks.PotSteel, new Vector3(0, 0.12f, 0), "Body");
        Primitives.Torus(root.Transform, 0.2f, 0.015f, KitchenPalette.SteelDark, new Vector3(0, 0.24f, 0), "Lip");
        Primitives.Cylinder(root.Transform, 0.36f, 0.02f, KitchenPalette.Burner, new Vector3(0, 0.2f, 0), "Inside");
        // The handles are 0.1 wide and centred 0.25 out, so they begin at 0.2, exactly at the side
        // of the 0.4 wide body.
        foreach (var x in new[] { -0.25f, 0.25f })
        {
            Primitives.Box(root.Transform, new Vector3(0.1f, 0.03f, 0.06f), ItemLooks.PotHandle, new Vector3(x, 0.2f, 0), "Handle");
        }

        // Only the body is given to the pot as its renderer; lip, inside and handles stay as
        // built.
        pot.potRenderer = body.GetComponent<MeshRenderer>();
        // Contents sit at 0.16, below the lip at 0.24, so food appears to be in the pot and not on
        // it.
        pot.holdPoint = Primitives.Group(root.Transform, "Content", new Vector3(0, 0.16f, 0)).Transform;
        var warn = Ui.WorldCanvas("PotWarning", root.Transform, new Vector2(40, 40), new Vector3(0, 0.7f, 0))
            .Add(Ui.Image("Sign", null, KitchenPalette.Extinguisher, 36, 36).Circle()
                .Add(Ui.Text("!", 30).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Bold())).Object;
        warn.Transform.SetParent(root.Transform, false);
        // Hidden at first, so a new pot shows no warning sign until something activates the object
        // stored in warning.
        warn.SetActive(false);
        pot.warning = warn;
        pot.smokeParticle = Effects.Smoke(root.Transform, new Vector3(0, 0.3f, 0));
        return root;
    }
}

/*
 * Builds a small kitchen from primitive shapes in code, with a camera and a sun, for a world that
 * has no scenes registered. Build places the view and light, then calls one helper each for the
 * room, the counter and the chef, and adds a few loose props. Shapes are placed by their centres,
 * so most heights are half the shape's own height plus that of the surface below it.
 */
using System.Numerics;
using Brasswick.Engine;

namespace BrasswickChef;

/// <summary>A small lit kitchen corner shown while the game registers no scenes: floor, counter, a pot, produce, a sun.</summary>
public static class TestScene
{
    public const string Name = "test-kitchen";

    /// <summary>
    /// These are named after one use but shared between props: Leaf also colours the tree and the
    /// tomato's stem, and Cheese the ring and the bread.
    /// </summary>
    private static readonly Color Floor = Color.Hex("#b98357");
    private static readonly Color Tile = Color.Hex("#e9d3b2");
    private static readonly Color Wall = Color.Hex("#e8cfae");
    private static readonly Color Wood = Color.Hex("#8a5a3b");
    private static readonly Color Counter = Color.Hex("#efe6d8");
    private static readonly Color Steel = Color.Hex("#b9bcc2");
    private static readonly Color Tomato = Color.Hex("#e0452f");
    private static readonly Color Leaf = Color.Hex("#5fa84a");
    private static readonly Color Cheese = Color.Hex("#f2c14e");
    private static readonly Color Apron = Color.Hex("#fbf7f0");
    private static readonly Color Skin = Color.Hex("#e9b48c");

    /// <summary>Registers the scene when the game has none, so the window shows something.</summary>
    public static void RegisterIfEmpty(World world)
    {
        // The count is taken at the moment of the call, so this has to come after the game has
        // registered its own scenes.
        if (world.Scenes.Count == 0)
        {
            world.Scenes.Register(Name, Build);
        }
    }

    public static void Build()
    {
        var camera = new GameObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 5.2f, -7.5f);
        // The aim is worked out from where the camera stands, so the position has to be set first.
        camera.Transform.LookAt(new Vector3(0, 0.6f, 0.4f));
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 50f;
        cam.ClearColor = Color.Hex("#3b2a22");

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(46, -65, 0);
        sun.AddComponent<Light>();

        BuildRoom();
        BuildCounter();
        BuildChef(new Vector3(-1.9f, 0, -0.6f));
        Primitives.Torus(null, 0.22f, 0.09f, Cheese, new Vector3(2.4f, 0.09f, -1.4f), "Ring");
        Primitives.Cone(null, 0.5f, 0.8f, Leaf, new Vector3(2.9f, 0.4f, -0.4f), "Tree");
        // The size is a diameter: 0.36 across with its centre at 0.18 just touches the floor.
        Primitives.Sphere(null, 0.36f, Tomato, new Vector3(-0.6f, 0.18f, -1.8f), "Loose tomato");
    }

    private static void BuildRoom()
    {
        Primitives.Plane(null, new Vector2(12, 10), Floor, new Vector3(0, 0, -1.5f), "Floor");
        Primitives.Box(null, new Vector3(0.2f, 4, 10), Wall, new Vector3(-6.1f, 2, -1.5f), "Left wall");
        Primitives.Box(null, new Vector3(0.2f, 4, 10), Wall, new Vector3(6.1f, 2, -1.5f), "Right wall");
        for (int x = -3; x <= 3; x++)
        {
            for (int z = -2; z <= 2; z++)
            {
                // Even sums give a checkerboard of 17 tiles out of 35 cells. Testing the lowest
                // bit also works below zero: -3 + -2 is -5, whose lowest bit is 1, so that cell
                // stays bare.
                if (((x + z) & 1) == 0)
                {
                    // The 0.98 side leaves a thin gap between cells, and the top lies 0.01 above
                    // the floor plane so the two surfaces do not flicker through each other.
                    Primitives.Box(null, new Vector3(0.98f, 0.01f, 0.98f), Tile, new Vector3(x, 0.005f, z), "Tile");
                }
            }
        }

        Primitives.Box(null, new Vector3(12.4f, 4, 0.2f), Wall, new Vector3(0, 2, 3.2f), "Back wall");
        // The wall's front face is at z 3.1 and the skirting's at 2.98, so the skirting stands out
        // by 0.12.
        Primitives.Box(null, new Vector3(12.2f, 0.5f, 0.22f), Wood, new Vector3(0, 0.25f, 3.09f), "Skirting");
    }

    private static void BuildCounter()
    {
        // Children are placed relative to this group, so moving it moves the whole counter with
        // all that stands on it. The body ends at 0.9 and the slab above it at 0.98, which is the
        // height the pot's group starts from.
        var counter = Primitives.Group(null, "Counter", new Vector3(0.3f, 0, 1.2f));
        Primitives.Box(counter.Transform, new Vector3(3.6f, 0.9f, 0.9f), Wood, new Vector3(0, 0.45f, 0), "Body");
        Primitives.Box(counter.Transform, new Vector3(3.8f, 0.08f, 1.0f), Counter, new Vector3(0, 0.94f, 0), "Top");

        var pot = Primitives.Group(counter.Transform, "Pot", new Vector3(-0.9f, 0.98f, 0));
        Primitives.Cylinder(pot.Transform, 0.7f, 0.5f, Steel, new Vector3(0, 0.25f, 0), "Body");
        Primitives.Torus(pot.Transform, 0.36f, 0.03f, Steel, new Vector3(0, 0.5f, 0), "Rim");
        Primitives.Box(pot.Transform, new Vector3(0.18f, 0.05f, 0.08f), Steel, new Vector3(-0.44f, 0.4f, 0), "Handle L");
        Primitives.Box(pot.Transform, new Vector3(0.18f, 0.05f, 0.08f), Steel, new Vector3(0.44f, 0.4f, 0), "Handle R");

        var board = Primitives.Box(counter.Transform, new Vector3(0.9f, 0.05f, 0.55f), Color.Hex("#d9a066"), new Vector3(0.5f, 1.0f, -0.05f), "Board");
        // Only the board turns; the food on it hangs from the counter, not the board, and so keeps
        // its own place.
        board.Transform.LocalEulerAngles = new Vector3(0, 12, 0);
        Primitives.Ellipsoid(counter.Transform, new Vector3(0.32f, 0.26f, 0.32f), Tomato, new Vector3(0.3f, 1.15f, -0.05f), "Tomato");
        Primitives.Cylinder(counter.Transform, 0.05f, 0.06f, Leaf, new Vector3(0.3f, 1.29f, -0.05f), "Stem");
        Primitives.Ellipsoid(counter.Transform, new Vector3(0.42f, 0.22f, 0.36f), Leaf, new Vector3(0.75f, 1.13f, 0.02f), "Lettuce");
        // The capsule stands upright by default, so 90 degrees about Z lays it down. Its radius of
        // 0.09 puts the centre at 1.07, resting on the slab at 0.98.
        Primitives.Capsule(counter.Transform, 0.18f, 0.5f, Cheese, new Vector3(1.4f, 1.07f, 0.1f), "Bread").Transform.LocalEulerAngles = new Vector3(0, 30, 90);
    }

    private static void BuildChef(Vector3 at)
    {
        // The group's origin is at the feet, so the heights below count from the floor.
        var chef = Primitives.Group(null, "Chef", at);
        Primitives.Capsule(chef.Transform, 0.6f, 1.2f, Apron, new Vector3(0, 0.6f, 0), "Body");
        Primitives.Sphere(chef.Transform, 0.42f, Skin, new Vector3(0, 1.38f, 0), "Head");
        Primitives.Cylinder(chef.Transform, 0.36f, 0.22f, Apron, new Vector3(0, 1.66f, 0), "Hat band");
        Primitives.Sphere(chef.Transform, 0.46f, Apron, new Vector3(0, 1.84f, 0), "Hat top");
        // The eyes sit on the side towards the camera, at negative Z. Offsets of 0.08, 0.04 and
        // 0.19 from the head's centre give a distance of 0.21, the head's radius, so each eye is
        // half sunk into its surface. Resizing the head means moving them too.
        Primitives.Sphere(chef.Transform, 0.06f, Color.Hex("#3a2a20"), new Vector3(-0.08f, 1.42f, -0.19f), "Eye L");
        Primitives.Sphere(chef.Transform, 0.06f, Color.Hex("#3a2a20"), new Vector3(0.08f, 1.42f, -0.19f), "Eye R");
    }
}

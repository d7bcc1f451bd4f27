/*
 * Supplies the cantina's share of the food models to two callers. IngredientLooks copies Looks
 * into its table and asks CookedColours about ids that neither it nor TrattoriaFood answers for,
 * while DishModels offers TryBuildDish the dishes that it and TrattoriaFood did not build. The
 * private builders add parts under the transform they are given and treat y = 0 as the surface the
 * model rests on. The class keeps no state beyond its fixed colours, so a builder's result depends
 * on its arguments alone.
 */
using Brasswick.Engine;
using static Brasswick.Game.Content.Models.ModelBuilder;
using S = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// The cantina's food: how its new ingredients look (a soft tortilla, a dark avocado, a cob of corn
/// in its husk, a red pepper) and its dishes (filled tacos, guacamole with chips, grilled corn, a
/// fajita bowl).
/// </summary>
public static class CantinaFood
{
    public static readonly Color Tortilla = Color.Hex("#efd59a");
    public static readonly Color Toasted = Color.Hex("#c9944f");
    public static readonly Color AvocadoSkin = Color.Hex("#3f5a26");
    public static readonly Color AvocadoFlesh = Color.Hex("#c8de84");
    public static readonly Color Guacamole = Color.Hex("#8fbf4a");
    public static readonly Color Corn = Color.Hex("#f4c63d");
    public static readonly Color CornGrilled = Color.Hex("#e2a52b");
    public static readonly Color Husk = Color.Hex("#9cc25c");
    public static readonly Color Pepper = Color.Hex("#d8352a");
    public static readonly Color PepperFlesh = Color.Hex("#f06a50");
    public static readonly Color PepperRoasted = Color.Hex("#b52c1f");
    public static readonly Color Lime = Color.Hex("#7cc242");

    /// <summary>
    /// Builds a new list on each read; IngredientLooks.ById reads it during its own initialisation,
    /// and an id already used there would make ToDictionary throw. The tortilla and avocado lambdas
    /// drop both colours because those forms paint themselves with fixed ones, while corn and
    /// pepper use the pair they are handed.
    /// </summary>
    public static IEnumerable<IngredientLook> Looks =>
    [
        new IngredientLook("tortilla", Flatbread, Tortilla, 0.14f, (t, a, b) => Flatbread(t)),
        new IngredientLook("avocado", Avocado, AvocadoFlesh, 0.1f, (t, a, b) => Avocado(t)),
        new IngredientLook("corn", Cob, Corn, 0.1f, GrilledCob),
        new IngredientLook("pepper", BellPepper, PepperFlesh, 0.13f, Strips),
    ];

    /// <summary>Colours of the cooked form of the cantina's ingredients, or null for another's.</summary>
    public static (Color Main, Color Accent)? CookedColours(string id) => id switch
    {
        "corn" => (CornGrilled, Palette.CookedMeat),
        "pepper" => (PepperRoasted, Husk),
        _ => null,
    };

    /// <summary>Builds the cantina's dish <paramref name="dishId"/>; false for a dish that is not one of its own.</summary>
    public static bool TryBuildDish(Transform root, string dishId)
    {
        // The false result is returned before any part is added, so DishModels.Build can go on to
        // lay out a plate on an untouched root.
        switch (dishId)
        {
            case "taco":
                DishModels.Plate(root);
                Taco(root, Palette.CookedMeat, Palette.LeafGreen);
                return true;
            case "fish_taco":
                DishModels.Plate(root);
                Taco(root, Palette.Battered, AvocadoFlesh);
                return true;
            case "guacamole":
                DishModels.Bowl(root, Guacamole, Palette.TomatoRed);
                for (int i = 0; i < 3; i++)
                {
                    // Angles of -0.9, 0 and 0.9 radians, measured from -z, fan the chips along one
                    // side of the bowl: the middle one lands at (0, -0.13) in x and z, the outer
                    // two near (±0.10, -0.08). The radius 0.13 is that of the bowl, so they lean
                    // on its rim.
                    float a = (i * 0.9f) - 0.9f;
                    ModelPart(root, "Chip" + i, S.Cone, V(0.09f, 0.012f, 0.09f), Toasted, V(MathF.Sin(a) * 0.13f, 0.11f, -MathF.Cos(a) * 0.13f), V(25, 0, 0));
                }

                return true;
            case "grilled_corn":
                DishModels.Plate(root);
                // The same pair of colours that CookedColours gives for "corn"; change both
                // together or the dish stops matching the cooked ingredient.
                GrilledCob(root, CornGrilled, Palette.CookedMeat);
                for (int i = 0; i < 3; i++)
                {
                    // The cob's top is at 0.05 + 0.045 = 0.095, so crumbs 0.012 tall centred at
                    // 0.1 start at 0.094 and just touch it.
                    ModelPart(root, "Cheese" + i, S.Sphere, V(0.025f, 0.012f, 0.025f), Palette.Cheese, V(-0.05f + (i * 0.05f), 0.1f, 0));
                }

                ModelPart(root, "Lime", S.Sphere, V(0.05f, 0.035f, 0.05f), Lime, V(0.1f, 0.035f, 0.08f));
                return true;
            case "fajita_bowl":
                DishModels.Bowl(root, Palette.Rice, Palette.OnionCooked);
                for (int i = 0; i < 5; i++)
                {
                    // Five strips 72 degrees apart; the yaw below repeats that step in degrees,
                    // since positions use radians and rotations degrees.
                    float a = i * MathF.Tau / 5f;
                    // Strips 0, 2 and 4 are roasted red and 1 and 3 green; with an odd count, the
                    // neighbours 4 and 0 share a colour.
                    var color = i % 2 == 0 ? PepperRoasted : Husk;
                    ModelPart(root, "Strip" + i, S.Box, V(0.09f, 0.015f, 0.02f), color, V(MathF.Cos(a) * 0.05f, 0.108f, MathF.Sin(a) * 0.05f), V(0, i * 72, 0));
                }

                return true;
            default:
                return false;
        }
    }

    private static void Flatbread(Transform t)
    {
        ModelPart(t, "Round", S.Cylinder, V(0.24f, 0.015f, 0.24f), Tortilla, V(0, 0.008f, 0));
        for (int i = 0; i < 4; i++)
        {
            // The half radian turns the four quarter-turn spots off the x and z axes. Each is
            // centred at 0.016, close to the bread's top at 0.0155, so about half of it shows.
            float a = i * MathF.Tau / 4f + 0.5f;
            ModelPart(t, "Spot" + i, S.Sphere, V(0.03f, 0.006f, 0.025f), Toasted, V(MathF.Cos(a) * 0.06f, 0.016f, MathF.Sin(a) * 0.06f));
        }
    }

    private static void Avocado(Transform t)
    {
        // The 20 degree tilt moves the top of the fruit sideways by 0.085 * sin 20, about 0.029,
        // which is why the stem sits at x = -0.028. Change the tilt and the stem must move with
        // it.
        ModelPart(t, "Skin", S.Sphere, V(0.13f, 0.17f, 0.12f), AvocadoSkin, V(0, 0.085f, 0), V(0, 0, 20));
        ModelPart(t, "Stem", S.Cylinder, V(0.015f, 0.02f, 0.015f), Palette.CookedMeat, V(-0.028f, 0.17f, 0));
    }

    private static void Cob(Transform t)
    {
        // A capsule stands along y, so the 90 degree roll lays its 0.26 length along x. The husk
        // leaves are centred at x = 0.06 and reach past that end, leaving the kernels bare at the
        // other.
        ModelPart(t, "Kernels", S.Capsule, V(0.09f, 0.26f, 0.09f), Corn, V(0, 0.05f, 0), V(0, 0, 90));
        ModelPart(t, "HuskLeft", S.Sphere, V(0.22f, 0.04f, 0.07f), Husk, V(0.06f, 0.06f, 0.045f), V(0, 15, 0));
        ModelPart(t, "HuskRight", S.Sphere, V(0.22f, 0.04f, 0.07f), Husk, V(0.06f, 0.06f, -0.045f), V(0, -15, 0));
    }

    /// <summary>
    /// Serves both as the Cooked form of corn, with colours chosen by IngredientModels, and as the
    /// body of the grilled corn dish.
    /// </summary>
    private static void GrilledCob(Transform t, Color main, Color accent)
    {
        ModelPart(t, "Cob", S.Capsule, V(0.09f, 0.26f, 0.09f), main, V(0, 0.05f, 0), V(0, 0, 90));
        for (int i = 0; i < 3; i++)
        {
            // Rolled like the cob, each ring wraps round it; its outer diameter of 0.095 against
            // the cob's 0.09 lets it stand 0.0025 proud. A ring no wider than the cob would vanish
            // inside it.
            ModelPart(t, "Char" + i, S.Torus, V(0.095f, 0.012f, 0.095f), accent, V(-0.06f + (i * 0.06f), 0.05f, 0), V(0, 0, 90));
        }
    }

    private static void BellPepper(Transform t)
    {
        ModelPart(t, "Body", S.Sphere, V(0.16f, 0.15f, 0.16f), Pepper, V(0, 0.075f, 0));
        ModelPart(t, "Lobe", S.Sphere, V(0.1f, 0.12f, 0.1f), Pepper, V(0.04f, 0.06f, 0.03f));
        ModelPart(t, "Stem", S.Cylinder, V(0.025f, 0.05f, 0.025f), Palette.StemGreen, V(0, 0.16f, 0));
    }

    private static void Strips(Transform t, Color main, Color accent)
    {
        for (int i = 0; i < 5; i++)
        {
            // Odd strips are raised by 0.018, exactly one thickness, so the turned strips cross
            // over their neighbours instead of cutting through them. Yaw runs from -20 to 20
            // degrees, and only the middle strip takes the accent.
            ModelPart(t, "Strip" + i, S.Box, V(0.14f, 0.018f, 0.025f), i == 2 ? accent : main, V(0, 0.01f + ((i % 2) * 0.018f), (i - 2) * 0.028f), V(0, (i - 2) * 10, 0));
        }
    }

    // Two folded shells side by side, their fillings showing along the top.
    private static void Taco(Transform root, Color filling, Color topping)
    {
        for (int k = 0; k < 2; k++)
        {
            // Gives z = -0.06 and 0.06, which leaves 0.03 between shells 0.09 deep. The 0.02 lift
            // is the height of the plate's top, and the separate groups let both tacos reuse the
            // same part names.
            var taco = Group(root, "Taco" + k, V(0, 0.02f, (k - 0.5f) * 0.12f));
            ModelPart(taco.Transform, "Shell", S.Sphere, V(0.24f, 0.12f, 0.09f), Tortilla, V(0, 0.05f, 0));
            // Smaller than the shell but shifted back: its far side reaches z = -0.052 against the
            // shell's -0.045, so the toasted colour shows on that side only.
            ModelPart(taco.Transform, "ShellEdge", S.Sphere, V(0.2f, 0.1f, 0.08f), Toasted, V(0, 0.045f, -0.012f));
            // Each layer must top the one before to be seen: the shell ends at 0.11, the filling
            // at 0.125, the topping at 0.14 and the salsa at 0.145.
            ModelPart(taco.Transform, "Filling", S.Capsule, V(0.05f, 0.18f, 0.05f), filling, V(0, 0.1f, 0.005f), V(0, 0, 90));
            ModelPart(taco.Transform, "Topping", S.Capsule, V(0.04f, 0.16f, 0.04f), topping, V(0, 0.12f, 0.02f), V(0, 0, 90));
            for (int i = 0; i < 2; i++)
            {
                ModelPart(taco.Transform, "Salsa" + i, S.Sphere, V(0.025f, 0.02f, 0.025f), Palette.TomatoRed, V(-0.04f + (i * 0.08f), 0.135f, 0.02f));
            }
        }
    }
}

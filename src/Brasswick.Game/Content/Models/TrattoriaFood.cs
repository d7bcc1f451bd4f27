/*
 * Builds the trattoria's raw ingredients and finished dishes from small primitives with hand-set
 * sizes and offsets. `Looks` ties each ingredient id to its raw builder and to a second builder
 * that is handed two colours, while `TryBuildDish` lays a plate and then the food under a root the
 * caller supplies. `Nest` serves both routes, so changing it alters the pasta ingredient's second
 * form and both pasta dishes. Nothing is remembered between calls.
 */
using Brasswick.Engine;
using static Brasswick.Game.Content.Models.ModelBuilder;
using S = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// The trattoria's food: how its new ingredients look (a bundle of dry pasta, a sprig of basil, a
/// crusty loaf) and its dishes (pasta nests under sauce, bruschetta on toast, a ring of caprese).
/// </summary>
public static class TrattoriaFood
{
    public static readonly Color PastaDry = Color.Hex("#e9c86a");
    public static readonly Color PastaCooked = Color.Hex("#f4dc8e");
    public static readonly Color Basil = Color.Hex("#3f9a3c");
    public static readonly Color BasilLight = Color.Hex("#63bb52");
    public static readonly Color Crust = Color.Hex("#c98a45");
    public static readonly Color Crumb = Color.Hex("#f1d79a");
    public static readonly Color Sauce = Color.Hex("#c4331f");

    /// <summary>
    /// Read as a property, so each access creates new entries. Pasta changes shape through `Nest`
    /// and uses the colours it is given; basil and bread repeat their raw builder and drop both
    /// colours, so recolouring them means editing the builder.
    /// </summary>
    public static IEnumerable<IngredientLook> Looks =>
    [
        new IngredientLook("pasta", PastaBundle, PastaDry, 0.12f, Nest),
        new IngredientLook("basil", Sprig, BasilLight, 0.1f, (t, a, b) => Sprig(t)),
        new IngredientLook("bread", Loaf, Crumb, 0.14f, (t, a, b) => Loaf(t)),
    ];

    /// <summary>Colours of the cooked form of the trattoria's ingredients, or null for another's.</summary>
    public static (Color Main, Color Accent)? CookedColours(string id) => id == "pasta" ? (PastaCooked, PastaDry) : null;

    /// <summary>Builds the trattoria's dish <paramref name="dishId"/>; false for a dish that is not one of its own.</summary>
    public static bool TryBuildDish(Transform root, string dishId)
    {
        // Each known dish lays its own plate inside its case, so an unknown id returns false with
        // the root still untouched and free for another builder.
        switch (dishId)
        {
            case "pasta_pomodoro":
                DishModels.Plate(root);
                Nest(root, PastaCooked, PastaDry);
                // Heights stack up from the nest: its top ring is centred at 0.07, the sauce at
                // 0.075 reaches 0.095, and the leaf at 0.1 dips just into it. Raising the nest
                // means raising these too.
                ModelPart(root, "Sauce", S.Sphere, V(0.13f, 0.04f, 0.13f), Sauce, V(0, 0.075f, 0));
                ModelPart(root, "Leaf", S.Sphere, V(0.05f, 0.015f, 0.03f), Basil, V(0.02f, 0.1f, 0.01f), V(0, 30, 0));
                return true;
            case "mushroom_pasta":
                DishModels.Plate(root);
                Nest(root, PastaCooked, PastaDry);
                for (int i = 0; i < 4; i++)
                {
                    float a = i * MathF.Tau / 4f;
                    ModelPart(root, "Mushroom" + i, S.Sphere, V(0.06f, 0.035f, 0.06f), Palette.MushroomCooked, V(MathF.Cos(a) * 0.05f, 0.08f, MathF.Sin(a) * 0.05f));
                }

                ModelPart(root, "Cheese", S.Box, V(0.05f, 0.012f, 0.05f), Palette.Cheese, V(0, 0.095f, 0), V(0, 45, 0));
                return true;
            case "bruschetta":
                DishModels.Plate(root);
                for (int i = 0; i < 3; i++)
                {
                    Toast(root, i);
                }

                return true;
            case "caprese_salad":
                DishModels.Plate(root);
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.Tau / 8f;
                    var color = i % 2 == 0 ? Palette.TomatoFlesh : Palette.Cheese;
                    // Neighbouring slices overlap: at radius 0.09 and 45 degrees apart their
                    // centres are about 0.069 from each other, less than the 0.08 diameter.
                    // Lifting the odd ones by 0.004 keeps the overlapping faces from lying in one
                    // plane and flickering.
                    ModelPart(root, "Slice" + i, S.Cylinder, V(0.08f, 0.015f, 0.08f), color, V(MathF.Cos(a) * 0.09f, 0.03f + ((i % 2) * 0.004f), MathF.Sin(a) * 0.09f));
                }

                ModelPart(root, "Leaves", S.Sphere, V(0.08f, 0.03f, 0.06f), Basil, V(0, 0.04f, 0));
                return true;
            default:
                return false;
        }
    }

    private static void PastaBundle(Transform t)
    {
        for (int i = 0; i < 7; i++)
        {
            // Integer arithmetic spreads seven strands over three columns: i = 5 gives y 0.066 and
            // z 0, while i = 6 starts the last column at y 0.03 and z 0.018. The 90 degree roll
            // lays each strand along X.
            float y = 0.03f + ((i % 3) * 0.018f);
            float z = ((i / 3) - 1) * 0.018f;
            ModelPart(t, "Strand" + i, S.Cylinder, V(0.016f, 0.3f, 0.016f), PastaDry, V(0, y, z), V(0, 0, 90));
        }

        ModelPart(t, "Band", S.Box, V(0.05f, 0.075f, 0.07f), Color.Hex("#2f6fa8"), V(0, 0.045f, 0));
    }

    private static void Nest(Transform t, Color main, Color accent)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each ring is 0.04 narrower and 0.02 higher than the one below, giving widths 0.19,
            // 0.15 and 0.11; the middle one takes the accent colour.
            ModelPart(t, "Nest" + i, S.Torus, V(0.19f - (i * 0.04f), 0.035f, 0.19f - (i * 0.04f)), i == 1 ? accent : main, V(0, 0.03f + (i * 0.02f), 0));
        }
    }

    private static void Sprig(Transform t)
    {
        ModelPart(t, "Stem", S.Cylinder, V(0.012f, 0.2f, 0.012f), Palette.StemGreen, V(0, 0.03f, 0), V(0, 0, 90));
        for (int i = 0; i < 5; i++)
        {
            float x = -0.08f + (i * 0.04f);
            // Even leaves go to one side of the stem and odd ones to the other, evenly spaced from
            // x -0.08 to 0.08.
            ModelPart(t, "Leaf" + i, S.Sphere, V(0.07f, 0.025f, 0.05f), i % 2 == 0 ? Basil : BasilLight, V(x, 0.04f, (i % 2 == 0 ? 0.025f : -0.025f)), V(0, i * 25, 0));
        }
    }

    private static void Loaf(Transform t)
    {
        ModelPart(t, "Crust", S.Capsule, V(0.12f, 0.3f, 0.12f), Crust, V(0, 0.06f, 0), V(0, 0, 90));
        for (int i = 0; i < 3; i++)
        {
            // The crust's top is at 0.12 and a score spans 0.113 to 0.123, so only a thin strip
            // shows above it.
            ModelPart(t, "Score" + i, S.Box, V(0.015f, 0.01f, 0.06f), Crumb, V(-0.07f + (i * 0.07f), 0.118f, 0), V(0, 25, 0));
        }
    }

    private static void Toast(Transform root, int i)
    {
        // Slices sit a third of a turn apart, and the 0.4 radians turn the whole trio off the
        // axes. Everything below is placed relative to the slice's group, so it follows the
        // slice's position and yaw.
        float a = (i * MathF.Tau / 3f) + 0.4f;
        var slice = Group(root, "Toast" + i, V(MathF.Cos(a) * 0.07f, 0.02f, MathF.Sin(a) * 0.07f));
        slice.Transform.LocalEulerAngles = V(0, i * 60, 0);
        ModelPart(slice.Transform, "Bread", S.Box, V(0.11f, 0.025f, 0.07f), Crust, V(0, 0.012f, 0));
        ModelPart(slice.Transform, "Top", S.Box, V(0.1f, 0.006f, 0.06f), Crumb, V(0, 0.026f, 0));
        for (int k = 0; k < 3; k++)
        {
            ModelPart(slice.Transform, "Tomato" + k, S.Box, V(0.025f, 0.02f, 0.025f), Palette.TomatoRed, V(-0.03f + (k * 0.03f), 0.038f, (k % 2) * 0.015f), V(0, k * 30, 0));
        }

        ModelPart(slice.Transform, "Basil", S.Sphere, V(0.03f, 0.01f, 0.02f), Basil, V(0.01f, 0.052f, -0.01f));
    }
}

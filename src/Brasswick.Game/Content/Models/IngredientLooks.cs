/*
 * Holds the table through which IngredientModels turns an ingredient id into shapes. It takes an
 * entry from ById, calls Whole for a raw ingredient, and calls Cooked for a cooked or burnt one,
 * with colours from CookedColours or the charred pair. Whole builders therefore choose their own
 * Palette colours, while cooked builders should paint with the two they receive, or burning would
 * not show. The table is filled once, when the class is initialised, and is only read afterwards.
 */
using Brasswick.Engine;
using static Brasswick.Game.Content.Models.ModelBuilder;
using S = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Models;

/// <summary>The looks of every ingredient by ingredient id: the first restaurant's here, the others' with their own food.</summary>
public static class IngredientLooks
{
    /// <summary>
    /// Ids must be unique across all three sources, because ToDictionary throws on a repeat and the
    /// class would then fail to initialise. Keep "tomato": IngredientModels falls back to it for an
    /// unknown id. Lambdas adapt Lumps, which takes a size as well, to the Cooked signature.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IngredientLook> ById = new[]
    {
        new IngredientLook("tomato", Tomato, Palette.TomatoFlesh, 0.16f, (t, a, b) => Lumps(t, a, b, 0.09f)),
        new IngredientLook("lettuce", Lettuce, Palette.LeafLight, 0.18f, (t, a, b) => Lumps(t, a, b, 0.1f)),
        new IngredientLook("onion", Onion, Palette.OnionFlesh, 0.15f, (t, a, b) => Rings(t, a, b)),
        new IngredientLook("cheese", Cheese, Palette.Cheese, 0.14f, (t, a, b) => Lumps(t, a, b, 0.08f)),
        new IngredientLook("bun", Bun, Palette.Sesame, 0.18f, (t, a, b) => Lumps(t, a, b, 0.1f)),
        new IngredientLook("patty", Patty, Palette.RawMeat, 0.18f, CookedPatty),
        new IngredientLook("potato", Potato, Palette.PotatoFlesh, 0.12f, Fries),
        new IngredientLook("fish", Fish, Palette.FishFlesh, 0.14f, Fillet),
        new IngredientLook("mushroom", Mushroom, Palette.MushroomStem, 0.12f, (t, a, b) => Lumps(t, a, b, 0.07f)),
        new IngredientLook("rice", RiceSack, Palette.Rice, 0.14f, RiceMound),
        new IngredientLook("carrot", Carrot, Palette.Carrot, 0.08f, (t, a, b) => Lumps(t, a, b, 0.06f)),
        new IngredientLook("egg", Egg, Palette.EggWhite, 0.12f, FriedEgg),
    }.Concat(TrattoriaFood.Looks).Concat(CantinaFood.Looks).ToDictionary(l => l.Id);

    /// <summary>Colours of the cooked form of an ingredient (main, accent).</summary>
    public static (Color Main, Color Accent) CookedColours(string id) => id switch
    {
        "tomato" => (Palette.SoupRed, Palette.TomatoRed),
        "onion" => (Palette.OnionCooked, Palette.OnionFlesh),
        "patty" => (Palette.CookedMeat, Palette.Charred),
        "potato" => (Palette.Fried, Palette.PotatoFlesh),
        "fish" => (Palette.Battered, Palette.Fried),
        "mushroom" => (Palette.MushroomCooked, Palette.Mushroom),
        "rice" => (Palette.Rice, Palette.RiceSack),
        "carrot" => (Palette.CarrotCooked, Palette.Carrot),
        "egg" => (Palette.EggWhite, Palette.Yolk),
        "cheese" => (Palette.CheeseMelted, Palette.Cheese),
        _ => TrattoriaFood.CookedColours(id) ?? CantinaFood.CookedColours(id) ?? (Palette.LeafGreen, Palette.StemGreen),
    };

    private static void Tomato(Transform t)
    {
        ModelPart(t, "Body", S.Sphere, V(0.2f, 0.18f, 0.2f), Palette.TomatoRed, V(0, 0.09f, 0));
        ModelPart(t, "Stem", S.Cylinder, V(0.03f, 0.04f, 0.03f), Palette.StemGreen, V(0, 0.19f, 0));
        // Turned upside down, so the cone's wide base faces up as a flat collar round the stem.
        ModelPart(t, "Leaves", S.Cone, V(0.09f, 0.02f, 0.09f), Palette.StemGreen, V(0, 0.18f, 0), V(180, 0, 0));
    }

    private static void Lettuce(Transform t)
    {
        ModelPart(t, "Heart", S.Sphere, V(0.2f, 0.17f, 0.2f), Palette.LeafLight, V(0, 0.09f, 0));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            // The leaf's yaw steps by the same quarter turn as its position, with the sign
            // reversed: leaf 1 sits at z = 0.08 with a yaw of -90, which keeps its long side
            // pointing away from the heart.
            ModelPart(t, "Leaf" + i, S.Sphere, V(0.16f, 0.12f, 0.05f), Palette.LeafGreen,
                V(MathF.Cos(a) * 0.08f, 0.08f, MathF.Sin(a) * 0.08f), V(0, -i * 90, 20));
        }
    }

    private static void Onion(Transform t)
    {
        ModelPart(t, "Bulb", S.Sphere, V(0.17f, 0.16f, 0.17f), Palette.OnionSkin, V(0, 0.08f, 0));
        // Starts at 0.15, just below the bulb's top at 0.16, so no gap shows between them.
        ModelPart(t, "Tip", S.Cone, V(0.05f, 0.06f, 0.05f), Palette.OnionSkin, V(0, 0.18f, 0));
    }

    private static void Cheese(Transform t)
    {
        ModelPart(t, "Wedge", S.Box, V(0.2f, 0.1f, 0.14f), Palette.Cheese, V(0, 0.05f, 0));
        // Centred on the wedge's face at z = -0.07, half of its 0.14 depth, so half of the spot
        // stands out. It is a darker solid, not an opening.
        ModelPart(t, "Hole", S.Sphere, V(0.03f, 0.03f, 0.01f), Palette.CheeseMelted, V(0.04f, 0.06f, -0.07f));
    }

    private static void Bun(Transform t)
    {
        ModelPart(t, "Base", S.Cylinder, V(0.2f, 0.05f, 0.2f), Palette.Bun, V(0, 0.025f, 0));
        ModelPart(t, "Top", S.Sphere, V(0.21f, 0.1f, 0.21f), Palette.Bun, V(0, 0.08f, 0));
        for (int i = 0; i < 3; i++)
        {
            // The seeds sit at the height of the bun's crown, 0.08 + 0.05 = 0.13; the remainder
            // moves the middle one to z = 0.03 so they do not form a straight row.
            ModelPart(t, "Seed" + i, S.Capsule, V(0.015f, 0.01f, 0.008f), Palette.Sesame, V(-0.04f + (i * 0.04f), 0.13f, (i % 2) * 0.03f));
        }
    }

    private static void Patty(Transform t) => ModelPart(t, "Patty", S.Cylinder, V(0.18f, 0.04f, 0.18f), Palette.RawMeat, V(0, 0.02f, 0));

    private static void Potato(Transform t)
    {
        // After the roll the capsule's x size becomes its height, so a centre at 0.06, half of
        // 0.12, rests it on the ground.
        ModelPart(t, "Tuber", S.Capsule, V(0.12f, 0.2f, 0.1f), Palette.PotatoSkin, V(0, 0.06f, 0), V(0, 0, 90));
        ModelPart(t, "Eye", S.Sphere, V(0.015f, 0.015f, 0.015f), Palette.CookedMeat, V(0.03f, 0.1f, 0.02f));
    }

    private static void Fish(Transform t)
    {
        ModelPart(t, "Body", S.Capsule, V(0.1f, 0.3f, 0.08f), Palette.FishSkin, V(0, 0.05f, 0), V(0, 0, 90));
        // The body ends at x = -0.15 and the tail spans -0.22 to -0.14, so the two overlap
        // slightly and look joined. The eye marks +x as the head.
        ModelPart(t, "Tail", S.Cone, V(0.09f, 0.08f, 0.02f), Palette.FishSkin, V(-0.18f, 0.05f, 0), V(0, 0, 90));
        ModelPart(t, "Eye", S.Sphere, V(0.015f, 0.015f, 0.015f), Palette.Charred, V(0.11f, 0.07f, 0.035f));
    }

    private static void Mushroom(Transform t)
    {
        ModelPart(t, "Stem", S.Cylinder, V(0.05f, 0.08f, 0.05f), Palette.MushroomStem, V(0, 0.04f, 0));
        // Reaches down to 0.055 and so hides the top of the stem, which ends at 0.08.
        ModelPart(t, "Cap", S.Sphere, V(0.14f, 0.07f, 0.14f), Palette.Mushroom, V(0, 0.09f, 0));
    }

    private static void RiceSack(Transform t)
    {
        ModelPart(t, "Sack", S.Cylinder, V(0.16f, 0.18f, 0.16f), Palette.RiceSack, V(0, 0.09f, 0));
        // Upside down, its point meets the sack's top at 0.18 and it flares upwards like gathered
        // cloth.
        ModelPart(t, "Tie", S.Cone, V(0.1f, 0.06f, 0.1f), Palette.RiceSack, V(0, 0.21f, 0), V(180, 0, 0));
        ModelPart(t, "Grains", S.Sphere, V(0.12f, 0.03f, 0.12f), Palette.Rice, V(0, 0.18f, 0));
    }

    private static void Carrot(Transform t)
    {
        // The roll of -90 points the tip along +x. The greens roll the other way and overlap the
        // thick end, which lies at x = -0.13, by 0.01.
        ModelPart(t, "Root", S.Cone, V(0.07f, 0.26f, 0.07f), Palette.Carrot, V(0, 0.04f, 0), V(0, 0, -90));
        ModelPart(t, "Greens", S.Cone, V(0.06f, 0.08f, 0.06f), Palette.LeafGreen, V(-0.16f, 0.04f, 0), V(0, 0, 90));
    }

    private static void Egg(Transform t) => ModelPart(t, "Shell", S.Sphere, V(0.1f, 0.13f, 0.1f), Palette.EggShell, V(0, 0.065f, 0));

    /// <summary>
    /// Every measure scales with size, and each centre is at half its lump's height, so the heap
    /// rests on y = 0 at any size. For the tomato's 0.09, the first lump is 0.108 wide, 0.063 tall
    /// and centred at 0.0315.
    /// </summary>
    private static void Lumps(Transform t, Color main, Color accent, float size)
    {
        ModelPart(t, "Lump0", S.Sphere, V(size * 1.2f, size * 0.7f, size * 1.2f), main, V(0, size * 0.35f, 0));
        ModelPart(t, "Lump1", S.Sphere, V(size, size * 0.6f, size), accent, V(size * 0.7f, size * 0.3f, size * 0.3f));
        ModelPart(t, "Lump2", S.Sphere, V(size, size * 0.6f, size), main, V(-size * 0.6f, size * 0.3f, -size * 0.4f));
    }

    private static void Rings(Transform t, Color main, Color accent)
    {
        for (int i = 0; i < 3; i++)
        {
            // The rings are 0.1 wide but only 0.06 apart, so they overlap; raising each by 0.005
            // keeps them out of one plane. The middle ring takes the accent.
            ModelPart(t, "Ring" + i, S.Torus, V(0.1f, 0.02f, 0.1f), i == 1 ? accent : main, V((i - 1) * 0.06f, 0.01f + (i * 0.005f), 0));
        }
    }

    private static void CookedPatty(Transform t, Color main, Color accent)
    {
        ModelPart(t, "Patty", S.Cylinder, V(0.18f, 0.045f, 0.18f), main, V(0, 0.022f, 0));
        // Centred near the patty's top at 0.0445, so the bar stands out by 0.004 and reads as a
        // grill mark.
        ModelPart(t, "Grill", S.Box, V(0.16f, 0.005f, 0.02f), accent, V(0, 0.046f, 0));
    }

    /// <summary>
    /// The accent goes unused but stays in the signature, which must match IngredientLook.Cooked;
    /// RiceMound does the same.
    /// </summary>
    private static void Fries(Transform t, Color main, Color accent)
    {
        for (int i = 0; i < 5; i++)
        {
            // Three patterns break up the row: height alternates between 0.015 and 0.035, z cycles
            // through 0, 0.015 and 0.03, and yaw fans from -24 to 24 degrees.
            ModelPart(t, "Fry" + i, S.Box, V(0.025f, 0.025f, 0.14f), main, V((i - 2) * 0.03f, 0.015f + ((i % 2) * 0.02f), (i % 3) * 0.015f), V(0, (i - 2) * 12, 0));
        }
    }

    private static void Fillet(Transform t, Color main, Color accent)
    {
        ModelPart(t, "Fillet", S.Capsule, V(0.09f, 0.22f, 0.06f), main, V(0, 0.03f, 0), V(0, 0, 90));
        ModelPart(t, "Crumb", S.Sphere, V(0.05f, 0.02f, 0.05f), accent, V(0.04f, 0.06f, 0));
    }

    private static void RiceMound(Transform t, Color main, Color accent) =>
        ModelPart(t, "Mound", S.Sphere, V(0.18f, 0.09f, 0.18f), main, V(0, 0.045f, 0));

    private static void FriedEgg(Transform t, Color main, Color accent)
    {
        ModelPart(t, "White", S.Cylinder, V(0.16f, 0.01f, 0.14f), main, V(0, 0.005f, 0));
        // Starts at y = 0 like the white but is 0.03 tall against 0.01, so its upper two thirds
        // show.
        ModelPart(t, "Yolk", S.Sphere, V(0.06f, 0.03f, 0.06f), accent, V(0.01f, 0.015f, 0));
    }
}

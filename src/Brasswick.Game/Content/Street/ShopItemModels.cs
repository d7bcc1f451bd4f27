/*
 * Maps item template names to routines that assemble a model from coloured primitives, and hands
 * each model out as a shared Template. Get finds the routine by name, then looks in a locked cache
 * and makes the Template on the first request. The objects themselves come from the Template's
 * factory, which creates a root and passes its Transform to the routine. The routines keep no
 * state of their own and place parts by their centres, with the floor at about y = 0.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Content.Street;

/// <summary>The models of the shop catalogue's items, by the template name each item names ("shop:front_desk"), built from primitives.</summary>
public static class ShopItemModels
{
    /// <summary>
    /// Filled by the initializer and only read afterwards, which is why Get can search it outside
    /// the lock. Keys match case-sensitively. One routine can serve several names: both beds use
    /// Bed, with widths 1.0 and 1.7.
    /// </summary>
    private static readonly Dictionary<string, Action<Transform>> Builders = new()
    {
        ["shop:oak_desk"] = t => Desk(t, Color.Hex("#9a6a3c"), Color.Hex("#c89a62")),
        ["shop:brass_desk"] = t => Desk(t, Color.Hex("#6b3f2a"), Color.Hex("#e0b04a")),
        ["shop:bench"] = Bench,
        ["shop:armchair"] = Armchair,
        ["shop:single_bed"] = t => Bed(t, 1.0f, Color.Hex("#7fa7d8")),
        ["shop:double_bed"] = t => Bed(t, 1.7f, Color.Hex("#c86a7a")),
        ["shop:pastry_counter"] = PastryCounter,
        ["shop:espresso_beans"] = t => Sack(t, Color.Hex("#6a4a2e")),
        ["shop:milk_carton"] = MilkCarton,
    };

    /// <summary>
    /// Read and written only while holding Gate, because a Dictionary does not support a write
    /// alongside other access.
    /// </summary>
    private static readonly Dictionary<string, Template> Made = new();
    private static readonly object Gate = new();

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>The template named <paramref name="name"/>, or null for a name no model has.</summary>
    public static Template? Get(string name)
    {
        // An unknown name leaves before the lock and is not cached, so Made can hold no more
        // entries than Builders. A null name throws here.
        if (!Builders.TryGetValue(name, out var build))
        {
            return null;
        }

        lock (Gate)
        {
            // The check and the store share one hold of the lock, so two callers asking for a new
            // name at once receive the same Template.
            if (!Made.TryGetValue(name, out var template))
            {
                // Only the recipe is stored here: the lambda captures name and build, and each run
                // of it makes a new root with its own parts.
                template = new Template(name, () =>
                {
                    var root = new GameObject(name);
                    build(root.Transform);
                    return root;
                });
                Made[name] = template;
            }

            return template;
        }
    }

    /// <summary>
    /// Heights stack without gaps: the body fills 0 to 0.95, the top 0.95 to 1.01, and the screen
    /// stands on it up to 1.31. Changing one height means moving the centres above it.
    /// </summary>
    private static void Desk(Transform t, Color body, Color top)
    {
        Primitives.Box(t, new Vector3(1.8f, 0.95f, 0.7f), body, new Vector3(0, 0.475f, 0), "Body");
        Primitives.Box(t, new Vector3(1.9f, 0.06f, 0.8f), top, new Vector3(0, 0.98f, 0), "Top");
        Primitives.Box(t, new Vector3(0.4f, 0.3f, 0.05f), Color.Hex("#2b2b33"), new Vector3(0.4f, 1.16f, 0), "Screen");
    }

    private static void Bench(Transform t)
    {
        Primitives.Box(t, new Vector3(1.6f, 0.1f, 0.5f), Color.Hex("#8a5a35"), new Vector3(0, 0.45f, 0), "Seat");
        Primitives.Box(t, new Vector3(1.6f, 0.5f, 0.08f), Color.Hex("#8a5a35"), new Vector3(0, 0.75f, -0.22f), "Back");
        foreach (float x in new[] { -0.7f, 0.7f })
        {
            Primitives.Box(t, new Vector3(0.08f, 0.45f, 0.45f), Color.Hex("#3a3a3a"), new Vector3(x, 0.22f, 0), "Leg");
        }
    }

    private static void Armchair(Transform t)
    {
        var velvet = Color.Hex("#7a2f5a");
        Primitives.Box(t, new Vector3(0.9f, 0.45f, 0.8f), velvet, new Vector3(0, 0.25f, 0), "Seat");
        Primitives.Box(t, new Vector3(0.9f, 0.6f, 0.18f), velvet, new Vector3(0, 0.75f, -0.32f), "Back");
        Primitives.Box(t, new Vector3(0.15f, 0.3f, 0.8f), velvet, new Vector3(-0.45f, 0.6f, 0), "ArmL");
        Primitives.Box(t, new Vector3(0.15f, 0.3f, 0.8f), velvet, new Vector3(0.45f, 0.6f, 0), "ArmR");
    }

    /// <summary>
    /// The cover and pillow are narrower than the frame by fixed amounts, so width must stay above
    /// 0.2; a 1.0 bed gets a 0.95 cover and a 0.8 pillow. The head end is at -Z.
    /// </summary>
    private static void Bed(Transform t, float width, Color cover)
    {
        Primitives.Box(t, new Vector3(width, 0.35f, 2.0f), Color.Hex("#6d4c33"), new Vector3(0, 0.2f, 0), "Frame");
        Primitives.Box(t, new Vector3(width - 0.05f, 0.15f, 1.5f), cover, new Vector3(0, 0.45f, 0.2f), "Cover");
        Primitives.Box(t, new Vector3(width - 0.2f, 0.12f, 0.35f), Color.White, new Vector3(0, 0.45f, -0.75f), "Pillow");
        Primitives.Box(t, new Vector3(width, 0.8f, 0.1f), Color.Hex("#6d4c33"), new Vector3(0, 0.45f, -1.0f), "Headboard");
    }

    private static void PastryCounter(Transform t)
    {
        Primitives.Box(t, new Vector3(1.6f, 0.9f, 0.6f), Color.Hex("#f2e6d0"), new Vector3(0, 0.45f, 0), "Body");
        Primitives.Box(t, new Vector3(1.5f, 0.35f, 0.5f), new Color(0.8f, 0.9f, 1f, 0.5f), new Vector3(0, 1.07f, 0), "Glass");
        for (int i = 0; i < 3; i++)
        {
            // The three centres fall at x = -0.45, 0 and 0.45, inside the half-transparent glass,
            // which spans 1.5.
            Primitives.Sphere(t, 0.2f, Color.Hex("#d9983f"), new Vector3(-0.45f + (0.45f * i), 1.0f, 0), "Pastry");
        }
    }

    private static void Sack(Transform t, Color color)
    {
        Primitives.Ellipsoid(t, new Vector3(0.45f, 0.55f, 0.4f), color, new Vector3(0, 0.28f, 0), "Sack");
        Primitives.Cylinder(t, 0.18f, 0.1f, Color.Hex("#c9a77a"), new Vector3(0, 0.58f, 0), "Tie");
    }

    private static void MilkCarton(Transform t)
    {
        Primitives.Box(t, new Vector3(0.25f, 0.45f, 0.25f), Color.White, new Vector3(0, 0.225f, 0), "Carton");
        // Slightly wider than the carton, so the label's sides stand 0.005 proud instead of
        // sharing a plane with the carton's.
        Primitives.Box(t, new Vector3(0.26f, 0.12f, 0.26f), Color.Hex("#4a86c8"), new Vector3(0, 0.3f, 0), "Label");
    }
}

/*
 * Fills a root transform with the parts of one finished dish, choosing the builder by dish id;
 * ModelLibrary calls Build when it makes a dish template. Plate and Bowl are also the bases on
 * which CantinaFood sets its own dishes, so their heights are shared measurements: a plate's top
 * lies at 0.02 and a bowl's filling at 0.1. Moving either means moving whatever is placed on it.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using static Brasswick.Game.Content.Models.ModelBuilder;
using S = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// Builds a finished dish: soups and stews in a bowl of broth, burgers stacked, the trattoria's and
/// the cantina's dishes as their own food builds them, everything else laid out on a plate from
/// its ingredients' plated forms.
/// </summary>
public static class DishModels
{
    /// <summary>
    /// The recipe and idOf are read only in the fallback layout; dishes with a fixed model ignore
    /// them.
    /// </summary>
    public static void Build(Transform root, string dishId, RecipeSO recipe, Func<IngredientSO, string> idOf)
    {
        switch (dishId)
        {
            case "tomato_soup":
                Bowl(root, Palette.SoupRed, Palette.LeafGreen);
                break;
            case "mushroom_soup":
                Bowl(root, Palette.Mushroom, Palette.MushroomCooked);
                break;
            case "veggie_stew":
                Bowl(root, Palette.Broth, Palette.CarrotCooked);
                break;
            case "burger":
                Plate(root);
                Burger(root);
                break;
            default:
                // The first builder to return true ends the search, so the plate layout is reached
                // only when both decline. A builder that added parts and then returned false would
                // leave them mixed with the plate.
                if (!TrattoriaFood.TryBuildDish(root, dishId) && !CantinaFood.TryBuildDish(root, dishId))
                {
                    Plate(root);
                    Arrange(root, recipe, idOf);
                }

                break;
        }
    }

    public static void Plate(Transform root)
    {
        ModelPart(root, "Plate", S.Cylinder, V(0.34f, 0.02f, 0.34f), Palette.Plate, V(0, 0.01f, 0));
        ModelPart(root, "Rim", S.Torus, V(0.34f, 0.02f, 0.34f), Palette.PlateRim, V(0, 0.02f, 0));
    }

    public static void Bowl(Transform root, Color broth, Color garnish)
    {
        ModelPart(root, "Bowl", S.Cylinder, V(0.26f, 0.1f, 0.26f), Palette.Bowl, V(0, 0.05f, 0));
        ModelPart(root, "Rim", S.Torus, V(0.27f, 0.02f, 0.27f), Palette.PlateRim, V(0, 0.1f, 0));
        ModelPart(root, "Broth", S.Cylinder, V(0.23f, 0.01f, 0.23f), broth, V(0, 0.095f, 0));
        for (int i = 0; i < 3; i++)
        {
            ModelPart(root, "Garnish" + i, S.Sphere, V(0.03f, 0.012f, 0.03f), garnish, V(-0.04f + (i * 0.04f), 0.102f, (i % 2) * 0.03f));
        }
    }

    private static void Burger(Transform root)
    {
        ModelPart(root, "BunBase", S.Cylinder, V(0.18f, 0.04f, 0.18f), Palette.Bun, V(0, 0.04f, 0));
        ModelPart(root, "Patty", S.Cylinder, V(0.19f, 0.04f, 0.19f), Palette.CookedMeat, V(0, 0.08f, 0));
        // Turned 45 degrees, the 0.17 square reaches 0.12 from the centre at its corners, past the
        // patty's radius of 0.095, so they hang over the edge.
        ModelPart(root, "Cheese", S.Box, V(0.17f, 0.01f, 0.17f), Palette.Cheese, V(0, 0.105f, 0), V(0, 45, 0));
        ModelPart(root, "Lettuce", S.Cylinder, V(0.2f, 0.012f, 0.2f), Palette.LeafGreen, V(0, 0.117f, 0));
        ModelPart(root, "BunTop", S.Sphere, V(0.19f, 0.09f, 0.19f), Palette.Bun, V(0, 0.15f, 0));
    }

    private static void Arrange(Transform root, RecipeSO recipe, Func<IngredientSO, string> idOf)
    {
        // Empty requirements are dropped before counting, so the rest still share the circle
        // evenly; if none remain, the plate stays bare.
        var items = recipe.requirements.Where(r => r?.ingredient != null).ToList();
        for (int i = 0; i < items.Count; i++)
        {
            float angle = i * MathF.Tau / Math.Max(1, items.Count);
            // A single item sits in the centre; several go round a circle, for example three at 0,
            // 120 and 240 degrees.
            float radius = items.Count == 1 ? 0f : 0.07f;
            var slot = Group(root, "Item" + i, V(MathF.Cos(angle) * radius, 0.02f, MathF.Sin(angle) * radius));
            slot.Transform.LocalScale = V(0.7f, 0.7f, 0.7f);
            var ingredient = items[i].ingredient!;
            // With zero cuts a raw ingredient is built whole rather than as switchable cut stages,
            // and a prepared one as a single slice.
            IngredientModels.Build(slot.Transform, idOf(ingredient), items[i].requiredState, 0);
        }
    }
}

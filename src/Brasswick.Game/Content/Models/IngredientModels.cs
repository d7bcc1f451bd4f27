using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using static Brasswick.Game.Content.Models.ModelBuilder;
using S = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// Builds an ingredient's model for one state: whole when raw (a cuttable one as one child per cut
/// stage, "Cut0" whole to "CutN" all sliced, for the cutting table to switch), a pile of slices
/// when cut, its cooked form when cooked, and the same form charred when burnt.
/// </summary>
public static class IngredientModels
{
    public static void Build(Transform root, string ingredientId, IngredientState state, int requiredCut)
    {
        var look = IngredientLooks.ById.TryGetValue(ingredientId, out var found) ? found : IngredientLooks.ById["tomato"];
        switch (state)
        {
            case IngredientState.Unprocessed when requiredCut > 0:
                CutStages(root, look, requiredCut);
                break;
            case IngredientState.Unprocessed:
                look.Whole(root);
                break;
            case IngredientState.Prepared:
                SlicePile(root, look, requiredCut + 1);
                break;
            case IngredientState.Processed:
                var (main, accent) = IngredientLooks.CookedColours(look.Id);
                look.Cooked(root, main, accent);
                break;
            default:
                look.Cooked(root, Palette.Charred, Palette.Ash);
                break;
        }
    }

    private static void CutStages(Transform root, IngredientLook look, int cuts)
    {
        for (int k = 0; k <= cuts; k++)
        {
            var stage = Group(root, "Cut" + k);
            var whole = Group(stage.Transform, "Whole");
            look.Whole(whole.Transform);
            float left = 1f - (k / (float)(cuts + 1));
            whole.Transform.LocalScale = V(left, 1f, 1f);
            whole.Transform.LocalPosition = V(-(1f - left) * look.SliceSize * 0.5f, 0, 0);
            for (int i = 0; i < k; i++)
            {
                ModelPart(stage.Transform, "Slice" + i, S.Cylinder, V(look.SliceSize * 0.9f, 0.02f, look.SliceSize * 0.9f), look.Inner,
                    V((look.SliceSize * 0.6f) + (i * 0.035f), look.SliceSize * 0.45f, 0), V(0, 0, 90));
            }

            stage.SetActive(k == 0);
        }
    }

    private static void SlicePile(Transform root, IngredientLook look, int count)
    {
        for (int i = 0; i < count; i++)
        {
            ModelPart(root, "Slice" + i, S.Cylinder, V(look.SliceSize, 0.02f, look.SliceSize), look.Inner,
                V((i % 2) * 0.03f, 0.01f + (i * 0.02f), (i % 3) * 0.02f));
        }
    }
}

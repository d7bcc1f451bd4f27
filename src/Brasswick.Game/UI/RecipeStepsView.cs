using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// The recipe-steps panel's body: the dish, and one line per item the plate needs (the ingredient's
/// icon and what to do with it), drawn from the recipe itself.
/// </summary>
public sealed class RecipeStepsView : Component
{
    public Text? titleText;
    public Image? dishImage;
    public List<Image> stepIcons = new();
    public List<Text> stepTexts = new();

    public void Show(RecipeSO recipe)
    {
        UiHelpers.SetText(titleText, recipe.recipeName);
        if (dishImage.IsAlive())
        {
            dishImage.Sprite = recipe.dishIcon;
        }

        for (int i = 0; i < stepTexts.Count; i++)
        {
            var need = i < recipe.requirements.Count ? recipe.requirements[i] : null;
            UiHelpers.SetActive(stepTexts[i].Transform.Parent?.GameObject, need != null);
            if (need == null)
            {
                continue;
            }

            UiHelpers.SetText(stepTexts[i], new TextTemplate("{0}. {1}: {2}", i + 1, need.ingredient?.ingredientName ?? "?", StepOf(need.requiredState, need.ingredient?.isCuttable ?? false)));
            if (i < stepIcons.Count)
            {
                stepIcons[i].Sprite = need.ingredient?.ingredientImage;
            }
        }
    }

    /// <summary>What the chef does to bring an ingredient into a state.</summary>
    public static string StepOf(IngredientState state, bool cuttable) => state switch
    {
        IngredientState.Prepared => "cut it on a board",
        IngredientState.Processed => cuttable ? "cut it, then cook it in a pot" : "cook it in a pot",
        IngredientState.Ruined => "burnt",
        _ => "straight from the crate",
    };
}

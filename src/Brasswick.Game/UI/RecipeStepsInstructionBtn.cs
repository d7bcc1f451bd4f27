/*
 * Fills one list entry from a recipe and, when tapped, asks UIController to open that recipe's
 * steps. InitializRecipeStepBtn can be called again on the same entry to refresh its name, icon
 * and lock, and the tap handler reads the recipe stored by the latest call.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>One entry of the recipe-steps list: the dish and its name; a locked dish shows a lock and ignores taps.</summary>
public sealed class RecipeStepsInstructionBtn : Component
{
    public Text? recipeNameText;
    public Image? recipeStepsImage;
    public GameObject? lockedImage;
    public Button? recipeStepsBtn;
    public RecipeSO? recipeSO;

    public void InitializRecipeStepBtn(RecipeSO _recipeSO, bool _isLockedReceipe)
    {
        recipeSO = _recipeSO;
        UiHelpers.SetText(recipeNameText, _recipeSO.recipeName);
        if (recipeStepsImage.IsAlive())
        {
            recipeStepsImage.Sprite = _recipeSO.dishIcon;
        }

        var own = GetComponent<Button>();
        // The assigned button and the one on this object may be the same. Clearing listeners
        // before adding keeps a single handler per button in that case, and also when the entry is
        // initialised again.
        foreach (var button in new[] { recipeStepsBtn, own })
        {
            if (button.IsAlive())
            {
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(OnClickRecipeStepButton);
                button.Interactable = !_isLockedReceipe;
            }
        }

        UiHelpers.SetActive(lockedImage, _isLockedReceipe);
    }

    public void OnClickRecipeStepButton()
    {
        UiHelpers.PlayButtonSound();
        if (UIController.instance.IsAlive())
        {
            UIController.instance.EnableRecipeStepsInstructionPanel(recipeSO, true);
        }

        // The event is sent even when no UIController is alive, with an empty second argument if
        // no recipe or event name is set.
        GameManager.CallFireBase("ViewRecipeSteps_", recipeSO?.firebaseEventName ?? "", 1);
    }
}

/*
 * Shows and hides three panels: the unlocked dish, the list of recipes, and the steps of one
 * recipe. InitializeRecipeStepsPanel fills the list with one entry per recipe name, and an entry's
 * button leads to EnableRecipeStepsInstructionPanel through UIController. Claiming the unlocked
 * dish also starts the day's countdown. Panel references may be missing; the methods then skip
 * that part, while the open, close and claim handlers still send their events.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The dish-unlocked panel of the guided tutorial, the recipe book and one recipe's steps.</summary>
public sealed class RecipePanels : Component
{
    public GameObject? dishUnlockedPanel;
    public Image? dishUnlockedIamge;
    public GameObject? recipeStepsInstructionPanel;
    public Image? recipeStepsImage;
    public GameObject? recipeStepsInstructionBtnPanel;
    public Template? recipeStepsInstructionBtnPrefab;
    public Transform? recipeStepsInstructionBtnContent;

    public void EnableDishUnlockedPanel(bool _enable, Sprite? _unlockedDishImage)
    {
        UiHelpers.SetActive(dishUnlockedPanel, _enable);
        if (dishUnlockedIamge.IsAlive())
        {
            dishUnlockedIamge.Sprite = _unlockedDishImage;
        }
    }

    public void OnClickClaimButtonDishUnlockedPanel()
    {
        UiHelpers.PlayButtonSound();
        // Passing null also clears the picture, so the last dish's sprite is not kept on the
        // closed panel.
        EnableDishUnlockedPanel(false, null);
        // The countdown is started by the claim, after the panel has been hidden; with no living
        // DayManager only the panel closes.
        if (DayManager.instance.IsAlive())
        {
            DayManager.instance.StartCountDown();
        }

        GameManager.CallFireBase("Claim_btn_dish_unlocked_Panel");
    }

    public void InitializeRecipeStepsPanel(RecipeSO _recipeSO, bool _isLocked)
    {
        if (recipeStepsInstructionBtnPrefab == null || recipeStepsInstructionBtnContent == null)
        {
            return;
        }

        // The book is refreshed at every day-start panel; an entry already listed is brought up to date.
        string name = _recipeSO.recipeName + "_InstructionBtn";
        // The object name is the key: a recipe named "Soup" is looked up as "Soup_InstructionBtn".
        // Two recipes with the same recipeName would therefore share one entry. Entries queued for
        // destruction do not count as found, so a new one is made instead of reusing one about to
        // vanish.
        var entry = recipeStepsInstructionBtnContent.Children.FirstOrDefault(c => c.Name == name && !c.GameObject.IsDestroyQueued)?.GameObject
            ?? Instantiate(recipeStepsInstructionBtnPrefab, recipeStepsInstructionBtnContent);
        entry.Name = name;
        // Runs for found and new entries alike, which is how a listed dish changes from locked to
        // unlocked.
        entry.GetComponent<RecipeStepsInstructionBtn>()?.InitializRecipeStepBtn(_recipeSO, _isLocked);
    }

    public void EnableRecipeStepsInstructionPanel(RecipeSO? _recipeSO, bool _enable)
    {
        // With a null recipe the panel stays as it is, whatever _enable says;
        // CloseRecipeStepsInstructionPanel hides it without needing a recipe.
        if (recipeStepsInstructionPanel.IsAlive() && _recipeSO != null)
        {
            if (recipeStepsImage.IsAlive())
            {
                recipeStepsImage.Sprite = _recipeSO.recipeStepsSprite;
            }

            // The steps are filled in before the panel is activated, so it does not appear with
            // the previous recipe's lines.
            recipeStepsInstructionPanel.GetComponent<RecipeStepsView>()?.Show(_recipeSO);
            recipeStepsInstructionPanel.SetActive(_enable);
        }

        GameManager.CallFireBase("open_recipe_steps_instruction_panel");
    }

    public void CloseRecipeStepsInstructionPanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(recipeStepsInstructionPanel, false);
        GameManager.CallFireBase("close_recipe_steps_instruction_panel");
    }

    public void EnableRecipeStepsInstructionBtnPanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(recipeStepsInstructionBtnPanel, true);
        // Opening the list counts as having seen the news, so the dish-unlocked notification is
        // removed here.
        Notifications.NotificationManager.instance.Alive()?.OnRemoveNotification(Notifications.NotificationIds.DishUnlocked, -1);
        GameManager.CallFireBase("open_recipe_steps_instruction_btn_panel");
    }

    public void CloseRecipeStepsBtnPanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(recipeStepsInstructionBtnPanel, false);
        GameManager.CallFireBase("close_recipe_steps_instruction_btn_panel");
    }

    internal void HideAtStart()
    {
        UiHelpers.SetActive(dishUnlockedPanel, false);
        UiHelpers.SetActive(recipeStepsInstructionPanel, false);
        UiHelpers.SetActive(recipeStepsInstructionBtnPanel, false);
    }
}

/*
 * Keeps the order side of the restaurant screen: a card per open order, the served counter, the
 * notice of an unlocked dish and the recipe book with its steps. Cards are built under
 * orderRecipePanel and found again by the customer object their OrderRecipeDisplay holds, while
 * book entries are found again by object name. What leaves the order panel is hidden at once and
 * queued for destruction, so lookups have to skip queued objects. Claiming an unlocked dish closes
 * its panel and then starts the day's countdown.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>Order cards, the served counter, the dish-unlocked panel and the recipe-steps panels.</summary>
public sealed partial class UIController
{
    public GameObject? orderRecipePanel;
    public Template? orderRecipePrefab;
    public Text? customerServedText;
    public GameObject? dishUnlockedPanel;
    public Image? dishUnlockedIamge;
    public GameObject? recipeStepsInstructionPanel;
    public Image? recipeStepsImage;
    public GameObject? recipeStepsInstructionBtnPanel;
    public Template? recipeStepsInstructionBtnPrefab;
    public Transform? recipeStepsInstructionBtnContent;

    /// <summary>
    /// Two calls for one customer give two cards, and RemoveRecipeFromOrderRecipePanel takes off
    /// one per call. Without a template or a live panel nothing is added.
    /// </summary>
    public void AddRecipeinOrderRecipePanel(Customer _customer, RecipeSO _recipeSO)
    {
        if (orderRecipePrefab == null || !orderRecipePanel.IsAlive())
        {
            return;
        }

        var card = Instantiate(orderRecipePrefab, orderRecipePanel!.Transform);
        card.GetComponent<OrderRecipeDisplay>()?.Initialize(_customer, _recipeSO);
        orderRecipePanel.SetActive(true);
    }

    /// <summary>Hides the first card of the customer and queues it for destruction; no card, no change.</summary>
    public void RemoveRecipeFromOrderRecipePanel(Customer _customer)
    {
        if (!orderRecipePanel.IsAlive())
        {
            return;
        }

        foreach (var child in orderRecipePanel!.Transform.Children)
        {
            var display = child.GameObject.GetComponent<OrderRecipeDisplay>();
            // The customer is matched by reference. A card already hidden or queued is passed
            // over, so with two cards for one customer a second call reaches the second card even
            // while the first still hangs under the panel.
            if (display != null && ReferenceEquals(display.customer, _customer) && !child.GameObject.IsDestroyQueued && child.GameObject.ActiveSelf)
            {
                child.GameObject.SetActive(false);
                ManagedObjectDestruction.ScheduleDestruction(child.GameObject);
                return;
            }
        }
    }

    public void ClearOrderRecipePanel()
    {
        if (!orderRecipePanel.IsAlive())
        {
            return;
        }

        // The loop runs over a copy because it goes on after queuing each card and must not depend
        // on the live child list staying unchanged.
        foreach (var child in orderRecipePanel!.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
            ManagedObjectDestruction.ScheduleDestruction(child.GameObject);
        }
    }

    public void OnUpdateCustomerServedText()
    {
        var day = Day;
        // With no day both numbers fall back to 0 and the text is "0 / 0"; 3 served of 12 gives "3
        // / 12".
        SetText(customerServedText, Invariant(day?.customersServed ?? 0) + " / " + Invariant(day?.GetTotalCustomerServedCount() ?? 0));
    }

    public void EnableDishUnlockedPanel(bool _enable, Sprite? _unlockedDishImage)
    {
        SetActive(dishUnlockedPanel, _enable);
        // The picture is set on closing too, so the claim button's call with false and null drops
        // the old dish's sprite.
        if (dishUnlockedIamge.IsAlive())
        {
            dishUnlockedIamge!.Sprite = _unlockedDishImage;
        }
    }

    public void OnClickClaimButtonDishUnlockedPanel()
    {
        EnableDishUnlockedPanel(false, null);
        Day?.StartCountDown();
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
        // The name is the key: "Soup" looks for a child called "Soup_InstructionBtn", so recipes
        // need distinct names. An entry queued for destruction does not count, and a new one is
        // made instead.
        var entry = recipeStepsInstructionBtnContent.Children.FirstOrDefault(c => c.Name == name && !c.GameObject.IsDestroyQueued)?.GameObject
            ?? Instantiate(recipeStepsInstructionBtnPrefab, recipeStepsInstructionBtnContent);
        // Without this name on a new entry, the next call for the recipe would not find it and
        // would add a second button.
        entry.Name = name;
        entry.GetComponent<RecipeStepsInstructionBtn>()?.InitializRecipeStepBtn(_recipeSO, _isLocked);
    }

    public void EnableRecipeStepsInstructionPanel(RecipeSO? _recipeSO, bool _enable)
    {
        // A null recipe leaves the panel as it is, whatever _enable says. Picture and steps are
        // filled in before the panel is switched on.
        if (recipeStepsInstructionPanel.IsAlive() && _recipeSO != null)
        {
            if (recipeStepsImage.IsAlive())
            {
                recipeStepsImage!.Sprite = _recipeSO.recipeStepsSprite;
            }

            recipeStepsInstructionPanel!.GetComponent<RecipeStepsView>()?.Show(_recipeSO);

            recipeStepsInstructionPanel!.SetActive(_enable);
        }

        GameManager.CallFireBase("open_recipe_steps_instruction_panel");
    }

    public void CloseRecipeStepsInstructionPanel()
    {
        PlayButtonSound();
        SetActive(recipeStepsInstructionPanel, false);
        GameManager.CallFireBase("close_recipe_steps_instruction_panel");
    }

    public void EnableRecipeStepsInstructionBtnPanel()
    {
        PlayButtonSound();
        SetActive(recipeStepsInstructionBtnPanel, true);
        GameManager.CallFireBase("open_recipe_steps_instruction_btn_panel");
    }

    public void CloseRecipeStepsBtnPanel()
    {
        PlayButtonSound();
        SetActive(recipeStepsInstructionBtnPanel, false);
        GameManager.CallFireBase("close_recipe_steps_instruction_btn_panel");
    }
}

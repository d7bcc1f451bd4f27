using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// A customer's order card. Stand-in until the order panel exists: it keeps the recipe and the
/// customer and mirrors the patience fill into its bar when it has one.
/// </summary>
public sealed class OrderRecipeDisplay : Component
{
    public RecipeSO? recipeData;
    public Image? recipeImage;
    public Image? fillImage;
    public Customer? customer;

    public void Initialize(Customer _customer, RecipeSO _data)
    {
        recipeData = _data;
        customer = _customer;
        _customer.SetOrderRecipeDisplay(this);
    }

    public Customer? GetCustomer() => customer;

    public void FillImageBar(float _fillAmount)
    {
        if (fillImage != null && UIController.instance.IsAlive())
        {
            UIController.instance!.UpdateCustomerPatienceBar(fillImage, _fillAmount);
        }
    }
}

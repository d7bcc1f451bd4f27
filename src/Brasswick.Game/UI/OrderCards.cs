/*
 * Keeps a row of order cards in step with the customers who are waiting, and writes the served
 * counter. Adding an order makes a card from the prefab under the panel and hands it to
 * OrderRecipeDisplay, whose customer field is later how removal finds the card again. Removal and
 * clearing both deactivate a card before scheduling its destruction, so it leaves the screen
 * without waiting for that.
 */
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The row of order cards, one per waiting customer, and the served counter of the day clock.</summary>
public sealed class OrderCards : Component
{
    public GameObject? orderRecipePanel;
    public Template? orderRecipePrefab;
    public Text? customerServedText;

    public void AddRecipeinOrderRecipePanel(Customer _customer, RecipeSO _recipeSO)
    {
        if (orderRecipePrefab == null || !orderRecipePanel.IsAlive())
        {
            return;
        }

        var card = Instantiate(orderRecipePrefab, orderRecipePanel.Transform);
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

        foreach (var child in orderRecipePanel.Transform.Children)
        {
            var display = child.GameObject.GetComponent<OrderRecipeDisplay>();
            // Matches by reference, not by name or dish. Hidden or already queued cards are passed
            // over, so with two cards for one customer a second call takes the second card.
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

        // Walks a copy of the child list, so the loop does not depend on that list staying
        // unchanged while cards are destroyed.
        foreach (var child in orderRecipePanel.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
            ManagedObjectDestruction.ScheduleDestruction(child.GameObject);
        }
    }

    public void OnUpdateCustomerServedText()
    {
        var day = DayManager.instance.IsAlive() ? DayManager.instance : null;
        // Without a living DayManager the text reads "0 / 0".
        UiHelpers.SetText(customerServedText, Invariant(day?.customersServed ?? 0) + " / " + Invariant(day?.GetTotalCustomerServedCount() ?? 0));
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}

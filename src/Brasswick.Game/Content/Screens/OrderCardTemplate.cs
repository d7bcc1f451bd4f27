/*
 * Supplies a template that builds a fresh order card on request. The root panel is itself the
 * button, and an OrderRecipeDisplay on it holds the dish image, the patience fill and that button,
 * so one component reaches all that changes.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The order card: the ordered dish's icon over its customer's patience bar; tapping it shows the customer.</summary>
public static class OrderCardTemplate
{
    public const string Name = "OrderCard";

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var card = Ui.Panel(Name, 150, 180).Color(ScreenStyle.Cream).Rounded(22);
        // Must come before the display is wired, which fetches this button from the card.
        card.Object.AddComponent<Button>();
        var dish = Ui.Image("DishIcon", null, Color.White, 120, 120).Anchor(UiAnchor.Top).Pos(0, -10);
        var bar = ScreenStyle.Bar("Patience", 126, 28, PatienceBar.Green, out var fill).Anchor(UiAnchor.Bottom).Pos(0, 12);
        card.Add(dish, bar);
        var display = card.Object.AddComponent<OrderRecipeDisplay>();
        display.recipeImage = dish.Object.GetComponent<Image>();
        display.fillImage = fill;
        display.recipeButton = card.Object.GetComponent<Button>();
        return card.Object;
    }
}

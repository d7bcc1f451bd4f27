using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>The texts of a purchase or upgrade circle: its title and "$" with what is still owed.</summary>
public static class CircleTexts
{
    /// <summary>Title = <paramref name="name"/>, owed = price - spent (never below 0); nothing without a circle.</summary>
    public static void Write(TriggerArea? circle, int purchasePrice, int totalSpent, string name)
    {
        if (circle == null)
        {
            return;
        }

        UiHelpers.SetText(circle.levelText, name);
        SetOwed(circle.cashText, Math.Max(0, purchasePrice - totalSpent));
    }

    public static void SetOwed(Text? label, int owed) => UiHelpers.SetText(label, "$" + GameController.FormatCash(Math.Max(0, owed)));
}

using System.Globalization;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// U on the keyboard and Y on the gamepad: at a station whose stats upgrade is on offer they press
/// the stats button above it, and otherwise say why not; with the stats panel open they close it.
/// </summary>
public sealed class StatsUpgradeKey : Component
{
    public const Key UpgradeKey = Key.U;

    private bool gamepadYWasDown;

    protected override void Update()
    {
        bool gamepadY = Input.GamepadY;
        bool pressed = Input.GetKeyDown(UpgradeKey) || (gamepadY && !gamepadYWasDown);
        gamepadYWasDown = gamepadY;
        var screen = UIController.instance.Alive();
        if (!pressed || screen == null)
        {
            return;
        }

        if (screen.isActivetableStatsUpgradePanel)
        {
            screen.CloseStatsUpgradePanel();
            return;
        }

        // A panel on top that takes this key answers it itself (U opens the looks from the next-day panel).
        var table = KitchenTable.GetActiveTable();
        var button = table?.tableStatsUpgradeButton;
        if (TopPanelTakesKey() || KitchenInput.IsHeld || table == null || button == null)
        {
            return;
        }

        // Asked afresh: the button is only checked on arrival, and stays up after a purchase.
        int xp = RestaurantManager.instance.Alive()?.restuarantXP ?? 0;
        if (!DayManager.IsTutorialRunning() && TableStatsUpgradeButton.IsOffered(table, xp))
        {
            button.OnUpgradeButtonClicked();
        }
        else
        {
            screen.DisplayInstructions(WhyNotOffered(table));
        }
    }

    private bool TopPanelTakesKey() => ModalPanel.Top(World)?.shortcuts.Exists(s => s.key == UpgradeKey) ?? false;

    /// <summary>What keeps a station's stats upgrade from being offered now, in words for a toast.</summary>
    public static string WhyNotOffered(KitchenTable table)
    {
        string name = table.tableDataSO?.tableName ?? table.tableName;
        if (DayManager.IsTutorialRunning())
        {
            return "Upgrades open once the lesson is done.";
        }

        int xpNeeded = table.GetUpgradeXPForNextStats();
        if (table.GetMaxStatLevel() <= 1 || (xpNeeded < 0 && table.currentStatLevel <= 1))
        {
            return "The " + name + " has no upgrades.";
        }

        if (table.currentStatLevel >= table.GetMaxStatLevel() || xpNeeded < 0)
        {
            return "The " + name + " is fully upgraded.";
        }

        return "Reach " + xpNeeded.ToString(CultureInfo.InvariantCulture) + " XP to upgrade the " + name + ".";
    }
}

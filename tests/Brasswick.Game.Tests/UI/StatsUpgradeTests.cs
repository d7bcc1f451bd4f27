/*
 * Drives the buying of a station's stat upgrade in a running kitchen and checks cash, level,
 * panels, toasts and the saved text afterwards. One test calls the purchase directly with tiers
 * made by Definition; the others use the game's own station data and send keys, gamepad buttons or
 * clicks through Press and UiPointer. Cash and XP are set on the restaurant first, then a station
 * is made active by walking to it or by assigning KitchenTable.activeTable, and only then is the
 * key pressed. The tests share no state, since xUnit builds a new instance, and so a new kitchen,
 * for each case.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>The stats upgrade of a station: what a purchase charges, the key that opens the panel, and how the panel closes.</summary>
public sealed class StatsUpgradeTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// Read anew from the static instance on each use, so it follows whichever controller is
    /// current.
    /// </summary>
    private UIController Screen => UIController.instance!;

    private CuttingTable Board => kitchen.Station<CuttingTable>("Cutting Table 1");

    // Four stat tiers; the one after level `level` costs (and gates at) `price`, the others 0 below it and 500 above.
    private static KitchenTableSO Definition(int level, int price) => new()
    {
        tableType = TableType.Cutting,
        tableName = "Cutting Table",
        maxStatLevel = 4,
        statTiers = Enumerable.Range(1, 4).Select(i => new StatTierData
        {
            tierName = "T" + i,
            cashRequired = i == level + 1 ? price : i <= level ? 0 : 500,
            requiredLevel = i,
            stats = [new TableStat(StatType.MaxCuttingProgress, 3f - (i * 0.5f))],
        }).ToList(),
    };

    /// <summary>
    /// In the row 500, 50, 2, 90 the boards stand at level 2, so Definition prices tier 3 at 90;
    /// the cash would cover it, but 50 XP is under the gate and the 500 stays. At level 4 no tier
    /// matches level + 1, so the 40 of that row lands on no tier.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 1, 40, true, 60)] // enough cash, XP at the gate
    [InlineData(40, 40, 1, 40, true, 0)] // the exact price leaves nothing
    [InlineData(39, 40, 1, 40, false, 39)] // too little cash
    [InlineData(100, 39, 1, 40, false, 100)] // XP one short of the gate
    [InlineData(500, 50, 2, 90, false, 500)] // after a purchase the next tier's gate holds again
    [InlineData(100, 1000, 4, 40, false, 100)] // top level: nothing left to buy
    [InlineData(100, 0, 1, 0, true, 100)] // a free tier is free
    [InlineData(100, 1000, 1, -5, false, 100)] // a negative price never pays the player
    public void A_purchase_charges_the_next_tiers_price_only_when_it_is_bought(int cash, int xp, int level, int price, bool bought, int cashAfter)
    {
        var boards = kitchen.Test.FindAll<CuttingTable>();
        var definition = Definition(level, price);
        // Every board gets the same definition and level, because a purchase made through one
        // board is expected to raise them all.
        foreach (var board in boards)
        {
            (board.tableDataSO, board.currentStatLevel) = (definition, level);
        }

        (kitchen.Restaurant.inGameCash, kitchen.Restaurant.restuarantXP) = (cash, xp);

        Assert.Equal(bought, TableUpgradePanel.OnClickUpgradeButton(boards[0]));

        Assert.Equal(cashAfter, kitchen.Restaurant.inGameCash);
        Assert.All(boards, b => Assert.Equal(bought ? level + 1 : level, b.currentStatLevel));
        // The not-enough-cash panel is expected only when cash is the sole obstacle. Of the rows
        // above that is 39 cash against a price of 40 with 40 XP; a missed XP gate, the top level
        // and a negative price must leave it hidden.
        Assert.Equal(cash < price && xp >= price && level < 4, Screen.isNotEnoughCashPanelShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stat_upgrade_bought_by_key_is_charged_once_saved_once_and_popped_up_once(bool gamepad)
    {
        (kitchen.Restaurant.inGameCash, kitchen.Restaurant.restuarantXP) = (100, 40);
        // Cash and XP are in place before the walk, so the button above the station can already be
        // on offer when the chef arrives.
        new ChefDriver(kitchen).WalkTo(Board);
        Assert.True(Board.tableStatsUpgradeButton!.IsShown);
        int saves = 0;
        // Counts each run of the saving actions, so a purchase that saved twice would show up as
        // 2.
        GameController.instance!.AddSavingAction(_ => saves++);

        Press(gamepad ? Pad.Y : Pad.Key(Key.U));
        Assert.True(Screen.isActivetableStatsUpgradePanel);
        var panel = Screen.tableStatsUpgradePanel!.GetComponent<TableUpgradePanel>()!;
        // These values come from the game's own cutting table at level 1, not from Definition, so
        // a change to that station's data changes them too.
        Assert.Equal(
            ("Cutting Table", "Sharpened", "Cutting time", "2s", "1.7s", "$40"),
            (panel.tableNameText!.Content, panel.updateNameText!.Content, panel.statNameText!.Content, panel.currentStatSText!.Content,
                panel.nextStatSText!.Content, panel.upgradeButton!.GetComponentInChildren<Text>()!.Content));
        Press(gamepad ? Pad.A : Pad.Key(Key.Enter));
        int popups = PopupWatch.Count(kitchen.Test, Screen.CashTextAnimation!.GameObject, 2f);

        Assert.False(Screen.isActivetableStatsUpgradePanel);
        Assert.All(kitchen.Test.FindAll<CuttingTable>(), b => Assert.Equal(2, b.currentStatLevel));
        // 100 cash less the price of 40 leaves 60, with one save and one popup. A purchase handled
        // twice would break at least one of the three numbers.
        Assert.Equal((60, 1, 1), (kitchen.Restaurant.inGameCash, saves, popups));
        Assert.Equal("-$40", Screen.CashTextAnimation!.Content);
        Assert.Equal("60", Screen.CashText!.Content);
        // The saved text must already hold the new cash and level, although the test itself never
        // asks for a save.
        Assert.Contains("\"inRunCash\":60", kitchen.Game.ReadSaveText());
        Assert.Contains("\"tableStatsLevel\":2", kitchen.Game.ReadSaveText());
    }

    [Theory]
    [InlineData("U")]
    [InlineData("gamepad Y")]
    [InlineData("Escape")]
    [InlineData("Close button")]
    [InlineData("click beside the card")]
    public void The_stats_panel_closes_without_buying_and_the_kitchen_listens_again(string how)
    {
        (kitchen.Restaurant.inGameCash, kitchen.Restaurant.restuarantXP) = (100, 40);
        // Assigning the active table takes the place of walking there, which is enough for the
        // upgrade key to find its station.
        KitchenTable.activeTable = Board;
        Press(Pad.Key(Key.U));
        Assert.True(Screen.tableStatsUpgradePanel!.ActiveSelf);
        // While the panel is open the kitchen's input is held; the same flag must be down again
        // after closing, or the chef would stay deaf to the player.
        Assert.True(Brasswick.Game.Player.KitchenInput.IsHeld);

        switch (how)
        {
            case "U": Press(Pad.Key(Key.U)); break;
            case "gamepad Y": Press(Pad.Y); break;
            case "Escape": Press(Pad.Key(Key.Escape)); break;
            case "Close button": UiPointer.Click(kitchen.Test.FindAll<Button>().Single(b => b.Name == "CloseStatsButton").GameObject); break;
            // The point (4, 4) lies near a corner of the screen, outside the card.
            default: UiPointer.Click(new Vector2(4, 4)); break;
        }

        // One more frame runs whichever way the panel was closed, so the checks see the settled
        // state.
        kitchen.Step();
        Assert.False(Screen.tableStatsUpgradePanel.ActiveSelf);
        Assert.False(Screen.isActivetableStatsUpgradePanel);
        // Escape must be used up by closing the stats panel and not open the pause panel as well.
        Assert.False(Screen.pausePanel!.ActiveSelf);
        Assert.False(Brasswick.Game.Player.KitchenInput.IsHeld);
        Assert.Equal((100, 1), (kitchen.Restaurant.inGameCash, Board.currentStatLevel));
    }

    /// <summary>
    /// XP of 1000 in the first and third rows rules out the gate as the reason, so the toast has to
    /// come from the top level or from a station without tiers. In the second row 39 XP is one
    /// short of the first gate at 40.
    /// </summary>
    [Theory]
    [InlineData("Cutting Table 1", 4, 1000, "The Cutting Table is fully upgraded.")]
    [InlineData("Cutting Table 1", 1, 39, "Reach 40 XP to upgrade the Cutting Table.")]
    [InlineData("Counter 1", 1, 1000, "The Counter has no upgrades.")]
    public void Without_an_upgrade_on_offer_the_key_says_why_and_opens_nothing(string station, int level, int xp, string toast)
    {
        var table = kitchen.Test.FindAll<KitchenTable>().First(t => t.Name == station);
        table.currentStatLevel = level;
        kitchen.Restaurant.restuarantXP = xp;
        KitchenTable.activeTable = table;

        Press(Pad.Key(Key.U));

        Assert.False(Screen.isActivetableStatsUpgradePanel);
        Assert.Equal(toast, kitchen.Toast);
    }

    /// <summary>
    /// 60 XP passes the gate of 40 but not the next one of 90. The first purchase therefore goes
    /// through, 500 - 40 = 460, and the second is held back by XP while plenty of cash remains.
    /// </summary>
    [Fact]
    public void After_a_purchase_the_next_tier_waits_for_its_xp_by_key_and_on_the_panel()
    {
        (kitchen.Restaurant.inGameCash, kitchen.Restaurant.restuarantXP) = (500, 60);
        KitchenTable.activeTable = Board;
        Press(Pad.Key(Key.U));
        Press(Pad.Key(Key.Enter));
        Assert.Equal(460, kitchen.Restaurant.inGameCash);

        Press(Pad.Key(Key.U));
        Assert.False(Screen.isActivetableStatsUpgradePanel);
        Assert.Equal("Reach 90 XP to upgrade the Cutting Table.", kitchen.Toast);

        // The button above the station stays up after the purchase; its panel shows the gate and waits.
        Board.tableStatsUpgradeButton!.OnUpgradeButtonClicked();
        var panel = Screen.tableStatsUpgradePanel!.GetComponent<TableUpgradePanel>()!;
        Assert.Equal("Reach 90 XP to buy this upgrade.", panel.xpGateText!.Content);
        // Enter is the key that bought the first tier; with the gate unmet it must leave both cash
        // and level as they were.
        Press(Pad.Key(Key.Enter));
        Assert.Equal((460, 2), (kitchen.Restaurant.inGameCash, Board.currentStatLevel));
        Assert.False(Board.tableStatsUpgradeButton.IsShown);
    }

    /// <summary>
    /// The button's visibility is worked out when EnableUpgradeButton runs, so it goes stale when
    /// XP changes later. The key must judge the offer at the moment of the press and bring the
    /// button up to date too.
    /// </summary>
    [Fact]
    public void Xp_earned_at_the_station_opens_the_panel_by_key_though_the_button_was_checked_on_arrival()
    {
        KitchenTable.activeTable = Board;
        Board.tableStatsUpgradeButton!.EnableUpgradeButton();
        Assert.False(Board.tableStatsUpgradeButton.IsShown);
        kitchen.Restaurant.restuarantXP = 40;

        Press(Pad.Key(Key.U));

        Assert.True(Screen.isActivetableStatsUpgradePanel);
        Assert.True(Board.tableStatsUpgradeButton.IsShown);
    }

    /// <summary>
    /// Holds the input for one frame and lets go for another. Without the released frame, a second
    /// press of the same key, as in the case that closes with U, would look like one long hold.
    /// </summary>
    private void Press(Pad input)
    {
        input.Set(kitchen.Input, true);
        kitchen.Step();
        input.Set(kitchen.Input, false);
        kitchen.Step();
    }

    /// <summary>A key or a gamepad button, held or let go through the scripted input.</summary>
    private sealed record Pad(Action<ScriptedInput, bool> Set)
    {
        public static readonly Pad A = new((input, held) => input.SetGamepadA(held));

        public static readonly Pad Y = new((input, held) => input.SetGamepadY(held));

        /// <summary>
        /// Builds a new Pad bound to the given key, so keyboard and gamepad input can both go
        /// through Press.
        /// </summary>
        public static Pad Key(Key key) => new((input, held) =>
        {
            if (held)
            {
                input.Hold(key);
            }
            else
            {
                input.Release(key);
            }
        });
    }
}

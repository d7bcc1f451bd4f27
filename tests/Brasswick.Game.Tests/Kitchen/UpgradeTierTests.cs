/*
 * Runs upgrades on stations of a real kitchen and checks what each one changes. Some tests call
 * OnUpdateStats or OnUpdateVisual directly, which shows the new level's effect and its analytics
 * event. Others go through TableUpgradePanel.OnClickUpgradeButton, where XP and cash decide
 * whether the purchase happens, and then look at levels, cash and the save. The button tests set
 * the restaurant's XP first and then call EnableUpgradeButton, which works out whether the button
 * shows. They share one kitchen fixture per test.
 */
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>Tiers on real stations: new numbers and looks applied, the stats purchase (charge, then one save) and its analytics event. The level arithmetic itself is in <see cref="StationTierLevelsTests"/>.</summary>
public sealed class UpgradeTierTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so cash, XP and station
    /// levels changed in one case don't reach the next.
    /// </summary>
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// Stat tier i costs i * 10 and sets MaxCuttingProgress to 3 - i * 0.5, so tiers 1 to 4 give
    /// 2.5, 2, 1.5 and 1. Each tier has its own value, so a wrong tier shows up in the result.
    /// </summary>
    private static KitchenTableSO Definition(int maxStatLevel, int statTiers, int visualTiers = 3) => new()
    {
        tableType = TableType.Cutting,
        maxStatLevel = maxStatLevel,
        statTiers = Enumerable.Range(1, statTiers).Select(i => new StatTierData
        {
            tierName = "T" + i,
            cashRequired = i * 10,
            requiredLevel = i,
            stats = [new TableStat(StatType.MaxCuttingProgress, 3f - (i * 0.5f))],
        }).ToList(),
        visualTiers = Enumerable.Range(1, visualTiers).Select(i => new VisualTierData { tierName = "V" + i, cashRequired = i, requiredLevel = i }).ToList(),
    };

    /// <summary>
    /// The board goes from stat level 1 to 2, so cutDuration must be the second tier's 3 - 2 * 0.5
    /// = 2. The visual event is ruled out by its prefix, whatever level it names.
    /// </summary>
    [Fact]
    public void A_stat_upgrade_reads_the_new_numbers_and_reports_its_own_event()
    {
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        board.tableDataSO = Definition(4, 4);
        board.currentVisualLevel = 2;
        var analytics = ScriptedAnalytics.StartIn(kitchen.Test);
        Assert.True(board.OnUpdateStats());
        Assert.Equal(2f, board.cutDuration);
        Assert.Contains("UpgSuccessStats_Cutting_lvl_2", analytics.Names);
        Assert.DoesNotContain(analytics.Names, n => n.StartsWith("UpgSuccessVisual_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_visual_upgrade_puts_the_next_tiers_material_on_the_station()
    {
        var sink = kitchen.Station<SinkTable>("Sink");
        var analytics = ScriptedAnalytics.StartIn(kitchen.Test);
        Assert.True(sink.OnUpdateVisual());
        // Levels count from 1 and the list from 0, so level 2 is at index 1.
        var tier = sink.tableDataSO!.visualTiers[1];
        Assert.All(sink.visualRenderers, r => Assert.Same(tier.visualUpradeMaterial, r.Material));
        Assert.Contains("UpgSuccessVisual_Sink_lvl_2", analytics.Names);
    }

    [Fact]
    public void Buying_upgrades_every_station_of_the_kind_charges_and_saves_once()
    {
        var boards = kitchen.Test.FindAll<CuttingTable>();
        kitchen.Restaurant.inGameCash = 100;
        kitchen.Restaurant.restuarantXP = 40;
        int saves = 0;
        // Counts how often saving runs. A save for each upgraded board would push this above 1.
        GameController.instance!.AddSavingAction(_ => saves++);

        Assert.True(TableUpgradePanel.OnClickUpgradeButton(boards[0]));

        Assert.All(boards, b => Assert.Equal(2, b.currentStatLevel));
        // 100 - 40 = 60: the price is taken once for the whole kind, not once for each board.
        Assert.Equal(60, kitchen.Restaurant.inGameCash); // the second tier costs 40
        Assert.Equal(1, saves);
        Assert.Contains("\"tableStatsLevel\":2", kitchen.Game.ReadSaveText());
        Assert.Contains("\"inRunCash\":60", kitchen.Game.ReadSaveText());
    }

    [Fact]
    public void A_station_at_its_last_tier_is_not_offered_and_nothing_is_charged()
    {
        var sink = kitchen.Station<SinkTable>("Sink");
        // Cash and XP are set far above need below, which leaves the reached maximum level as the
        // reason for the refusal.
        sink.currentStatLevel = sink.GetMaxStatLevel();
        kitchen.Restaurant.inGameCash = 500;
        kitchen.Restaurant.restuarantXP = 10_000;
        Assert.False(sink.tableStatsUpgradeButton!.CanUpgrade());
        Assert.False(TableUpgradePanel.OnClickUpgradeButton(sink));
        Assert.Equal(500, kitchen.Restaurant.inGameCash);
    }

    /// <summary>
    /// The second tier's price of 40 is the limit and is itself enough: 40 shows the button, 39
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void The_stats_button_shows_once_the_xp_reaches_the_next_price(int xp, bool shown)
    {
        kitchen.Restaurant.restuarantXP = xp;
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        board.tableStatsUpgradeButton!.EnableUpgradeButton();
        Assert.Equal(shown, board.tableStatsUpgradeButton.upgradeButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void While_a_tutorial_step_runs_the_stats_button_keeps_its_state()
    {
        // 1000 XP is well over the 40 that would show the button, so the running tutorial step is
        // what keeps it hidden, even with this board as the step's target.
        kitchen.Restaurant.restuarantXP = 1000;
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        kitchen.Tutorial.SetStep(Brasswick.Game.Restaurant.Tutorial.TutorialManager.GenericStep.TakeIngredient);
        kitchen.Tutorial.targetTable = board;
        board.tableStatsUpgradeButton!.EnableUpgradeButton();
        Assert.False(board.tableStatsUpgradeButton.upgradeButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Too_little_cash_charges_nothing_and_shows_the_panel()
    {
        // One short of the price of 40, while the XP is just enough, so cash alone stops the
        // purchase.
        kitchen.Restaurant.inGameCash = 39;
        kitchen.Restaurant.restuarantXP = 40;
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        Assert.False(TableUpgradePanel.OnClickUpgradeButton(board));
        Assert.Equal(1, board.currentStatLevel);
        Assert.Equal(39, kitchen.Restaurant.inGameCash);
        Assert.True(UIController.instance!.isNotEnoughCashPanelShown);
    }
}

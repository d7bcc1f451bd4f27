/*
 * Exercises StationTierLevels with small definitions built in code, so no scene or asset is
 * needed. Definition makes tiers whose names and prices give away their position, which lets a
 * test tell from the result which tier was picked. The tests look tiers up by level, raise levels
 * until they stop, and then pass the levels through a TableData record and back. A missing
 * definition is a valid state with its own fallback values.
 */
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The tier levels alone: clamped lookup, the reachable maxima, the steps and the saved record.</summary>
public sealed class StationTierLevelsTests
{
    /// <summary>
    /// Stat tier i is named T followed by i and costs i * 10, so T4 costs 40. Visual tier i costs
    /// just i.
    /// </summary>
    private static KitchenTableSO Definition(int maxStatLevel, int statTiers, int visualTiers = 3) => new()
    {
        tableType = TableType.Cutting,
        uniqueID = 200,
        maxStatLevel = maxStatLevel,
        statTiers = Enumerable.Range(1, statTiers).Select(i => new StatTierData { tierName = "T" + i, cashRequired = i * 10, requiredLevel = i }).ToList(),
        visualTiers = Enumerable.Range(1, visualTiers).Select(i => new VisualTierData { tierName = "V" + i, cashRequired = i, requiredLevel = i }).ToList(),
    };

    /// <summary>
    /// Levels count from 1, so level 1 is the first entry, and 0 or -2 fall back to it.
    /// </summary>
    [Theory]
    [InlineData(-2, "T1", "V1")]
    [InlineData(0, "T1", "V1")]
    [InlineData(1, "T1", "V1")]
    [InlineData(3, "T3", "V3")]
    [InlineData(9, "T3", "V3")] // past the list: the last tier
    public void Levels_outside_the_list_use_the_nearest_tier(int level, string stat, string visual)
    {
        var levels = new StationTierLevels { tableDataSO = Definition(5, 3) };

        Assert.Equal((stat, visual), (levels.StatTier(level)!.tierName, levels.VisualTier(level)!.tierName));
    }

    /// <summary>
    /// The top is the smaller of maxStatLevel and the number of tiers, but at least 1: 5 levels
    /// with 3 tiers stop at 3, 2 levels with 3 tiers stop at 2, and no tiers stay at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 3)] // more levels than tiers: only the authored tiers can be reached
    [InlineData(2, 3, 2)]
    [InlineData(4, 4, 4)]
    [InlineData(5, 0, 1)] // no tiers at all: nothing to reach
    public void Stat_upgrades_stop_at_the_last_reachable_tier(int maxStatLevel, int tiers, int reached)
    {
        var raise = new StationTierLevels { tableDataSO = Definition(maxStatLevel, tiers) };
        var step = new StationTierLevels { tableDataSO = Definition(maxStatLevel, tiers) };
        // Six tries are more than the longest climb in the rows, 1 to 4, so both ways of raising
        // are pushed against the top.
        for (int i = 0; i < 6; i++)
        {
            raise.RaiseStats();
            step.StepStatLevel();
        }

        Assert.Equal((reached, reached), (raise.currentStatLevel, step.currentStatLevel));
        Assert.Null(raise.RaiseStats());
    }

    [Fact]
    public void The_last_visual_tier_changes_nothing_and_keeps_its_price()
    {
        // The arguments set the stat side only; the visual side has its default 3 tiers. Two
        // raises go from 1 to 3, and the third returns null and leaves both the current and the
        // next level at 3.
        var levels = new StationTierLevels { tableDataSO = Definition(4, 4) };

        Assert.Equal("V2", levels.RaiseVisual()!.tierName);
        Assert.Equal("V3", levels.RaiseVisual()!.tierName);
        Assert.Null(levels.RaiseVisual());
        Assert.Equal((3, 3), (levels.currentVisualLevel, levels.NextVisualLevel));
        Assert.Null(levels.NextVisualTierByLevel);
    }

    [Fact]
    public void Without_a_definition_the_maxima_are_3_and_5_and_there_is_no_tier_price_or_record()
    {
        var levels = new StationTierLevels();

        // StartRecord must cope with a missing definition: it creates no record, so saveData stays
        // null. A next cost of -1 means there is no tier to buy.
        levels.StartRecord();
        Assert.Equal((3, 5, 0, -1), (levels.MaxVisualLevel, levels.MaxStatLevel, levels.VisualUpgradeCount, levels.NextStatsCost));
        Assert.Null(levels.VisualTier(1));
        Assert.Null(levels.RaiseVisual());
        Assert.Null(levels.saveData);
        Assert.Null(levels.Collect(7));
    }

    [Fact]
    public void A_record_is_shared_when_applied_and_collected_with_the_station_id_and_the_assets_kind()
    {
        var levels = new StationTierLevels { tableDataSO = Definition(5, 5) };
        levels.StartRecord();
        Assert.Equal((200, TableType.Cutting, 1, 1), (levels.saveData!.id, levels.saveData.type, levels.saveData.tableVisualLevel, levels.saveData.tableStatsLevel));

        var saved = new TableData(201, TableType.Cutting, 2, 3);
        levels.Apply(saved);
        // The collected record carries the id passed in, 205, and not the 201 of the applied one,
        // while the levels 2 and 3 come from that record.
        var collected = levels.Collect(205)!;

        Assert.Same(saved, levels.saveData);
        Assert.Equal((205, TableType.Cutting, 2, 3), (collected.id, collected.type, collected.tableVisualLevel, collected.tableStatsLevel));
        Assert.Equal(40, levels.NextStatsCost); // the tier at position S, level 4
        Assert.Equal("T4", levels.NextStatTierByLevel!.tierName);
    }
}

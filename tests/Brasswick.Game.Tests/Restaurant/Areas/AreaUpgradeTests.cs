/*
 * Checks what an upgrade of a kitchen or dining area changes: the levels of the tables that share
 * it, the chefStars balance and the day's count of visual upgrades. Every test builds its own
 * AreaFixture and calls Load(null) before touching a table, so the levels start at 1. Kitchen and
 * Dining draw on one counter in Day, which makes the order of calls matter once several upgrades
 * run in one test. The last two tests leave prices aside and cover a day recovery and a key press.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Restaurant.Areas;

/// <summary>Area upgrades: shared looks and levels by kind, prices, the daily cap, fires on recovery and the developer key.</summary>
public sealed class AreaUpgradeTests
{
    [Fact]
    public void A_look_bought_for_one_stove_reaches_every_stove_and_is_paid_once()
    {
        using var f = new AreaFixture();
        f.Load(null);
        f.Restaurant.chefStars = 12;

        Assert.True(f.Kitchen.UpgradeKitchenTableVisual(f.StoveB, 5));

        // One call on StoveB lifts StoveA as well, yet the price is taken once: 12 - 5 = 7, and
        // the day's count goes up by one, not by the number of stoves.
        Assert.Equal(2, f.StoveA.currentVisualLevel);
        Assert.Equal(2, f.StoveB.currentVisualLevel);
        Assert.Equal(1, f.Cutting.currentVisualLevel);
        Assert.Equal(7, f.Restaurant.chefStars);
        Assert.Equal(1, f.Day.todayVisualUpgradeCount);
    }

    [Theory]
    [InlineData(TableType.None, "counter")]
    [InlineData(TableType.None, "prep")]
    [InlineData(TableType.Prep, "counter")]
    [InlineData(TableType.Prep, "prep")]
    public void Prep_tables_and_universal_counters_rise_together_through_either(TableType counterAssetKind, string through)
    {
        using var f = new AreaFixture(counterAssetKind);
        f.Load(null);
        f.Restaurant.chefStars = 20;
        // The second counter is used, so the rise cannot depend on going through the first one in
        // the list.
        KitchenTable table = through == "prep" ? f.Prep : f.Kitchen.universalTables[1];

        Assert.True(f.Kitchen.UpgradeKitchenTableVisual(table, 5));
        Assert.True(f.Kitchen.UpgradeKitchenTableStats(table, 0));

        Assert.All(f.Kitchen.universalTables.Cast<KitchenTable>().Append(f.Prep), s => Assert.Equal((2, 2), (s.currentVisualLevel, s.currentStatLevel)));
        Assert.Equal(1, f.StoveA.currentVisualLevel);
    }

    /// <summary>
    /// Taking away -5 would turn 20 stars into 25, and taking 25 would leave -5. In all three cases
    /// the balance stays at 20 while the upgrade itself still goes through.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(-5, 20)]
    [InlineData(25, 20)]
    public void A_price_of_zero_or_less_never_adds_chefstars_and_an_uncovered_one_takes_none(int cost, int stars)
    {
        using var f = new AreaFixture();
        f.Load(null);
        f.Restaurant.chefStars = stars;

        Assert.True(f.Kitchen.UpgradeKitchenTableVisual(f.Cutting, cost));

        Assert.Equal(stars, f.Restaurant.chefStars);
        Assert.Equal(2, f.Cutting.currentVisualLevel);
    }

    [Fact]
    public void An_upgrade_that_raises_nothing_charges_and_counts_nothing()
    {
        using var f = new AreaFixture();
        f.Load(null);
        f.Restaurant.chefStars = 100;
        f.Kitchen.UpgradeKitchenTableVisual(f.Sink, 5);
        f.Kitchen.UpgradeKitchenTableVisual(f.Sink, 5);
        f.Kitchen.UpgradeFloor();
        f.Kitchen.UpgradeFloor();
        // The balance is read after the four successful upgrades, so the test needs no knowledge
        // of the floor's price and compares only across the two refused calls.
        int stars = f.Restaurant.chefStars;

        Assert.False(f.Kitchen.UpgradeKitchenTableVisual(f.Sink, 5));
        Assert.False(f.Kitchen.UpgradeFloor());

        Assert.Equal(stars, f.Restaurant.chefStars);
        Assert.Equal(4, f.Day.todayVisualUpgradeCount);
        Assert.Equal(3, f.Kitchen.currentFloorLevel);
    }

    [Fact]
    public void The_fourth_visual_upgrade_of_the_day_is_the_last_and_walls_never_count()
    {
        using var f = new AreaFixture();
        f.Load(null);
        f.Restaurant.chefStars = 200;

        // The count runs stove 1, floor 2, serving table 3, cutting table by Rv 4. The walls
        // succeed in between without adding to it, so the limit is met only after the fifth call.
        Assert.True(f.Kitchen.UpgradeKitchenTableVisual(f.StoveA, 5));
        Assert.True(f.Kitchen.UpgradeWalls());
        Assert.True(f.Kitchen.UpgradeFloor());
        Assert.True(f.Dining.UpgradeServingTableVisual(f.Dining.servingTables[1], 5));
        Assert.True(f.Kitchen.UpgradeKitchenTableVisualByRv(f.Cutting));
        Assert.False(f.Day.CanBeUpgradeVisualToday());
        int stars = f.Restaurant.chefStars;

        Assert.False(f.Kitchen.UpgradeKitchenTableVisual(f.Sink, 5));
        Assert.False(f.Kitchen.UpgradeFloor());
        Assert.False(f.Dining.UpgradeServingTableVisualByRv(f.Dining.servingTables[0]));
        Assert.Equal(stars, f.Restaurant.chefStars);
        // With the limit reached, the walls and UpgradeFloorByRv still succeed, whereas the
        // serving table's Rv call above is refused.
        Assert.True(f.Kitchen.UpgradeWalls());
        Assert.True(f.Kitchen.UpgradeFloorByRv());

        Assert.Equal(1, f.Sink.currentVisualLevel);
        // This table reached 2 through the earlier upgrade of servingTables[1], as serving tables
        // share their look; the refused Rv call would have made it 3.
        Assert.Equal(2, f.Dining.servingTables[0].currentVisualLevel);
        Assert.Equal(3, f.Kitchen.currentWallLevel);
    }

    [Fact]
    public void A_day_recovery_puts_out_the_kitchen_fires()
    {
        using var f = new AreaFixture();
        f.Load(null);
        f.StoveA.fireCoolDownTimer = 0f;
        f.Kitchen.universalTables[0].fireCoolDownTimer = 0f;
        f.StoveA.CatchFire();
        f.Kitchen.universalTables[0].CatchFire();
        // Without this check the final assertion would also pass if no fire had ever started.
        Assert.True(f.StoveA.isOnFire);
        f.Day.OnDisplayDayStartPanel();
        f.Day.OnPressDayStartBtn();
        for (int i = 0; i < 3; i++)
        {
            f.Day.OnCustomerFailed();
        }

        f.Day.RecoverDay();

        Assert.All(f.Kitchen.AllStations(), s => Assert.False(s.isOnFire || s.isBurnt));
        Assert.True(f.Day.isDayRunning);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_G_key_raises_every_dining_table_only_in_developer_mode(bool developer, int level)
    {
        using var f = new AreaFixture();
        f.Load(null);
        // IsDeveloper is static and would carry over into later tests, so the finally block resets
        // it even when the step throws.
        Application.IsDeveloper = developer;
        try
        {
            f.Game.Input.Hold(Key.G);
            f.Game.Step();
        }
        finally
        {
            f.Game.Input.Release(Key.G);
            Application.IsDeveloper = false;
        }

        Assert.All(f.Dining.servingTables, t => Assert.Equal(level, t.currentVisualLevel));
    }
}

using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>A tap presses a world-space button under the pointer (the stats button) instead of the station; any other tap repeats the station's interaction.</summary>
public sealed class TapTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    /// <summary>Looks straight down: one metre is 100 pixels, the floor's origin at the screen's centre.</summary>
    private sealed class TopDown : IWorldProjector
    {
        public bool WorldToScreen(Vector3 world, out Vector2 screen, out float depth)
        {
            screen = new Vector2(960 + (world.X * 100), 540 + (world.Z * 100));
            depth = 20 - world.Y;
            return true;
        }
    }

    [Fact]
    public void A_tap_on_the_stats_button_opens_the_panel_and_leaves_the_station_alone()
    {
        UiSystem.Install(kitchen.Test.World).Projector = new TopDown();
        kitchen.Restaurant.restuarantXP = 1000;
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        new ChefDriver(kitchen).WalkTo(board);
        var lettuce = kitchen.MakeIngredient("lettuce", IngredientState.Prepared);
        board.SetItem(lettuce.GameObject);
        kitchen.Step(2);
        var button = board.tableStatsUpgradeButton!.upgradeButton!;
        Assert.True(button.GameObject.ActiveInHierarchy);
        var rect = button.GetComponent<RectTransform>()!.ScreenRect;
        var tap = kitchen.Test.FindAll<TapToScreen>().Single();

        tap.OnTap(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)));

        Assert.True(UIController.instance!.isActivetableStatsUpgradePanel);
        Assert.Same(lettuce.GameObject, board.GetItem());

        tap.OnTap(new Vector2(5, 5)); // nothing there: the station's interaction runs
        Assert.Same(lettuce.GameObject, kitchen.Hands.GetHeldItem());
        Assert.False(UIController.instance.isActivetableStatsUpgradePanel);
    }
}

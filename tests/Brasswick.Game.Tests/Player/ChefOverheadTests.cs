/*
 * Checks the displays over the chef through the ControlsManagerTopDown singleton, which a fixture
 * sets up anew for each test. Cash earned through RestaurantManager raises the pop-up, while
 * picked items go straight to the controls and drive the gauge. Hint, pop-up and gauge give way to
 * one another, so the order of calls within a test matters. The last tests call the pure curve
 * functions of CashFlights and need no game time.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Player;

/// <summary>What shows over the chef: the cash pop-up's timing, the carry gauge's count and fill, and the cash flights' curves.</summary>
public sealed class ChefOverheadTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static ControlsManagerTopDown Controls => ControlsManagerTopDown.instance!;

    /// <summary>
    /// The pop-up object itself carries no text: the amount is on its first child.
    /// </summary>
    private static string PopupText => Controls.cashCollectedText!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content;

    [Fact]
    public void Earned_cash_pops_up_and_a_second_amount_keeps_it_up_its_full_time()
    {
        game.StartGame();
        float stay = Controls.cashTextHideTime;
        RestaurantManager.instance!.AddCash(30);
        Assert.True(Controls.isCashTextActive);
        Assert.Equal("+30", PopupText);

        // The second amount comes half a second before the first would vanish. After 0.8 seconds
        // more the first one's time has been over for 0.3, so the pop-up is still there only if
        // the second amount restarted the clock.
        game.Game.StepSeconds(stay - 0.5f);
        RestaurantManager.instance.AddCash(12);
        game.Game.StepSeconds(0.8f);
        Assert.True(Controls.cashCollectedText!.ActiveSelf);
        Assert.Equal("+12", PopupText);

        game.Game.StepSeconds(stay);
        Assert.False(Controls.cashCollectedText.ActiveSelf);
        Assert.False(Controls.isCashTextActive);
    }

    [Fact]
    public void The_hint_over_the_chef_is_not_hidden_by_earnings_but_the_gauge_hides_it()
    {
        game.StartGame();
        // The hint has to be up before the cash arrives: it keeps its place and the pop-up does
        // not appear at all.
        Controls.SetInstructionText("Serve the salad");
        RestaurantManager.instance!.AddCash(30);
        Assert.True(Controls.isInstructionDisplayed);
        Assert.False(Controls.isCashTextActive);

        Controls.UpdatePickedItems(1);
        Assert.False(Controls.isInstructionDisplayed);
        Assert.True(Controls.isFillImageActive);
    }

    public static TheoryData<int, int, int, bool> GaugeCases => new()
    {
        // start count, delta, expected count, gauge shows
        { 2, -5, 0, false },
        { 0, 3, 3, true },
        { 1, 1, 2, true },
    };

    [Theory]
    [MemberData(nameof(GaugeCases))]
    public void The_gauge_counts_never_below_zero_and_hides_at_zero(int start, int delta, int expected, bool shows)
    {
        // Sets the count directly, so that a case can start anywhere. Taking 5 from 2 would give
        // -3, which is held at 0.
        Controls.currentPickedCount = start;
        Controls.UpdatePickedItems(delta);
        Assert.Equal(expected, Controls.GetCurrentPickedItemCount());
        Assert.Equal(shows, Controls.isFillImageActive);
    }

    [Fact]
    public void A_full_stack_reads_three_of_three_fills_the_bar_and_a_raised_capacity_takes_one_more()
    {
        var bar = new GameObject("Fill");
        Controls.fillImage = bar;
        // The height of a full bar: three of three items must scale it to exactly this value.
        Controls.fillImageYScale = 2f;
        Controls.pickedItemText = new GameObject("Count").AddComponent<Text>();
        for (int i = 0; i < 3; i++)
        {
            // Adding to the list and raising the count are separate calls, so the test makes both
            // to have three items in each.
            Controls.AddItemInList(new GameObject("Box" + i));
        }

        Controls.UpdatePickedItems(3);
        Assert.Equal("3/3", Controls.pickedItemText.Content);
        Assert.Equal(2f, bar.Transform.LocalScale.Y, 4);
        Assert.False(Controls.CanPickItem());

        Controls.UpgradePlayerPickedItemCount(4);
        Assert.True(Controls.CanPickItem());

        // The gauge goes away after its delay although the chef still carries three items.
        game.Game.StepSeconds(ControlsManagerTopDown.GaugeHideDelay + 0.1f);
        Assert.False(Controls.isFillImageActive);
    }

    [Fact]
    public void A_thrown_piece_starts_at_the_chef_lands_on_its_point_and_bulges_most_midway()
    {
        var start = new Vector3(0, 1, 0);
        var end = new Vector3(4, 1, 0);
        Assert.Equal(start, CashFlights.ThrownPoint(start, end, Vector3.Zero, 0.4f, 0.8f, 0f));
        Assert.True(Vector3.Distance(end, CashFlights.ThrownPoint(start, end, Vector3.Zero, 0.4f, 0.8f, 1f)) < 1e-5f);
        var mid = CashFlights.ThrownPoint(start, end, Vector3.Zero, 0.4f, 0.8f, 0.5f);
        // Halfway along the straight line is (2, 1, 0). The curve adds 0.4 in the direction of
        // flight and 0.8 upwards, which gives (2.4, 1.8, 0).
        Assert.Equal(new Vector3(2.4f, 1.8f, 0), mid, new Vector3Near());
        // Two equal points have no direction. Normalising their difference would give NaN, so the
        // result has to be zero.
        Assert.Equal(Vector3.Zero, CashFlights.Forward(start, start));
    }

    [Fact]
    public void A_collected_piece_reaches_the_chef_even_when_he_walks_during_its_flight()
    {
        var start = new Vector3(3, 0, 3);
        var mid = CashFlights.CollectedMid(start, Vector3.Zero, 90f);
        // The plain midpoint is (1.5, 0, 1.5), and the bend moves it 0.5 along Z.
        Assert.Equal(new Vector3(1.5f, 0, 2f), mid, new Vector3Near());
        var walkedTo = new Vector3(-2, 1, 5);
        // The end point is passed with each call, so the flight finishes where the chef is now
        // even though the middle point was worked out from his old position.
        Assert.Equal(walkedTo, CashFlights.CollectedPoint(start, mid, walkedTo, 1f, 1f), new Vector3Near());
    }

    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// a single constant is used for all of them.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

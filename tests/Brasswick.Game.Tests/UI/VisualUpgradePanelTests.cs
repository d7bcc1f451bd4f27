/*
 * Exercises the panel where chef stars buy new looks for the stations and the floor. The
 * constructor puts the screen in the state between two days, and the tests then open the looks
 * panel or work on its cards directly. Cards are looked up from the panel's content on each use,
 * and their effects are read from the restaurant, the stations' renderers, the day's upgrade count
 * and the texts on screen. Each test has its own ScreenFixture, so stars and levels do not carry
 * over.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>The looks panel between two days: opening and closing it, its cards, buying a look, top looks and the video button.</summary>
public sealed class VisualUpgradePanelTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    /// <summary>
    /// The day-start panel has to go before the next-day panel comes up, since the tests begin
    /// where the next-day panel offers the looks.
    /// </summary>
    public VisualUpgradePanelTests()
    {
        Ui.HideDayStartPanel();
        Ui.EnableNextDayPanel(true);
    }

    private UIController Ui => screen.Screen;

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Follows the order of the content's children, which the card order test relies on.
    /// </summary>
    private List<VisualUpgradeCard> Cards => Ui.itemVisualUpdateContent!.Children.Select(c => c.GameObject.GetComponent<VisualUpgradeCard>()!).ToList();

    /// <summary>
    /// Single makes a missing or doubled card for a station kind fail at once.
    /// </summary>
    private TableVisualUpgradeButton Card(TableType type) => Cards.OfType<TableVisualUpgradeButton>().Single(c => c.relatedTable!.tableType == type);

    private AreaVisualUpgradeButton FloorCard => Cards.OfType<AreaVisualUpgradeButton>().Single();

    /// <summary>
    /// The text keeps its content when hidden, so the toast counts only while its parent is active;
    /// otherwise this gives null.
    /// </summary>
    private string? Toast => Ui.instructionsText!.Transform.Parent!.GameObject.ActiveSelf ? Ui.instructionsText.Content : null;

    [Theory]
    [InlineData(true, "Escape")]
    [InlineData(true, "U")]
    [InlineData(false, "Back")]
    public void The_next_day_panels_upgrades_button_or_U_opens_the_looks_and_back_escape_or_U_returns(bool byKey, string close)
    {
        if (byKey)
        {
            screen.Press(Key.U);
        }
        else
        {
            screen.Click("UpgradesButton");
        }

        Assert.True(Ui.itemVisualUpdatePanel!.ActiveSelf);
        Assert.False(Ui.nextDayStartPanel!.ActiveSelf);

        // The chef standing at a station with an upgrade on offer must not take the key instead.
        screen.Restaurant.restuarantXP = 1000;
        // With 1000 XP and an active cutting table, U could also open the stats panel. The looks
        // panel must win the key, which the last assertion of this test checks.
        KitchenTable.activeTable = screen.Test.FindAll<CuttingTable>()[0];
        switch (close)
        {
            case "Escape": screen.Press(Key.Escape); break;
            case "U": screen.Press(Key.U); break;
            default: screen.Click("CloseLooksButton"); break;
        }

        Assert.False(Ui.itemVisualUpdatePanel.ActiveSelf);
        Assert.True(Ui.nextDayStartPanel.ActiveSelf);
        Assert.False(Ui.pausePanel!.ActiveSelf || Ui.isActivetableStatsUpgradePanel);
    }

    [Fact]
    public void The_floor_card_comes_first_then_one_card_per_station_kind_and_the_bar_counts_every_step()
    {
        Assert.Equal(["Floor", "Sink", "Cutting Table", "Stove", "Plate Rack", "Prep Table", "Counter", "Dining Table"], Cards.Select(c => c.Name));
        // Nothing is bought yet, so the count starts at 0; 16 is what eight cards with two steps
        // each add up to.
        Assert.Equal("0 / 16", Ui.totalUpdateText!.Content);
        Assert.All(Cards, c => Assert.NotNull(c.itemImage!.Sprite));
        Assert.Equal("3", Card(TableType.Stove).itemPrice!.Content);
        Assert.Equal("6", FloorCard.itemPrice!.Content);
    }

    [Fact]
    public void A_look_bought_on_a_card_is_paid_once_and_every_station_of_the_kind_wears_it()
    {
        // 14 stars pay for a cutting table look at 3, the floor at 6 and a serving look at 3, and
        // leave 2.
        screen.Restaurant.chefStars = 14;
        screen.Click("UpgradesButton");
        var card = Card(TableType.Cutting);
        UiPointer.Click(card.upgradeButton!.GameObject);
        UiPointer.Click(FloorCard.upgradeButton!.GameObject);
        UiPointer.Click(Card(TableType.Serving).upgradeButton!.GameObject);

        Assert.All(screen.Restaurant.diningArea!.servingTables, t => Assert.Equal(2, t.currentVisualLevel));
        var boards = screen.Test.FindAll<CuttingTable>();
        // The tier list counts from zero, so index 1 holds look 2, which the boards should wear
        // after one purchase.
        var tier = boards[0].tableDataSO!.visualTiers[1];
        // Compares by reference: the renderers must use the tier's own material, not an equal
        // copy.
        Assert.All(boards, b => Assert.All(b.visualRenderers, r => Assert.Same(tier.visualUpradeMaterial, r.Material)));
        var floorTier = screen.Restaurant.kitchenArea!.GetFloorVisualData(2)!;
        Assert.All(screen.Restaurant.kitchenArea.floorRenderers, r => Assert.Same(floorTier.visualUpradeMaterial, r.Material));
        Assert.Equal(14 - 3 - 6 - 3, screen.Restaurant.chefStars);
        Assert.Equal("3 / 16", Ui.totalUpdateText!.Content);
        // The card found before the purchase is read again, so it must refresh in place: it now
        // offers the third look at 6 stars.
        Assert.Equal(("6", "Next: Premium"), (card.itemPrice!.Content, card.nextLookText!.Content));
        // Look 2 of 3 lights the first two stars and leaves the last one unlit.
        Assert.Equal([true, true, false], card.levelStars.Select(s => ReferenceEquals(s!.Sprite, card.yellowStar)));
        Assert.Equal("2", Ui.VisualUpgrades.chefStarsText!.Content);
        Assert.Equal(3, screen.Day.todayVisualUpgradeCount);
    }

    /// <summary>
    /// Two stars are too few for a look and 100 are plenty. At the top look the first must not
    /// bring up the shortage offer, and the second must not be spent.
    /// </summary>
    [Theory]
    [InlineData("card", 2)]
    [InlineData("upgrade", 2)]
    [InlineData("video", 2)]
    [InlineData("card", 100)]
    [InlineData("upgrade", 100)]
    [InlineData("video", 100)]
    public void A_card_at_its_top_look_sells_nothing_offers_nothing_and_shows_no_video(string button, int stars)
    {
        foreach (var board in screen.Test.FindAll<CuttingTable>())
        {
            board.currentVisualLevel = board.GetMaxVisualLevel();
        }

        screen.Restaurant.kitchenArea!.currentFloorLevel = screen.Restaurant.kitchenArea.GetFloorMaxLevel();
        var station = Card(TableType.Cutting);
        // The levels were written straight to the boards and the kitchen area, so both cards have
        // to be told to read them again.
        station.ReinitializedUpdateButton();
        FloorCard.RefreshUI();
        screen.Restaurant.chefStars = stars;
        using var log = new LogCapture();

        foreach (var card in new VisualUpgradeCard[] { station, FloorCard })
        {
            Assert.False(card.upgradeButton!.Interactable || card.rvButton!.Interactable || card.GetComponent<Button>()!.Interactable);
            var pressed = button switch { "card" => card.GetComponent<Button>()!, "upgrade" => card.upgradeButton, _ => card.rvButton };
            // Invoking the event directly gets past the disabled state of the button, so the
            // handlers themselves must refuse at the top look.
            pressed.OnClick.Invoke();
        }

        screen.Test.Step();
        Assert.Equal(stars, screen.Restaurant.chefStars);
        Assert.Null(Toast);
        Assert.False(log.Contains("NotEnoughStars") || log.Contains("rv_reward"));
        Assert.Equal(0, screen.Day.todayVisualUpgradeCount);
        Assert.Equal("Top look", station.nextLookText!.Content);
    }

    [Fact]
    public void A_failed_video_shows_its_message_and_a_watched_one_upgrades_for_free()
    {
        screen.Restaurant.chefStars = 0;
        screen.Click("UpgradesButton");
        var card = Card(TableType.Stove);
        // The click finds no video to play: the toast says so and the look stays at 1.
        UiPointer.Click(card.rvButton!.GameObject);
        Assert.Equal("Ad Not Available!", Toast);
        Assert.Equal(1, card.currentVisualLevel);

        // Stands for a video watched to the end by calling the success handler directly. With 0
        // stars the stove still goes to look 2, which shows that nothing is charged, yet the
        // upgrade counts for the day.
        card.OnRVSuccess("");
        Assert.All(screen.Test.FindAll<StoveTable>(), s => Assert.Equal(2, s.currentVisualLevel));
        Assert.Equal((0, 1), (screen.Restaurant.chefStars, screen.Day.todayVisualUpgradeCount));
        Assert.Equal("1 / 16", Ui.totalUpdateText!.Content);
    }

    /// <summary>
    /// The player holds 2 stars, too few for the sink's look. A reward of 3 makes 2 + 3 = 5 with
    /// one popup, while 0 and -4 leave 2 and show none.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(-4, 2, 0)]
    public void Too_few_chefstars_tell_the_player_and_the_offers_video_pays_only_a_positive_price(int price, int starsAfterVideo, int popups)
    {
        screen.Restaurant.AddChefStars(2);
        screen.Click("UpgradesButton");
        var card = Card(TableType.Sink);
        UiPointer.Click(card.upgradeButton!.GameObject);
        Assert.True(Ui.NotEnough.notEnoughCoinPanel!.ActiveInHierarchy, "the not-enough-ChefStars panel is not up");
        Assert.Equal((1, 2), (card.currentVisualLevel, screen.Restaurant.chefStars));

        // Lets animations from the earlier steps run out, so that they are not mistaken for the
        // reward's popup.
        screen.Test.StepSeconds(1.5f);
        // Changed after the offer is already open, so the reward must follow the card's price at
        // the time the video succeeds.
        card.upgradeCost = price;
        Ui.NotEnough.successRvChefCoins!.Invoke();
        Assert.Equal(starsAfterVideo, screen.Restaurant.chefStars);
        Assert.Equal(popups, PopupWatch.Count(screen.Test, Ui.BlitzTextAnimation!.GameObject, 1.5f));
        Assert.Equal(Invariant(starsAfterVideo), Ui.BlitzText!.Content);
    }

    /// <summary>
    /// Formats without regard to the machine's culture, which could otherwise change the minus
    /// sign.
    /// </summary>
    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

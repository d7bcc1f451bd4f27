/*
 * Checks that balance and XP changes in RestaurantManager reach the counters and their pop-ups,
 * and that a guest's patience reaches the order card. Labels are read at chosen moments of a
 * pop-up's run, so the step lengths here depend on the timing of those animations. Subscriptions
 * are checked by counting an event's handlers through reflection while objects are hidden, shown
 * and destroyed. SeedBalances and SeatedGuestWithCard prepare the state and verify it before a
 * test goes on.
 */
using System.Reflection;
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The screen follows the game's events: the restaurant's balances drive the counters, a guest's patience its order card.</summary>
public sealed class ScreenEventTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    private UIController Ui => screen.Screen;

    private RestaurantManager Restaurant => screen.Restaurant;

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The rows start from 50 cash and 12 stars. Earning 40 shows "+$40" over a counter still at
    /// 50, which then becomes 90. Spending 30 has no pop-up and shows 20 at once, while 5 stars
    /// spent on an upgrade do pop up and leave 12 standing until it ends, then 7.
    /// </summary>
    public static TheoryData<string, string, string, string> Changes => new()
    {
        // change, the pop-up it shows ("" for none), the counter while it shows, the counter after
        { "earn cash", "+$40", "50", "90" },
        { "spend cash", "", "20", "20" },
        { "earn stars", "+3", "12", "15" },
        { "upgrade spends stars", "-5", "12", "7" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_the_balances_shows_once_and_the_counter_then_shows_the_new_balance(string change, string popup, string during, string after)
    {
        SeedBalances(cash: 50, stars: 12);
        // The text of the change selects the label and the counter, so a row must contain "stars"
        // exactly when it moves stars.
        bool stars = change.Contains("stars", StringComparison.Ordinal);
        var label = stars ? Ui.BlitzTextAnimation! : Ui.CashTextAnimation!;
        var counter = stars ? Ui.BlitzText! : Ui.CashText!;
        int shown = 0;
        // Added after the seeding, so the pop-ups of the seed amounts are not counted. The
        // callback is assigned once AddComponent has returned, so an OnEnable during the adding
        // does not count either.
        label.GameObject.AddComponent<ActivationCounter>().activated = () => shown++;

        Apply(change);
        screen.Test.Step();
        Assert.Equal(popup != "", label.GameObject.ActiveSelf);
        if (popup != "")
        {
            Assert.Equal(popup, label.Content);
        }

        // With a pop-up the counter is read 0.8 s later and must still show the old balance;
        // without one it is read now and must already show the new one.
        Assert.Equal(during, popup == "" ? counter.Content : BeforeThePopUpEnds(counter));
        screen.Test.StepSeconds(2.5f);
        Assert.Equal(after, counter.Content);
        Assert.Equal(popup == "" ? 0 : 1, shown);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void Earned_XP_pops_up_and_then_the_level_block_shows_it()
    {
        Restaurant.AddXP(7);
        Assert.Equal("+7", Ui.XPTextAnimation!.Content);
        Assert.True(Ui.XPTextAnimation.GameObject.ActiveSelf);
        // The level block has to lag behind while the pop-up runs; it takes over the new XP within
        // the next 1.3 s.
        Assert.NotEqual("7/20", Ui.XPText!.Content);
        screen.Test.StepSeconds(1.3f);
        Assert.Equal("7/20", Ui.XPText.Content);
    }

    /// <summary>
    /// The fill is the share of patience left, 1 - waited / patience: 6.5 of 10 gives 0.35.
    /// </summary>
    [Theory]
    [InlineData(2f, 10f, 0.8f)]
    [InlineData(6.5f, 10f, 0.35f)]
    [InlineData(8f, 10f, 0.2f)]
    public void The_order_card_follows_its_guests_patience_and_colours_itself(float waited, float patience, float fill)
    {
        var card = SeatedGuestWithCard(waited, patience, out _);
        screen.Test.Step();
        // The frame just stepped adds to the waiting time, so the fill may lie slightly below the
        // computed value but not above it.
        Assert.InRange(card.fillImage!.FillAmount, fill - 0.05f, fill);
        Assert.Equal(PatienceBar.ColorFor(card.fillImage.FillAmount), card.fillImage.Color);
    }

    [Fact]
    public void A_removed_card_stops_listening_and_a_shown_one_listens_again()
    {
        var card = SeatedGuestWithCard(2f, 10f, out var guest);
        Assert.Equal(1, Handlers(guest, "patienceChanged"));
        // Hiding must drop the handler itself; the fill then stays exactly as it was for a whole
        // second.
        card.GameObject.SetActive(false);
        Assert.Equal(0, Handlers(guest, "patienceChanged"));
        float frozen = card.fillImage!.FillAmount;
        screen.Test.StepSeconds(1f);
        Assert.Equal(frozen, card.fillImage.FillAmount);

        card.GameObject.SetActive(true);
        screen.Test.Step();
        // Exactly one handler again: 0 would leave the card frozen, 2 would mean that showing it
        // subscribed twice.
        Assert.Equal(1, Handlers(guest, "patienceChanged"));
        Assert.True(card.fillImage.FillAmount < frozen);

        Ui.RemoveRecipeFromOrderRecipePanel(guest);
        // A removed card must end up destroyed, not merely hidden, and half a second is allowed
        // for that.
        screen.Test.StepSeconds(0.5f);
        Assert.False(card.IsAlive());
        Assert.Equal(0, Handlers(guest, "patienceChanged"));
    }

    [Fact]
    public void A_hidden_or_destroyed_screen_hears_no_more_changes()
    {
        // The counters, the looks panel's ChefStars, the cash pop-up over the chef and the notification bar's upgrade count follow the balances.
        Assert.Equal(4, Handlers(Restaurant, "balancesChanged"));
        // Hiding this one object must take away all four handlers, and a change made meanwhile
        // must not start the currency animation.
        Ui.GameObject.SetActive(false);
        Assert.Equal(0, Handlers(Restaurant, "balancesChanged"));
        Restaurant.AddCash(5);
        Assert.False(Ui.isPlayingCurrencyAnim);

        Ui.GameObject.SetActive(true);
        Restaurant.AddCash(5);
        Assert.True(Ui.isPlayingCurrencyAnim);

        // Held in a local so that the object can still be asked whether it is alive after it has
        // been destroyed.
        var root = Ui.GameObject;
        GameObject.Destroy(root);
        screen.Test.Step();
        Assert.False(root.IsAlive());
        Assert.Equal(0, Handlers(Restaurant, "balancesChanged"));
        // No assertion follows, because the point is that changing the balances throws nothing
        // once the screen is gone.
        Restaurant.AddCash(5);
        Restaurant.SpendCash(5);
        screen.Test.Step();
    }

    private void SeedBalances(int cash, int stars)
    {
        Restaurant.AddCash(cash);
        Restaurant.AddChefStars(stars);
        // Waits until the seeding's own pop-ups are over; otherwise they would mix with the one
        // under test and the counters would not yet show the seeded balances.
        screen.Test.StepSeconds(1.5f);
        Assert.Equal(Invariant(cash), Ui.CashText!.Content);
        Assert.Equal(Invariant(stars), Ui.BlitzText!.Content);
    }

    private void Apply(string change)
    {
        switch (change)
        {
            case "earn cash": Restaurant.AddCash(40); break;
            case "spend cash": Assert.True(Restaurant.SpendCash(30)); break;
            case "earn stars": Restaurant.AddChefStars(3); break;
            default: AreaUpgrades.PayChefStars(5); break;
        }
    }

    private string BeforeThePopUpEnds(Brasswick.Engine.UI.Text counter)
    {
        screen.Test.StepSeconds(0.8f);
        return counter.Content;
    }

    /// <summary>
    /// Builds a guest by hand in the state in which patience runs: seated, initialised and in a
    /// started day that is not frozen. The card is added before the patience values are set, so it
    /// has to pick them up from the guest.
    /// </summary>
    private OrderRecipeDisplay SeatedGuestWithCard(float waited, float patience, out Customer guest)
    {
        screen.Click("StartDayButton");
        guest = new GameObject("Anna").AddComponent<Customer>();
        guest.customerName = "Anna";
        Ui.AddRecipeinOrderRecipePanel(guest, GameAssets.Registry.Get<RecipeSO>("garden_salad"));
        guest.patienceTime = patience;
        guest.patienceTimer = waited;
        guest.customerStatus = CustomerStatus.Sit;
        guest.isInitializeCustomer = true;
        Assert.False(DayManager.IsPlayFrozen());
        return guest.orderRecipeDisplay!;
    }

    // The number of handlers an event of the game holds, read from its backing field.
    private static int Handlers(object source, string eventName)
    {
        // A field-like event keeps its delegate in a private field of the same name, which is null
        // without handlers and then counts as 0. Private fields of base classes are not found, so
        // the event must be declared in the source's own type; an unknown name throws instead of
        // passing as 0.
        var field = source.GetType().GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("No event " + eventName);
        return (field.GetValue(source) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Counts how often its object is shown.</summary>
    private sealed class ActivationCounter : Component
    {
        public Action? activated;

        protected override void OnEnable() => activated?.Invoke();
    }
}

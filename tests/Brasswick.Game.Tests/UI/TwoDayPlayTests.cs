/*
 * Plays two full days from the menu with an automatic chef and checks the day's results on the
 * panels. PlayDay carries one day from its start button through serving, the summary and the
 * next-day button to the reloaded scene, so each call leaves the game at the start of the
 * following day. The second call therefore depends on the first having finished. Game time moves
 * only as the fixture and the chef step it.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Autoplay;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The whole loop as a player meets it: the menu starts the first restaurant, the autoplay chef
/// (walking with the joystick) serves the guests, and the day's panels are passed with their own
/// buttons, for two days in a row.
/// </summary>
public sealed class TwoDayPlayTests : IDisposable
{
    private readonly KitchenFixture kitchen = new(fromMenu: true);
    private readonly AutoplayChef chef;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to another instance field,
    /// and the chef needs the kitchen.
    /// </summary>
    public TwoDayPlayTests() => chef = new AutoplayChef(kitchen);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void Two_days_are_played_from_the_menu_through_the_panels()
    {
        PlayDay(1, guests: 1);
        PlayDay(2, guests: 2);
        // The second PlayDay also passes its next-day button, so the counter stands at 3 after two
        // days.
        Assert.Equal(3, RestaurantManager.instance!.currentDay);
        Assert.Equal(6, RestaurantManager.instance.chefStars);
    }

    private void PlayDay(int day, int guests)
    {
        // Kept for the whole day, so that the wait at the end can tell the next scene's controller
        // from this one.
        var screen = UIController.instance!;
        Assert.Equal("Day " + day, screen.dayStartTitleText!.Content);
        int xpBefore = RestaurantManager.instance!.restuarantXP;
        Click("StartDayButton");
        Assert.True(DayManager.instance!.isDayRunning);

        // Caps serving at 600 seconds of game time, so a day that never ends fails at the summary
        // check instead of looping forever.
        double until = Time.GameTime + 600;
        while (DayManager.instance.isDayRunning && Time.GameTime < until)
        {
            var guest = AutoplayChef.NextCustomer();
            Assert.True(guest == null || guest.orderRecipeDisplay != null, "a guest with an order has no order card");
            if (guest == null)
            {
                // With nobody to serve, time still has to move on, or no guest could arrive and
                // the day could not end.
                kitchen.StepSeconds(0.25f);
            }
            else
            {
                chef.Serve(guest);
            }
        }

        Assert.True(kitchen.Test.StepUntil(() => screen.dayEndPanel!.ActiveSelf, 2f), "the day-end summary never showed");
        Assert.Equal(guests.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.orderServedText!.Content);
        // The summary's XP is what the day's dishes paid, not a fixed zero.
        int xpGained = RestaurantManager.instance.restuarantXP - xpBefore;
        Assert.True(xpGained > 0, "serving paid no XP");
        Assert.Equal("+" + xpGained.ToString(System.Globalization.CultureInfo.InvariantCulture) + " XP", screen.dayEndXpEarnText!.Content);
        Click("ContinueButton");
        Click("NextDayButton");
        // A new, living controller is the sign that the next scene has loaded; the old reference
        // alone could point to a destroyed object.
        Assert.True(kitchen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(screen, UIController.instance), 8f), "the next day never loaded");
        kitchen.Game.StartGame();
        kitchen.Step(2);
    }

    private void Click(string name)
    {
        // Panels may take a moment to appear, so the button gets up to 3 seconds; a missing one
        // fails here by name.
        Assert.True(kitchen.Test.StepUntil(() => FindButton(name) != null, 3f), $"no '{name}' button showed");
        UiPointer.Click(FindButton(name)!.GameObject);
        kitchen.Step();
    }

    /// <summary>
    /// Requires the button to be active in the hierarchy, so one inside a hidden panel does not
    /// count as showing.
    /// </summary>
    private Button? FindButton(string name) =>
        kitchen.Test.FindAll<Button>().FirstOrDefault(b => b.Name == name && b.GameObject.ActiveInHierarchy);
}

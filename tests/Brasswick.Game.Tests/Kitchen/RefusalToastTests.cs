/*
 * Sets up a station and the chef's hands from short item codes, interacts, and compares the
 * message bar with the expected reason. The table calls Interact directly, so it covers the choice
 * of reason without any walking. The last test goes through real arrivals and taps, because
 * showing a refusal once depends on the chef staying at the station or leaving it.
 */
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// A station that refuses tells the player why as a toast, once per stay: (station, item on it,
/// item in the hands) and the toast after one interaction. Garden salad and tomato soup are unlocked.
/// </summary>
public sealed class RefusalToastTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public RefusalToastTests() => kitchen.Unlock("tomato_soup");

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData("Rice Crate", "none", "none", RefusalReasons.CrateLocked)]
    [InlineData("Lettuce Crate", "cut:tomato", "raw:onion", RefusalReasons.HandsFull)]
    [InlineData("Cutting Table 1", "cut:lettuce", "raw:onion", RefusalReasons.HandsFull)]
    [InlineData("Cutting Table 1", "none", "cut:lettuce", RefusalReasons.AlreadyCut)]
    [InlineData("Stove 2", "pot:empty", "raw:tomato", RefusalReasons.CutFirst)]
    [InlineData("Stove 2", "pot:cut:onion", "cut:tomato", RefusalReasons.PotFull)]
    [InlineData("Stove 2", "pot:cut:onion", "plate:clean", RefusalReasons.PotNotCooked)]
    [InlineData("Plate Box", "none", "plate:clean+cut:lettuce+cut:tomato", RefusalReasons.PlateNotEmpty)]
    [InlineData("Plate Rack", "none", "raw:lettuce", RefusalReasons.NotReadyForPlate)]
    [InlineData("Counter 3", "plate:burnt", "cut:tomato", RefusalReasons.PlateBurnt)]
    [InlineData("Counter 3", "plate:dirty", "pot:cooked:onion", RefusalReasons.PlateDirty)]
    [InlineData("Counter 3", "cut:onion", "cut:tomato", RefusalReasons.HandsAndCounterFull)]
    [InlineData("Prep Table", "plate:clean+cut:lettuce", "cut:onion", RefusalReasons.DoesNotFitPlate)]
    [InlineData("Sink", "none", "plate:clean", RefusalReasons.PlateAlreadyClean)]
    [InlineData("Lettuce Crate", "none", "none", null)] // a hand-out is no refusal
    public void A_refusal_tells_the_player_why(string station, string onStation, string inHand, string? toast)
    {
        // Prepare fills the station and the hands and returns the station, so this is the first
        // interaction of the case and no earlier refusal can suppress the toast.
        ItemCode.Prepare(kitchen, station, onStation, inHand).Interact(kitchen.Hands);

        // A null row expects the bar to be hidden, not to hold an empty text.
        Assert.Equal(toast, kitchen.Toast);
    }

    [Fact]
    public void The_same_refusal_shows_once_while_the_chef_stands_there_and_again_on_his_next_visit()
    {
        var chef = new ChefDriver(kitchen);
        var crate = kitchen.Station<IngredientCrate>("Rice Crate");
        chef.WalkTo(crate);
        Assert.Equal(RefusalReasons.CrateLocked, kitchen.Toast);

        // The first toast is hidden by hand; left up, it could not be told apart from a repeat
        // caused by the tap.
        Brasswick.Game.UI.UIController.instance!.TurnOffInstruction();
        kitchen.Input.Tap();
        kitchen.Step(2);
        Assert.Null(kitchen.Toast);

        // Leaving ends the stay, so the arrival on the second walk is refused with a toast again.
        chef.StepAway();
        chef.WalkTo(crate);
        Assert.Equal(RefusalReasons.CrateLocked, kitchen.Toast);
    }
}

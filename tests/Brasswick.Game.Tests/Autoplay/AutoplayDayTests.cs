using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>Whole days of the first restaurant, headless, played by the autoplay chef.</summary>
public sealed class AutoplayDayTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void The_autoplay_chef_wins_day_one_and_day_two_of_the_first_restaurant()
    {
        var chef = new AutoplayChef(kitchen);
        Assert.True(chef.PlayDay(), "day 1 was not won");
        Assert.Equal(2, RestaurantManager.instance!.currentDay);
        Assert.Equal(3, RestaurantManager.instance.chefStars);

        // The next-day button: a leaving save, then the restaurant's scene again.
        GameController.instance!.SaveData(true);
        kitchen.Test.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        kitchen.Game.StartGame();
        Assert.Equal(2, RestaurantManager.instance!.currentDay);
        Assert.Equal(2, DayManager.instance!.GetTotalCustomerServedCount());

        var chefDay2 = new AutoplayChef(kitchen);
        Assert.True(chefDay2.PlayDay(), "day 2 was not won");
        Assert.Equal(3, RestaurantManager.instance!.currentDay);
        Assert.Equal(6, RestaurantManager.instance.chefStars);
        Assert.Equal(0, DayManager.instance!.customersFailed);
    }
}

using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>The day's save at a level-up keeps the day advance and the ChefStars.</summary>
public sealed class DaySaveTests
{
    [Fact]
    public void A_last_serve_that_levels_up_keeps_the_day_advance_and_the_chefstars_when_the_next_day_loads_at_once()
    {
        using var f = new GameFixture();
        f.StartGame();
        var restaurant = RestaurantManager.instance!;
        restaurant.restuarantXP = 19;
        DayManager.instance!.OnPressDayStartBtn();

        // What the dining table does on the day's last serve: XP first (a level-up saves), then the count.
        restaurant.AddXP(5);
        DayManager.instance.OnCustomerServed();
        f.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        f.StartGame();

        restaurant = RestaurantManager.instance!;
        Assert.Equal(2, restaurant.currentDay);
        Assert.Equal(3, restaurant.chefStars);
        Assert.Equal(2, restaurant.restuarantLevel);
        Assert.Equal(24, restaurant.restuarantXP);
    }
}

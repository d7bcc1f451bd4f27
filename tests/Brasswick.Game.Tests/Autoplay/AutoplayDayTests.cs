using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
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
        PlayDays(1);
        Assert.Equal(2, RestaurantManager.instance!.currentDay);
        Assert.Equal(3, RestaurantManager.instance.chefStars);

        NextDay();
        Assert.Equal(2, RestaurantManager.instance!.currentDay);
        Assert.Equal(2, DayManager.instance!.GetTotalCustomerServedCount());

        PlayDays(1);
        Assert.Equal(3, RestaurantManager.instance!.currentDay);
        Assert.Equal(6, RestaurantManager.instance.chefStars);
        Assert.Equal(0, DayManager.instance!.customersFailed);
    }

    [Fact]
    public void On_day_three_the_soup_is_on_the_menu_and_the_chef_cooks_washes_and_still_wins()
    {
        PlayDays(1);
        NextDay();
        PlayDays(1);
        NextDay();
        Assert.Contains(KitchenFixture.Recipe("tomato_soup").recipeID, RecipeManager.Instance!.GetUnlockedRecipeIDs());

        PlayDays(1);
        Assert.Equal(4, RestaurantManager.instance!.currentDay);
        Assert.Equal(0, DayManager.instance!.customersFailed);
    }

    private void PlayDays(int days)
    {
        for (int i = 0; i < days; i++)
        {
            int day = RestaurantManager.instance!.currentDay;
            Assert.True(new AutoplayChef(kitchen).PlayDay(), $"day {day} was not won");
        }
    }

    // The next-day button: a leaving save, then the restaurant's scene again.
    private void NextDay()
    {
        GameController.instance!.SaveData(true);
        kitchen.Test.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        kitchen.Game.StartGame();
    }
}

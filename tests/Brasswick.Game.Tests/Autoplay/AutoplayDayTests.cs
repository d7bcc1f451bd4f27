using Brasswick.Engine;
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

    [Fact]
    public void On_day_ten_with_every_dish_due_by_then_on_the_menu_the_chef_wins_with_the_free_recovery_at_hand()
    {
        // Fixed orders keep the day's length (and its cost, about 10,000 frames) steady; other
        // orders can run the clock out once, which the free recovery then bridges.
        GameRandom.Seed(7);
        StartAtDay(10);
        Assert.Equal(RecipeManager.Instance!.availableRecipes.Count, RecipeManager.Instance.GetUnlockedRecipes().Count);
        Assert.Equal(6, DayManager.instance!.GetTotalCustomerServedCount());

        var chef = new AutoplayChef(kitchen);
        Assert.True(chef.PlayDay(takeFreeRecovery: true), $"day 10 was not won ({chef.RecoveriesTaken} recoveries)");
        Assert.Equal(11, RestaurantManager.instance!.currentDay);
    }

    // A restaurant that reached the day with enough XP for every dish due by then, unlocked the way
    // the day-start panels unlock them: up to the day before, then the day's own panel.
    private static void StartAtDay(int day)
    {
        var restaurant = RestaurantManager.instance!;
        var book = RecipeManager.Instance!;
        restaurant.restuarantXP = book.availableRecipes.Where(e => e.recipeSO!.requiredUnlockedDay <= day).Max(e => e.recipeSO!.requiredUnlockedXp);
        restaurant.currentDay = day - 1;
        book.CheckForRecipesUnlocked();
        restaurant.currentDay = day;
        DayManager.instance!.RestartDay();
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

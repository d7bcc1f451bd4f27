namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Things the player gets done in the restaurant, reported for the objectives and challenges to count.</summary>
public enum RestaurantProgress
{
    DishServed = 0,
    IngredientCut = 1,
    PlateWashed = 2,
    DayWon = 3,
    UpgradeBought = 4,
}

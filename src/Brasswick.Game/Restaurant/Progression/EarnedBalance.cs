namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Which balance a change earned into, so the screen knows which pop-up shows it; spends and loads earn none.</summary>
public enum EarnedBalance
{
    None = 0,
    Cash = 1,
    ChefStars = 2,
    XP = 3,
}

namespace Brasswick.Game.Rewards;

/// <summary>What an objective's reward hands out; only cash and ChefStars are paid out.</summary>
public enum ObjectiveRewardType
{
    Cash = 0,
    Blitz = 1,
    Employee = 2,
    Vehicle = 3,
    Tutorial = 4,
    GameItem = 5,
}

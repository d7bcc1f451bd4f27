namespace Brasswick.Game.Rewards;

/// <summary>What one reward of a store offer grants; the values are the ones the offer data names.</summary>
public enum RewardType
{
    /// <summary>The restaurant's cash.</summary>
    Currency = 1,

    /// <summary>The restaurant's ChefStars.</summary>
    Blitz = 2,
    Vehicle = 3,
    Tool = 4,

    /// <summary>The chef's item-stack capacity, which nothing in the game reads.</summary>
    PlayerPickedItem = 5,
    SpeedBoost = 6,
}

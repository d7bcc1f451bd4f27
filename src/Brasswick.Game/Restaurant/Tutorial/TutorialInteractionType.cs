namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>What a station reports to the tutorial.</summary>
public enum TutorialInteractionType
{
    /// <summary>Any interaction, from the station base.</summary>
    Interact = 0,

    /// <summary>The chef took an item from the station.</summary>
    Pickup = 1,

    /// <summary>The chef put an item onto it.</summary>
    Place = 2,

    /// <summary>The station finished its process (a plate washed, a pot cooked).</summary>
    ActionComplete = 3,
}

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Saved record of one story clip the player has seen.</summary>
public sealed class StoryData
{
    public string completedStoryName = "";
}

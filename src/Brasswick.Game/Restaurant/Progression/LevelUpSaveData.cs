namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Levels whose panel was shown; kept in memory only.</summary>
public sealed class LevelUpSaveData
{
    public List<int> levelsPanelDisplayed = new();
}

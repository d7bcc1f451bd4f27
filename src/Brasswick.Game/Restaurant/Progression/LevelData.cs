namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Data asset of one level's reward for the level-up panel.</summary>
public sealed class LevelData
{
    public int level;
    public int xpRequired;
    public int blitzReward;
    public int cashReward;
    public List<UnlockedBusiness> unlockedBusinesses = new();
}

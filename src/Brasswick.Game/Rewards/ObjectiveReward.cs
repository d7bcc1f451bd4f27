namespace Brasswick.Game.Rewards;

/// <summary>One reward an objective pays when all its tasks are done.</summary>
public sealed class ObjectiveReward
{
    public ObjectiveRewardType rewardType;
    public string rewardId = "";
    public int rewardAmount;
}

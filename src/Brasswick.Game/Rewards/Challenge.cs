namespace Brasswick.Game.Rewards;

/// <summary>One authored challenge: a counter with a description, a target and a reward amount that is only shown.</summary>
public sealed class Challenge
{
    public string challengeID = "";
    public string description = "";
    public int targetValue;
    public int currentValue;
    public int rewardAmount;
    public bool isCompleted;
}

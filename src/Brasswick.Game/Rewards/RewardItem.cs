namespace Brasswick.Game.Rewards;

/// <summary>One reward of a store offer: its kind, how much, and the word shown after the amount.</summary>
public sealed class RewardItem
{
    public RewardType rewardType = RewardType.Currency;
    public string rewardDesc = "";
    public int amount;
    public int otherAmount = -1;
}

namespace Brasswick.Game.Rewards;

/// <summary>The challenges' saved progress (key "_CTChallenges"): one entry per challenge, in list order.</summary>
public sealed class ChallengeSavableData
{
    public List<ChallengeData> challengesData = new();
}

/// <summary>Saved value of one challenge.</summary>
public sealed class ChallengeData
{
    public string challengeId = "";
    public int currentValue;
}

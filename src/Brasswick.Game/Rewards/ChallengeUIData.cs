using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>One challenge row: its translated description, the "(current / target)" counter and the reward amount.</summary>
public sealed class ChallengeUIData : Component
{
    public Text? descriptionText;
    public Text? counterText;
    public Text? rewardText;

    public void InitializeChallengeData(Challenge _challenge)
    {
        UiHelpers.SetText(descriptionText, _challenge.description);
        UiHelpers.SetText(rewardText, _challenge.rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpdateChallengeData(_challenge.currentValue, _challenge.targetValue);
    }

    public void UpdateChallengeData(int _currentValue, int _targetValue) =>
        UiHelpers.SetText(counterText, CounterText(_currentValue, _targetValue));

    /// <summary>"(current / target)"; values pass the target freely.</summary>
    public static string CounterText(int current, int target) => FormattableString.Invariant($"({current} / {target})");
}

using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// Keeps the losing rule in sight: the HUD's walk-out count against the day's limit, and on the
/// recovery panel the reason the day was lost. It listens to the day cycle; it sits on the screen's
/// root, which stays active while the HUD or the panel is hidden, so no change is missed.
/// </summary>
public sealed class DayFailureDisplay : Component
{
    public Text? walkOutsText;
    public Text? failureReasonText;

    private DayManager? source;

    protected override void OnEnable() => Listen();

    // The day cycle may wake after the screen; Start catches that case.
    protected override void Start() => Listen();

    protected override void OnDisable()
    {
        if (source != null)
        {
            source.customersFailedChanged -= ShowWalkOuts;
            source.dayFailed -= ShowReason;
            source = null;
        }
    }

    /// <summary>"1 / 3": walk-outs today against the limit that loses the day.</summary>
    public static string WalkOutsText(int failed, int limit) =>
        string.Format(CultureInfo.InvariantCulture, "{0} / {1}", failed, limit);

    /// <summary>Why a day was lost, in the player's words.</summary>
    public static TextTemplate ReasonText(DayEndReason reason, int served, int target, int failLimit) => reason == DayEndReason.TimeUp
        ? new TextTemplate("Time's up: {0} of {1} guests served.", served, target)
        : new TextTemplate("{0} guests walked out hungry.", failLimit);

    private void Listen()
    {
        var day = DayManager.instance;
        if (source != null || !day.IsAlive())
        {
            return;
        }

        source = day;
        day.customersFailedChanged += ShowWalkOuts;
        day.dayFailed += ShowReason;
        ShowWalkOuts(day.customersFailed, day.GetCustomerFailLimit());
    }

    private void ShowWalkOuts(int failed, int limit) => UiHelpers.SetText(walkOutsText, WalkOutsText(failed, limit));

    private void ShowReason(DayEndReason reason)
    {
        var day = source!;
        UiHelpers.SetText(failureReasonText, ReasonText(reason, day.customersServed, day.GetTotalCustomerServedCount(), day.GetCustomerFailLimit()));
    }
}

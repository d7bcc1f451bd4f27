/*
 * Checks whether an ad can be shown and produces the notices of a show. A full-screen show spends
 * a loaded ad, then takes one of two paths: in Simulated mode the showing field holds the ad until
 * CloseFullScreen, while AdvanceShow adds time to it on each Tick; in the other modes RunScripted
 * queues the whole sequence as timers. Banners are tracked apart, as a set of unit ids. Notices
 * queued with After run inside Tick, but the timed reward and the Hidden of CloseFullScreen are
 * raised directly.
 */
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Showing: the scripted and instant sequences, and the in-window full-screen ad.</summary>
public sealed partial class SimulatedAdNetwork
{
    /// <summary>
    /// Set only in Simulated mode, so IsShowingFullScreen, Countdown and CloseFullScreen do not
    /// react to scripted or instant shows.
    /// </summary>
    private ShowState? showing;
    private readonly HashSet<string> banners = new();

    /// <summary>True while a full-screen ad is on screen.</summary>
    public bool IsShowingFullScreen => showing != null;

    /// <summary>Seconds the ad on screen has left before it may be closed (interstitial) or earns its reward (rewarded).</summary>
    public float Countdown => showing == null ? 0f : MathF.Max(0f, showing.Duration - showing.Elapsed);

    public void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var key = (format, adUnitId);
        // Built before the checks because the failure notice carries it too. InfoFor draws from
        // random, so a refused show also moves a seeded sequence on.
        var info = InfoFor(format, adUnitId, placement);
        if (format == AdFormat.Banner || showing != null || !IsReady(format, adUnitId))
        {
            var error = new AdError(showing != null ? AdErrorCode.AdDisplayFailed : AdErrorCode.NotReady, "The ad is not ready to show");
            After(0, () => Raise(DisplayFailed, new AdEvent(format, adUnitId, info, error)));
            return;
        }

        // The loaded ad is spent only after the checks, so a refused show keeps it, and another
        // show of this unit needs a new Load.
        ready.Remove(key);
        var e = new AdEvent(format, adUnitId, info);
        switch (Mode)
        {
            case AdsMode.Simulated:
                showing = new ShowState(e, format == AdFormat.Rewarded ? settings.rewardedSeconds : settings.interstitialCloseSeconds);
                FullScreenAdPause.Begin(this);
                ShowOpened(e);
                break;
            case AdsMode.Scripted:
                // Once the scripted plans run out, a show is watched to the end. The constructor
                // guarantees a script in this mode.
                RunScripted(e, script!.Shows.TryDequeue(out var plan) ? plan : ScriptedShow.WatchToEnd);
                break;
            default:
                RunScripted(e, ScriptedShow.WatchToEnd);
                break;
        }
    }

    public void ShowBanner(string adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId) || !IsInitialized || banners.Contains(adUnitId))
        {
            return;
        }

        // Ads off, or no connection: the banner never fills.
        if (Mode == AdsMode.None || IsForcedOffline)
        {
            // Offline is tested first, so a run that is offline with ads off reports NetworkError,
            // not NoFill.
            var error = IsForcedOffline ? new AdError(AdErrorCode.NetworkError, "No connection") : new AdError(AdErrorCode.NoFill, "No fill");
            After(0, () => Raise(LoadFailed, new AdEvent(AdFormat.Banner, adUnitId, null, error)));
            return;
        }

        if (banners.Add(adUnitId))
        {
            var e = new AdEvent(AdFormat.Banner, adUnitId, InfoFor(AdFormat.Banner, adUnitId, ""));
            After(0, () =>
            {
                Raise(Loaded, e);
                Raise(Impression, e);
                Raise(RevenuePaid, e);
            });
        }
    }

    public void HideBanner(string adUnitId) => banners.Remove(adUnitId);

    public RectF? BannerLayout(string adUnitId, Vector2 screenSize) => banners.Contains(adUnitId) ? BannerRect(screenSize) : null;

    /// <summary>True while a banner is on screen.</summary>
    public bool IsBannerShowing => banners.Count > 0;

    private void ShowOpened(AdEvent e)
    {
        After(0, () =>
        {
            Raise(Displayed, e);
            Raise(Impression, e);
            Raise(RevenuePaid, e);
        });
    }

    private void RunScripted(AdEvent e, ScriptedShow plan)
    {
        bool rewarded = e.Format == AdFormat.Rewarded;
        if (plan == ScriptedShow.DisplayFail)
        {
            // The pause has not begun at this point, so this path needs no End; the loaded ad is
            // spent all the same.
            After(0, () => Raise(DisplayFailed, e with { Error = new AdError(AdErrorCode.AdDisplayFailed, "Scripted display failure") }));
            return;
        }

        FullScreenAdPause.Begin(this);
        ShowOpened(e);
        // Due at the same moment as the timer of ShowOpened but queued after it. FirstDueTimer
        // takes the earliest queued, so Displayed, Impression and RevenuePaid come before the
        // reward and Hidden.
        After(0, () =>
        {
            FullScreenAdPause.End(this);
            // The "or" joins the two patterns, not two conditions, so rewarded guards both plans
            // and an interstitial earns nothing.
            if (rewarded && plan is ScriptedShow.WatchToEnd or ScriptedShow.DuplicateNotices)
            {
                Raise(RewardEarned, e);
            }

            if (rewarded && plan == ScriptedShow.DuplicateNotices)
            {
                Raise(RewardEarned, e);
            }

            Raise(Hidden, e);
            if (plan == ScriptedShow.DuplicateNotices)
            {
                Raise(Hidden, e);
            }

            if (rewarded && plan == ScriptedShow.LateReward)
            {
                // Hidden is already out, so the reward follows the close. A delay of 2 makes it
                // due 2 seconds of Tick time later; a delay of 0 still runs in this Tick, which
                // looks for due timers again after each action.
                After(script?.LateRewardSeconds ?? 0, () => Raise(RewardEarned, e));
            }
        });
    }

    private void AdvanceShow(float realDelta)
    {
        if (showing == null)
        {
            return;
        }

        showing.Elapsed += realDelta;
        if (showing.Event.Format == AdFormat.Rewarded && !showing.Rewarded && showing.Elapsed >= showing.Duration)
        {
            // Set before raising, so later ticks cannot reward the same ad again. The ad stays up
            // until CloseFullScreen.
            showing.Rewarded = true;
            Raise(RewardEarned, showing.Event);
        }
    }

    /// <summary>Closes the ad on screen: an interstitial only once its countdown is over, a rewarded ad at any time (early means no reward).</summary>
    public bool CloseFullScreen()
    {
        // With a 5 second interstitial, a close at 4.9 seconds returns false and one at 5.0 goes
        // through.
        if (showing == null || (showing.Event.Format == AdFormat.Interstitial && showing.Elapsed < showing.Duration))
        {
            return false;
        }

        var e = showing.Event;
        // Cleared, and the pause ended, before Hidden is raised, so a handler can show another
        // ready ad at once without being refused.
        showing = null;
        FullScreenAdPause.End(this);
        Raise(Hidden, e);
        return true;
    }

    /// <summary>The full-screen ad on show: its event, its length, how long it has been up and whether it earned its reward.</summary>
    private sealed class ShowState(AdEvent e, float duration)
    {
        public AdEvent Event { get; } = e;

        public float Duration { get; } = duration;

        public float Elapsed { get; set; }

        public bool Rewarded { get; set; }
    }
}

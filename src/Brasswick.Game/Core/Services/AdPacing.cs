using System.Globalization;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The mediation's timing rules, free of any scene: the gap before the next interstitial may show
/// (100 s after the start, then the interstitial delay after every attempt and every rewarded show),
/// the count of paid-out rewarded videos with an analytics group at every 5th, and the 12-minute
/// cooldown after every 25th. Both timers run on game time, so they stand still while the game is paused.
/// </summary>
public sealed class AdPacing
{
    public const float FirstInterstitialDelay = 100f;
    public const float RewardedCooldownSeconds = 720f;

    /// <summary>Seconds left before an interstitial may show; it runs on below 0.</summary>
    public float interAdDelayTimer = FirstInterstitialDelay;

    /// <summary>Rewarded videos paid out since the app started.</summary>
    public int rvWatchCount;

    /// <summary>Rewarded-video cooldown left; 0 = none.</summary>
    public float rvCoolDownTimer;

    public bool IsInterstitialDue => interAdDelayTimer <= 0f;

    public bool IsOnCooldown => rvCoolDownTimer > 0f;

    /// <summary>The failure message of a rewarded request during the cooldown.</summary>
    public string CooldownMessage => "You Are On Cooldown Time! " + "\n" + " Rewarded Video Will Be Available In " + GetCoolDownTime();

    public void Tick(float gameDelta)
    {
        interAdDelayTimer -= gameDelta;
        if (rvCoolDownTimer > 0f)
        {
            rvCoolDownTimer = MathF.Max(0f, rvCoolDownTimer - gameDelta);
        }
    }

    /// <summary>Starts the gap to the next interstitial again.</summary>
    public void RestartInterstitialDelay(float seconds) => interAdDelayTimer = seconds;

    /// <summary>Counts a paid-out video and starts the cooldown at every 25th; returns the group event due at every 5th ("RVWatch_Grp_" + count / 5), else null.</summary>
    public string? CountWatched()
    {
        rvWatchCount++;
        if (rvWatchCount % 25 == 0)
        {
            rvCoolDownTimer = RewardedCooldownSeconds;
        }

        return rvWatchCount % 5 == 0 ? "RVWatch_Grp_" + (rvWatchCount / 5).ToString(CultureInfo.InvariantCulture) : null;
    }

    /// <summary>The cooldown left as minutes:seconds of whole seconds, e.g. "11:59" for 719.5 s.</summary>
    public string GetCoolDownTime()
    {
        int seconds = (int)MathF.Floor(rvCoolDownTimer);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }
}

namespace Brasswick.Engine;

/// <summary>
/// Turns the notices of one rewarded show into exactly one outcome: success when the reward notice
/// came before, or within <see cref="CheckSeconds"/> of real time after, the hidden notice; failure
/// when the ad was closed without it, could not be shown or was not ready. Duplicate and later
/// notices change nothing. A new show settles a show still open as failed, so every show gets one
/// callback. Call <see cref="Poll"/> once a frame.
/// </summary>
public sealed class RewardedShowGate(float checkSeconds = 0.1f, Func<double>? realTime = null)
{
    private readonly Func<double> clock = realTime ?? (() => World.Current?.Clock.RealtimeSinceStartup ?? 0);
    private Action? onSuccess;
    private Action? onFailure;
    private bool rewarded;
    private double? hiddenAt;

    public float CheckSeconds { get; } = checkSeconds;

    /// <summary>True between <see cref="Begin"/> and its one outcome.</summary>
    public bool IsOpen => onSuccess != null || onFailure != null;

    /// <summary>Starts a show with its two callbacks (either may be null).</summary>
    public void Begin(Action? success, Action? failure)
    {
        if (IsOpen)
        {
            Settle(false);
        }

        onSuccess = success ?? (() => { });
        onFailure = failure ?? (() => { });
        rewarded = false;
        hiddenAt = null;
    }

    public void RewardEarned()
    {
        if (IsOpen)
        {
            rewarded = true;
        }
    }

    /// <summary>The ad was closed; the outcome follows after the check delay.</summary>
    public void Hidden()
    {
        if (IsOpen && hiddenAt == null)
        {
            hiddenAt = clock();
        }
    }

    /// <summary>The ad could not be shown or was not ready: failure at once.</summary>
    public void Fail()
    {
        if (IsOpen)
        {
            Settle(false);
        }
    }

    public void Poll()
    {
        if (IsOpen && hiddenAt is { } at && clock() - at >= CheckSeconds - 1e-6)
        {
            Settle(rewarded);
        }
    }

    private void Settle(bool success)
    {
        var callback = success ? onSuccess : onFailure;
        onSuccess = onFailure = null;
        hiddenAt = null;
        rewarded = false;
        callback?.Invoke();
    }
}

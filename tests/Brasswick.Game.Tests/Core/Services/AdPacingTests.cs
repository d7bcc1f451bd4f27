/*
 * Checks the pacing rules on a bare AdPacing, whose count and timers are set directly.
 * CountWatched raises the count, returns the group event or null and may start the cooldown, which
 * Tick then runs down. The retry delay is a static calculation on the adapter and shares no state
 * with the pacing.
 */
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>The mediation's timing rules without a scene: the paid-out count, its analytics groups, the cooldown and its text, the retry delays.</summary>
public sealed class AdPacingTests
{
    /// <summary>
    /// The group number is the count divided by 5, so 25 gives group 5, while 24 and 26 give no
    /// event.
    /// </summary>
    public static TheoryData<int, string?, bool> Counts => new()
    {
        { 1, null, false },
        { 4, null, false },
        { 5, "RVWatch_Grp_1", false },
        { 10, "RVWatch_Grp_2", false },
        { 15, "RVWatch_Grp_3", false },
        { 24, null, false },
        { 25, "RVWatch_Grp_5", true },
        { 26, null, false },
        { 50, "RVWatch_Grp_10", true },
        { 75, "RVWatch_Grp_15", true },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Every_5th_paid_video_sends_its_group_and_every_25th_starts_the_12_minute_cooldown(int nth, string? groupEvent, bool cooldown)
    {
        // Starts one below the tested count, because CountWatched adds the video before it
        // decides. The 720 expected below is 12 times 60 seconds.
        var pacing = new AdPacing { rvWatchCount = nth - 1 };
        Assert.Equal(groupEvent, pacing.CountWatched());
        Assert.Equal(nth, pacing.rvWatchCount);
        Assert.Equal(cooldown ? 720f : 0f, pacing.rvCoolDownTimer);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 719.5 s counts as 719, which is 11 times 60 plus 59.
    /// </summary>
    [Theory]
    [InlineData(720f, "12:00")]
    [InlineData(719.5f, "11:59")]
    [InlineData(61f, "01:01")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0.5f, "00:00")]
    public void The_cooldown_left_reads_as_whole_minutes_and_seconds(float left, string shown)
    {
        var pacing = new AdPacing { rvCoolDownTimer = left };
        Assert.Equal(shown, pacing.GetCoolDownTime());
        Assert.Equal("You Are On Cooldown Time! \n Rewarded Video Will Be Available In " + shown, pacing.CooldownMessage);
    }

    [Fact]
    public void The_cooldown_runs_down_to_0_and_stops_while_the_interstitial_gap_runs_on_below_0()
    {
        var pacing = new AdPacing { rvCoolDownTimer = 1f };
        // A tick of zero length changes nothing and shows the starting gap of 100 s. The next tick
        // of 101 s takes the gap to -1 but stops the cooldown at 0.
        pacing.Tick(0f);
        Assert.Equal((100f, 1f), (pacing.interAdDelayTimer, pacing.rvCoolDownTimer));

        pacing.Tick(101f);
        Assert.Equal((-1f, 0f), (pacing.interAdDelayTimer, pacing.rvCoolDownTimer));
        Assert.True(pacing.IsInterstitialDue);
        Assert.False(pacing.IsOnCooldown);
    }

    /// <summary>
    /// The delay is 2 to the power of failures plus one: 5 gives 64 and 6 gives 128, where it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 4f)]
    [InlineData(2, 8f)]
    [InlineData(5, 64f)]
    [InlineData(6, 128f)]
    [InlineData(7, 128f)]
    [InlineData(40, 128f)]
    public void A_failed_load_is_retried_after_a_delay_doubling_from_2_s_to_at_most_128_s(int failuresBefore, float seconds) =>
        Assert.Equal(seconds, AdNetworkAdapter.RetryDelay(failuresBefore));
}

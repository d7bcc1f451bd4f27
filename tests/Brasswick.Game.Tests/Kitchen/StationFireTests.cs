/*
 * Steps a StationFire by hand, with no kitchen or scene around it, and checks both its timers and
 * the kind of step each Tick reports. Run turns a span of seconds into frames and counts those
 * kinds, and Burning supplies a fire that has just caught. Tick advances time and says what is
 * happening, while Catch, Extinguish and PutOut are separate calls that the tests make themselves,
 * in the order a fire goes through them.
 */
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The fire model alone, stepped at the game's 1/60 s: spread timing, extinguishing that adds up, the cool-down and the tutorial pause.</summary>
public sealed class StationFireTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Runs <paramref name="seconds"/> of frames and counts the steps of each kind.</summary>
    private static Dictionary<StationFire.Step, int> Run(StationFire fire, float seconds, bool paused = false, bool chefInside = false)
    {
        // Each kind starts at zero, so a test can look up a step that did not occur without a
        // missing key.
        var counts = Enum.GetValues<StationFire.Step>().ToDictionary(s => s, _ => 0);
        // The half-frame margin keeps rounding in the summed float from adding or losing a frame:
        // 3 s gives 180 steps and 25 s gives 1500.
        for (float t = 0f; t < seconds - (Frame / 2f); t += Frame)
        {
            counts[fire.Tick(Frame, paused, chefInside)]++;
        }

        return counts;
    }

    private static StationFire Burning()
    {
        var fire = new StationFire();
        Assert.True(fire.Catch());
        return fire;
    }

    [Theory]
    [InlineData(19.9f, 0)]
    [InlineData(20.1f, 1)]
    [InlineData(39.9f, 1)]
    [InlineData(40.2f, 2)]
    public void A_fire_left_alone_spreads_every_20_s_and_keeps_burning(float seconds, int spreads)
    {
        var fire = Burning();

        Assert.Equal(spreads, Run(fire, seconds)[StationFire.Step.Spreading]);
        Assert.True(fire.isOnFire && fire.isBurnt);
    }

    [Fact]
    public void Extinguishing_adds_up_over_visits_and_a_fire_put_out_cannot_restart_for_10_s()
    {
        // Tick with the chef inside only reports Extinguishing. The timer is filled by Extinguish,
        // so it reads 3 after the 180 steps and the call. Ten seconds without him leave it at 3,
        // which is 3/5 = 0.6 of the way, and 2 more reach the 5 s needed. Even then the fire burns
        // until PutOut.
        var fire = Burning();
        Assert.Equal(180, Run(fire, 3f, chefInside: true)[StationFire.Step.Extinguishing]);
        Assert.False(fire.Extinguish(3f));
        Run(fire, 10f);
        Assert.Equal(3f, fire.extinguishTimer);
        Assert.Equal(0.6f, fire.ExtinguishProgress, 4);

        Assert.True(fire.Extinguish(2f));
        Assert.True(fire.PutOut());

        Assert.Equal((false, false, 0f, 0f, 10f), (fire.isOnFire, fire.isBurnt, fire.extinguishTimer, fire.fireTransferTimer, fire.fireCoolDownTimer));
        Assert.False(fire.NeedsRecovery);
        // The cool-down is 10 s: 9.9 s still refuses a new fire, and 10.1 s allows it.
        Run(fire, 9.9f);
        Assert.False(fire.Catch());
        Run(fire, 0.2f);
        Assert.True(fire.Catch());
        Assert.False(fire.Catch()); // already burning
    }

    [Fact]
    public void A_fire_caught_again_counts_its_spread_afresh()
    {
        var fire = Burning();
        // The 15 s must be dropped when the fire goes out, otherwise the second fire would spread
        // after 5 s instead of 20 s.
        Run(fire, 15f);
        fire.PutOut();
        Run(fire, 10.1f);

        Assert.True(fire.Catch());
        Assert.Equal(0, Run(fire, 19.9f)[StationFire.Step.Spreading]);
        Assert.Equal(1, Run(fire, 0.2f)[StationFire.Step.Spreading]);
    }

    [Theory]
    [InlineData(true, 0f)]  // burning
    [InlineData(false, 5f)] // cooling down
    public void While_the_tutorial_runs_nothing_moves(bool burning, float coolDown)
    {
        var fire = new StationFire { isOnFire = burning, isBurnt = burning, fireCoolDownTimer = coolDown, fireTransferTimer = 3f };

        // 25 s is longer than both the 20 s spread time and the 5 s cool-down, so either timer
        // would show if it moved.
        var steps = Run(fire, 25f, paused: true);

        Assert.Equal(1500, steps[StationFire.Step.Idle]);
        Assert.Equal((burning, coolDown, 3f), (fire.isOnFire, fire.fireCoolDownTimer, fire.fireTransferTimer));
    }

    [Fact]
    public void A_cool_down_holds_a_fire_that_burns_through_it_before_it_spreads_or_goes_out()
    {
        // A fire caught from a neighbour only counts once the station's own cool-down is over.
        var fire = new StationFire { isOnFire = true, isBurnt = true, fireCoolDownTimer = 1.99f };

        var steps = Run(fire, 2f, chefInside: true);

        Assert.Equal(120, steps[StationFire.Step.CoolingDown]);
        Assert.Equal(StationFire.Step.Extinguishing, fire.Tick(Frame, paused: false, chefInside: true));
    }

    [Fact]
    public void Recovery_is_needed_only_while_burnt_or_burning_and_putting_out_nothing_changes_nothing()
    {
        var fire = new StationFire { fireCoolDownTimer = 4f };

        Assert.False(fire.NeedsRecovery);
        // PutOut without a fire returns false and must not restart the cool-down, so 4 s stays 4 s
        // and does not become 10 s.
        Assert.False(fire.PutOut());
        Assert.Equal(4f, fire.fireCoolDownTimer);
        fire.fireCoolDownTimer = 0f;
        fire.Catch();
        Assert.True(fire.NeedsRecovery);
    }
}

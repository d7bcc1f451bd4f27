/*
 * Checks the day's rules on the day manager: the pure planning and clock functions by numbers, and
 * a running day by reporting served and failed customers to it. StartedDay brings a fixture to a
 * running day in the order the manager needs. Stops and pauses show through the running flag, the
 * global time scale and the day timer, so clock checks advance the game between reads. Tests that
 * reload the scene read the manager's static instance again afterwards.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Restaurant.Dining;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>The day cycle: the plan, the clock, winning, failing, recoveries and the start button.</summary>
public sealed class DayCycleTests
{
    /// <summary>
    /// Customers and time grow to a ceiling: days 48 and 60 both give 25 customers and 315 seconds.
    /// Time may dip on the way, as from day 2 to day 3, where the customer count stays at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 103.83f)]
    [InlineData(2, 2, 117.33f)]
    [InlineData(3, 2, 117.00f)]
    [InlineData(10, 6, 164.00f)]
    [InlineData(30, 16, 234.00f)]
    [InlineData(48, 25, 315.00f)]
    [InlineData(60, 25, 315.00f)]
    public void The_day_plan_follows_the_day_number(int day, int customers, float secondsWithoutComplexity)
    {
        var plan = DayManager.PlanDay(day, 0f);
        Assert.Equal(customers, plan.customerCount);
        Assert.Equal(secondsWithoutComplexity, plan.dayTimeLimit, 0.01f);
        Assert.Equal(3, plan.maxCustomerFail);
        // A complexity of 2 adds 16 seconds whatever the day, so day 1 gets 119.83 instead of
        // 103.83.
        Assert.Equal(secondsWithoutComplexity + 16f, DayManager.PlanDay(day, 2f).dayTimeLimit, 0.01f);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 125.9 seconds is 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(111.83f, "01:51")]
    [InlineData(125.9f, "02:05")]
    [InlineData(0f, "00:00")]
    [InlineData(-3.2f, "00:00")]
    public void The_clock_reads_minutes_and_seconds_and_never_below_zero(float seconds, string text) =>
        Assert.Equal(text, DayManager.FormatClock(seconds));

    [Fact]
    public void The_first_day_plans_one_customer_with_the_salad_complexity()
    {
        using var f = new DiningFixture().Ready();
        f.Day.OnDisplayDayStartPanel();
        // Despite its name this count is the planned quota: nobody has been served yet.
        Assert.Equal(1, f.Day.GetTotalCustomerServedCount());
        Assert.Equal(103.83f + 16f, f.Day.GetCurrentDayTimeLimit(), 0.01f);
    }

    [Fact]
    public void Serving_the_quota_wins_the_day_at_once_with_three_chefstars_and_the_next_day_number()
    {
        using var f = StartedDay(day: 4);
        Assert.Equal(3, f.Day.GetTotalCustomerServedCount());

        f.Day.OnCustomerServed();
        f.Day.OnCustomerServed();
        Assert.True(f.Day.isDayRunning);
        f.Day.OnCustomerServed();

        Assert.False(f.Day.isDayRunning);
        Assert.False(f.Spawner.startSpawning);
        Assert.Equal(5, f.Restaurant.currentDay);
        Assert.Equal(3, f.Restaurant.chefStars);
        Assert.Equal(1f, Time.TimeScale);
        // A won day is closed. A late time-up or recovery must neither change the stars nor start
        // the clock again.
        f.Day.EndDay(DayEndReason.TimeUp);
        f.Day.RecoverDay();
        Assert.Equal(3, f.Restaurant.chefStars);
        Assert.False(f.Day.isDayRunning);
    }

    [Fact]
    public void The_third_failure_pauses_and_a_recovery_gives_exactly_120_seconds_on_one_clock()
    {
        using var f = StartedDay(day: 4);
        // One customer is served first, so the recovery can be seen to clear the failures and keep
        // the served count.
        f.Day.OnCustomerServed();
        f.Day.OnCustomerFailed();
        f.Day.OnCustomerFailed();
        Assert.True(f.Day.isDayRunning);
        f.Day.OnCustomerFailed();

        Assert.False(f.Day.isDayRunning);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(4, f.Restaurant.currentDay);

        f.Day.RecoverDay();
        // The second call must do nothing. Added time would show as 240 seconds, and a second
        // running clock would leave 118 instead of 119 after one second.
        f.Day.RecoverDay();
        Assert.Equal(0, f.Day.customersFailed);
        Assert.Equal(1, f.Day.customersServed);
        Assert.Equal(120f, f.Day.dayTimer, 0.05f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(f.Spawner.startSpawning);

        f.Game.StepSeconds(1f);
        Assert.Equal(119f, f.Day.dayTimer, 0.05f);
    }

    [Fact]
    public void The_clock_running_out_pauses_at_zero_and_the_recovery_resumes_the_day()
    {
        using var f = StartedDay(day: 1);
        // With no customers to spawn, failures cannot end the day before the clock does.
        f.Spawner.availableCustomers = Array.Empty<Template>();
        float limit = f.Day.GetCurrentDayTimeLimit();

        Assert.True(f.Game.StepUntil(() => !f.Day.isDayRunning, limit + 1f));
        Assert.Equal(0f, f.Day.dayTimer);
        Assert.Equal(0f, Time.TimeScale);
        // The timer must hold at exactly zero while the day is stopped instead of running below
        // it.
        f.Game.StepSeconds(2f);
        Assert.Equal(0f, f.Day.dayTimer);

        f.Day.RecoverDay();
        f.Game.StepSeconds(0.5f);
        Assert.True(f.Day.isDayRunning);
        Assert.Equal(119.5f, f.Day.dayTimer, 0.05f);
    }

    [Fact]
    public void Pressing_start_twice_neither_refills_the_clock_nor_runs_it_twice()
    {
        using var f = StartedDay(day: 2);
        float start = f.Day.dayTimer;
        f.Game.StepSeconds(2f);
        // Two more starts, 2 seconds in. A refilled clock would end at start - 1 and a doubled one
        // at start - 4; one untouched clock ends at start - 3.
        f.Day.OnPressDayStartBtn();
        f.Day.StartCountDown();
        f.Game.StepSeconds(1f);
        Assert.Equal(start - 3f, f.Day.dayTimer, 0.05f);
    }

    [Theory]
    [InlineData("customers")]
    [InlineData("time")]
    public void Declining_the_recovery_of_a_stopped_day_unpauses_and_starts_the_day_again(string route)
    {
        using var f = StartedDay(day: 3);
        var before = f.Day;
        // Three failures are the limit, so the day is already stopped and paused when the recovery
        // is declined.
        for (int i = 0; i < 3; i++)
        {
            f.Day.OnCustomerFailed();
        }

        if (route == "customers")
        {
            f.Day.OnNoThanksCustomer();
        }
        else
        {
            f.Day.OnNoThanksTime();
        }

        Assert.Equal(1f, Time.TimeScale);
        f.Game.Step(2);
        // The day starts again through a scene reload, which brings a new manager waiting for its
        // start button. The time scale has to be back at 1 as well, or the new day would begin
        // paused.
        Assert.NotSame(before, DayManager.instance);
        Assert.False(DayManager.instance!.isDayRunning);
    }

    [Fact]
    public void A_fifth_visual_upgrade_in_a_scene_is_refused_and_a_reload_allows_four_more()
    {
        using var f = new DiningFixture().Ready();
        for (int i = 0; i < 4; i++)
        {
            Assert.True(f.Day.CanBeUpgradeVisualToday());
            f.Day.AddInTodayUpgradeVisualCount();
        }

        Assert.False(f.Day.CanBeUpgradeVisualToday());
        // The count belongs to the manager in the scene, so loading the scene again starts it from
        // zero.
        SceneManager.LoadScene(DiningFixture.SceneName);
        f.Game.Step();
        Assert.True(DayManager.instance!.CanBeUpgradeVisualToday());
    }

    /// <summary>
    /// The day number must be set before the panel is displayed, because displaying it makes the
    /// plan that the start button then runs.
    /// </summary>
    private static DiningFixture StartedDay(int day)
    {
        var f = new DiningFixture().Ready();
        f.Restaurant.currentDay = day;
        f.Day.OnDisplayDayStartPanel();
        f.Day.OnPressDayStartBtn();
        return f;
    }
}

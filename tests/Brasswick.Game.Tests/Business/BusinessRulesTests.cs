/*
 * Checks the arithmetic behind payments, counter piles, circle fills and pile flights by calling
 * static methods with plain numbers, so no game has to be started. The value step comes first,
 * because the pile count and the single payment are both sized by it. The last tests cover the
 * timing curves of the circle and of the cash.
 */
using Brasswick.Game.Business;

namespace Brasswick.Game.Tests.Business;

/// <summary>The value step, the pile count and the payment clamp, which size every payment and counter pile.</summary>
public sealed class BusinessRulesTests
{
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(0, 10)]
    [InlineData(99, 10)]
    [InlineData(100, 50)]
    [InlineData(999, 50)]
    [InlineData(1000, 100)]
    [InlineData(9999, 100)]
    [InlineData(10000, 500)]
    [InlineData(49999, 500)]
    [InlineData(50000, 1000)]
    [InlineData(1000000, 1000)]
    public void The_value_step_grows_with_the_amount(int amount, int step) => Assert.Equal(step, BusinessValueStep.For(amount));

    /// <summary>
    /// The count is the amount divided by its step, rounded up: 95 has step 10, so 9.5 becomes 10
    /// piles, while 950 has step 50 and gives exactly 19.
    /// </summary>
    [Theory]
    [InlineData(95, 10)]
    [InlineData(950, 19)]
    [InlineData(1000, 10)]
    [InlineData(50000, 50)]
    [InlineData(1, 1)]
    public void An_amount_is_shown_as_enough_piles_of_its_step(int amount, int piles) => Assert.Equal(piles, BusinessValueStep.PileCount(amount));

    /// <summary>
    /// The step is taken from the full price, not from what remains. For 995 it is 50, so with 45
    /// left the payment is min(50, 45, 5000) = 45.
    /// </summary>
    [Theory]
    [InlineData(995, 995, 5000, 50)]
    [InlineData(995, 45, 5000, 45)]
    [InlineData(995, 995, 30, 30)]
    [InlineData(995, 0, 5000, 0)]
    [InlineData(300, 300, 0, 0)]
    public void A_payment_is_one_step_clamped_to_what_is_owed_and_to_the_balance(int price, int remaining, int balance, int paid) =>
        Assert.Equal(paid, BusinessPaymentTrigger.NextPayment(price, remaining, balance));

    [Theory]
    [InlineData(995, 5000)]
    [InlineData(995, 1000)]
    [InlineData(75, 80)]
    public void Paying_a_price_step_by_step_never_overpays(int price, int balance)
    {
        int remaining = price;
        int steps = 0;
        while (BusinessPaymentTrigger.NextPayment(price, remaining, balance) is var pay and > 0)
        {
            remaining -= pay;
            balance -= pay;
            steps++;
        }

        Assert.Equal(0, remaining);
        Assert.True(balance >= 0);
        // The last payment may be a partial one, hence the rounding up: 995 in steps of 50 takes
        // 19 full payments and one of 45, so 20.
        Assert.Equal((int)Math.Ceiling(price / (double)BusinessValueStep.For(price)), steps);
    }

    /// <summary>
    /// Elapsed time is a share of a half-second fill. A share of 0.6 gives 3 × 0.36 − 2 × 0.216 =
    /// 0.648, scaled between start and end, and a share above 1 stays at the end height.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, 1f, 0.648f)]
    [InlineData(0.6f, 0.5f, 1f, 0.824f)]
    [InlineData(2f, 0f, 1f, 1f)]
    public void A_smooth_fill_follows_the_smooth_step(float share, float start, float end, float height) =>
        Assert.Equal(height, TriggerArea.SmoothFillHeight(start, end, share * 0.5f, 0.5f), 3);

    [Fact]
    public void A_pile_flight_over_three_metres_at_speed_four_takes_three_quarters_of_a_second()
    {
        Assert.Equal(0.75f, BusinessCashHandling.TravelTime(3f, 2f * 2f), 4);
        // A speed of zero must give a time of zero, not an infinite one from the division.
        Assert.Equal(0f, BusinessCashHandling.TravelTime(3f, 0f));
    }
}

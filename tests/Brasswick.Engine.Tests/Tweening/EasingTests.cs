/*
 * Checks Easing.Evaluate against known values: both ends and the midpoint for each listed ease,
 * then progress outside 0 to 1.
 */
namespace Brasswick.Engine.Tests.Tweening;

/// <summary>The named eases: their end points, midpoints and clamping.</summary>
public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutElastic, 1.01563f)]
    [InlineData(Ease.InElastic, -0.01563f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InBounce, 0.23438f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Every_ease_starts_at_zero_ends_at_one_and_hits_its_midpoint(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        // InQuad gives 0.5² = 0.25 and OutQuad mirrors it as 1 - 0.25 = 0.75. The Back and Elastic
        // eases may leave the range midway, so results must not be clamped, only progress.
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 4);
    }

    /// <summary>
    /// OutQuad exposes missing clamping: 1 - (1 - t)² would give -3 at t = -1 and 0 at t = 2.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    public void Progress_outside_range_is_clamped(float t, float expected) => Assert.Equal(expected, Easing.Evaluate(Ease.OutQuad, t));
}

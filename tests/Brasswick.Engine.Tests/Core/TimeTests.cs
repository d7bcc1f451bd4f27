/*
 * Checks how frame time turns into fixed steps and how the time scale affects each clock. Every
 * frame adds its scaled, clamped length to an accumulator, which is spent in steps of 0.02 s, and
 * a counting component shows how many steps ran.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>The frame clock: fixed steps from the accumulator and time scale zero.</summary>
public sealed class TimeTests
{
    /// <summary>Counts its fixed steps and keeps the last fixed delta it saw.</summary>
    private sealed class FixedCounter : Component
    {
        public int Count { get; private set; }

        public float SeenDelta { get; private set; }

        protected internal override void FixedUpdate()
        {
            Count++;
            // Inside a fixed step DeltaTime reads as the step length, 0.02 s, whatever the frame
            // length is.
            SeenDelta = Time.DeltaTime;
        }
    }

    /// <summary>
    /// Expected counts are the whole 0.02 s steps in the total scaled time: ten frames of 0.019 s
    /// make 0.19 s and 9 steps, and ten of 0.03 s make 0.3 s and 15.
    /// </summary>
    [Theory]
    [InlineData(0.019f, 1f, 10, 9)]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(0.021f, 1f, 10, 10)]
    [InlineData(0.03f, 1f, 10, 15)]
    [InlineData(0.04f, 1f, 10, 20)]
    [InlineData(0.02f, 0f, 10, 0)]
    [InlineData(0.02f, 0.5f, 10, 5)]
    [InlineData(1.0f, 1f, 1, 5)] // a stall is clamped to 0.1 s of game time
    public void Fixed_steps_per_frame_follow_the_accumulator(float delta, float scale, int frames, int expected)
    {
        using var game = new TestGame(delta);
        FixedCounter counter = null!;
        game.LoadScene("s", () => counter = new GameObject("c").AddComponent<FixedCounter>());
        Time.TimeScale = scale;

        game.Step(frames);

        Assert.Equal(expected, counter.Count);
        if (expected > 0)
        {
            Assert.Equal(0.02f, counter.SeenDelta);
        }
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_but_not_unscaled_time()
    {
        using var game = new TestGame(0.05f);
        game.LoadScene("s", () => { });
        game.Step(2);
        Time.TimeScale = 0f;
        game.Step(4);

        // Game time counts only the two frames before the freeze, 2 x 0.05 = 0.1 s; unscaled time
        // counts all six, 0.3 s.
        Assert.Equal(0.1f, Time.GameTime, 4);
        Assert.Equal(0.3f, Time.UnscaledTime, 4);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(6, Time.FrameCount);
    }
}

using System.Diagnostics;

namespace Brasswick.Engine;

/// <summary>The clock state of one world; advanced once per frame by the loop.</summary>
public sealed class GameClock
{
    /// <summary>Longest real delta a frame may account for; longer stalls are cut to this.</summary>
    public const float MaxRealDelta = 0.1f;

    /// <summary>Most fixed steps one frame runs; the rest of the backlog is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    private readonly Stopwatch wall = Stopwatch.StartNew();
    private double accumulator;

    public float FixedDeltaTime { get; set; } = 0.02f;
    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>Wall time, or the unscaled frame time sum when the loop runs on a fixed headless delta.</summary>
    public float RealtimeSinceStartup => UseFrameTimeAsRealTime ? (float)UnscaledTime : (float)wall.Elapsed.TotalSeconds;

    /// <summary>Headless and test runs measure "real" time in frames so results do not depend on the machine.</summary>
    public bool UseFrameTimeAsRealTime { get; set; }

    /// <summary>Advances the clocks by one frame and returns how many fixed steps to run.</summary>
    internal int Advance(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(realDelta, 0f, MaxRealDelta);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        GameTime += DeltaTime;
        accumulator += DeltaTime;

        int steps = 0;
        // A small tolerance keeps a delta of exactly one step from missing its step to rounding.
        while (accumulator >= FixedDeltaTime - 1e-7 && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= FixedDeltaTime;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && accumulator >= FixedDeltaTime)
        {
            accumulator = 0;
        }

        return steps;
    }
}

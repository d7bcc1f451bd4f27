/*
 * Times a delegate on the calling thread after untimed warm-up calls, sorts the per-run times and
 * hands the median back to the caller.
 */
using System.Diagnostics;

namespace Brasswick.Bench;

/// <summary>Runs a body many times and prints the median and 95th percentile in microseconds.</summary>
internal static class Timing
{
    public static double Measure(string label, int warmup, int runs, Action body)
    {
        for (int i = 0; i < warmup; i++)
        {
            body();
        }

        var samples = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            body();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1000.0;
        }

        Array.Sort(samples);
        double p50 = samples[runs / 2];
        // The cast truncates: 50 runs give 47.5 and read index 47. At least one run is needed,
        // since an empty array has no element to read.
        double p95 = samples[(int)(runs * 0.95)];
        Console.WriteLine($"{label}: p50 {p50:0.0} us, p95 {p95:0.0} us over {runs} runs");
        return p50;
    }
}

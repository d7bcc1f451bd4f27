/*
 * Collects one entry per measured frame and summarises on demand: times are kept individually for
 * percentiles, while bytes and draws are only summed for means. Every statistic gives 0 when
 * nothing was added.
 */
using System.Globalization;

namespace Brasswick.Bench;

/// <summary>Per-frame figures of one measured loop: frame time, time before the swap, bytes allocated and meshes drawn.</summary>
internal sealed class FrameSamples(string name, int capacity)
{
    /// <summary>
    /// Sized up front, so Add allocates nothing until the capacity is exceeded.
    /// </summary>
    private readonly List<double> frameMs = new(capacity);
    private readonly List<double> cpuUs = new(capacity);
    private long bytes;
    private long draws;

    public string Name { get; } = name;

    public int Count => frameMs.Count;

    public void Add(double frameMilliseconds, double cpuMicroseconds, long allocatedBytes, int meshDraws)
    {
        frameMs.Add(frameMilliseconds);
        cpuUs.Add(cpuMicroseconds);
        bytes += allocatedBytes;
        draws += meshDraws;
    }

    public double MedianFrameMs => Percentile(frameMs, 0.5);

    public double P99FrameMs => Percentile(frameMs, 0.99);

    public double MedianCpuUs => Percentile(cpuUs, 0.5);

    /// <summary>Mean, not median: allocations come in bursts (a list growing), and every byte counts.</summary>
    public double BytesPerFrame => Count == 0 ? 0 : (double)bytes / Count;

    public double DrawsPerFrame => Count == 0 ? 0 : (double)draws / Count;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-16} frame p50 {MedianFrameMs,7:0.000} ms  p99 {P99FrameMs,7:0.000} ms  before swap p50 {MedianCpuUs,7:0} us  {DrawsPerFrame,6:0} draws  {BytesPerFrame,8:0} B  ({Count} frames)");

    /// <summary>
    /// Nearest rank, without interpolation: for 30 values, p 0.5 gives ceil(15) - 1 = index 14, and
    /// p 0.99 gives ceil(29.7) - 1 = index 29, the largest.
    /// </summary>
    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        // Sorts a copy, so the list stays in frame order; each read of a percentile property sorts
        // afresh.
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}

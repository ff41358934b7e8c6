namespace Velm.Benchmarks.Measuring;

/// <summary>What one frame cost.</summary>
/// <param name="Milliseconds">From taking input until the device had finished the presented picture.</param>
/// <param name="UpdateMilliseconds">The part of that which was not drawing.</param>
/// <param name="Bytes">What the main thread allocated.</param>
internal readonly record struct FrameCost(double Milliseconds, double UpdateMilliseconds, long Bytes);

/// <summary>The figures of a stretch of frames.</summary>
internal sealed class Frames(IReadOnlyList<FrameCost> costs)
{
    public const string Heading = "  frames    p50 ms    p99 ms  worst ms update ms   bytes/frame";

    public double Median => Percentile(50, cost => cost.Milliseconds);
    public double P99 => Percentile(99, cost => cost.Milliseconds);
    public double Worst => costs.Max(cost => cost.Milliseconds);
    public double UpdateMedian => Percentile(50, cost => cost.UpdateMilliseconds);

    /// <summary>The mean, so that rare large allocations count.</summary>
    public double BytesPerFrame => costs.Average(cost => cost.Bytes);

    public override string ToString() =>
        $"{costs.Count,8}{Median,10:F2}{P99,10:F2}{Worst,10:F2}{UpdateMedian,10:F2}{BytesPerFrame,14:F0}";

    private double Percentile(int percent, Func<FrameCost, double> figure) =>
        costs.Select(figure).Order().ElementAt((int)Math.Ceiling(costs.Count * percent / 100.0) - 1);
}

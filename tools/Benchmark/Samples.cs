namespace Thousandfold.Benchmark;

/// <summary>Times in milliseconds, with the figures that the benchmark prints of them.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    /// <summary>The nearest rank: the smallest value that at least that share of the samples does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}

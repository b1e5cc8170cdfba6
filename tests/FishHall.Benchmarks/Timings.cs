using System.Diagnostics;

namespace FishHall.Benchmarks;

/// <summary>How long one thing took, each time that it was done, in milliseconds.</summary>
internal sealed class Timings(string name)
{
    private readonly List<double> samples = [];

    /// <summary>Whatever else the machine does lengthens some samples by far, which a mean would take in.</summary>
    public double Median => Percentile(50);

    public double Slowest => samples.Max();

    public static TimeSpan Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Add(TimeSpan took) => samples.Add(took.TotalMilliseconds);

    public override string ToString() => FormattableString.Invariant(
        $"{name}: median {Median:F3} ms, 95% within {Percentile(95):F3}, slowest {Slowest:F3}, of {samples.Count}");

    private double Percentile(int percent) => samples.Order().ElementAt(samples.Count * percent / 100);
}

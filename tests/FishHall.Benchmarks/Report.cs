using static System.FormattableString;

namespace FishHall.Benchmarks;

/// <summary>The figures go to the standard output, and what lies behind them to the standard error.</summary>
internal static class Report
{
    public static void Figure(string name, double value) => Console.WriteLine(Invariant($"{name} {value:0.###}"));

    public static void Note(FormattableString text) => Console.Error.WriteLine(Invariant(text));
}

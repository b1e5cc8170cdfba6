namespace FishHall.Content.Baking;

internal static class Parallelism
{
    /// <summary>Maps the items on all cores, keeping their order.</summary>
    public static TResult[] MapInParallel<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, options, i => results[i] = map(items[i]));
        return results;
    }
}

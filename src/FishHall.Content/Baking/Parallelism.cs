namespace FishHall.Content.Baking;

internal static class Parallelism
{
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>Like <see cref="MapInParallel"/>, for work that takes much memory: however many callers, one item to a core.</summary>
    public static TResult[] MapHeavily<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> map) => items.MapInParallel(item =>
    {
        Cores.Wait();
        try
        {
            return map(item);
        }
        finally
        {
            Cores.Release();
        }
    });

    /// <summary>Maps the items on all cores, keeping their order.</summary>
    public static TResult[] MapInParallel<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, options, i => results[i] = map(items[i]));
        return results;
    }
}

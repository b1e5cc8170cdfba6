namespace FishHall.Benchmarks;

/// <summary>In millions of bytes: the live objects, and all that the process holds, textures and libraries included.</summary>
internal readonly record struct Memory(double Live, double Resident)
{
    public static double ResidentNow => Environment.WorkingSet / 1e6;

    /// <summary>Clears all garbage away, and tells what is left.</summary>
    public static Memory Collect()
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Memory(live / 1e6, ResidentNow);
    }
}

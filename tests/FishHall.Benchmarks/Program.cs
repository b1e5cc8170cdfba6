using FishHall.Benchmarks;

// Each part has a process to itself, so that none finds the memory or the caches as another left them. bench.sh runs them all.
await (args switch
{
    ["frame"] => BusyTable.MeasureFrame(),
    ["steps"] => OpenWater.MeasureSteps(),
    ["launch"] => Launch.Measure(),
    ["memory"] => Tour.MeasureMemory(),
    ["peak"] => BusyTable.MeasurePeak(),
    ["floods"] => Floods.Measure(),
    _ => throw new ArgumentException("Name one of: frame, steps, launch, memory, peak, floods."),
});

using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Benchmarks;

/// <summary>The step of a table on which schools of fish swim and ten bullets fly, without ever meeting.</summary>
internal static class OpenWater
{
    private const int Turns = 30;
    private const int StepsOfATurn = 20;

    /// <summary>Two tables take turns at a few steps each. The bytes are the most that any one of all those steps allocated.</summary>
    public static async Task MeasureSteps()
    {
        await using var few = await Aquarium.OpenAsync(Games.Sombi);
        await using var many = await Aquarium.OpenAsync(Games.Sombi);
        few.FillWithFishAndBullets(500);
        many.FillWithFishAndBullets(5000);

        Timings withFew = new("step with 500 fish"), withMany = new("step with 5000 fish");
        var mostBytes = 0L;
        for (var turn = 0; turn < Turns; turn++)
        {
            mostBytes = Math.Max(mostBytes, TakeTurn(few.Client.World, withFew));
            mostBytes = Math.Max(mostBytes, TakeTurn(many.Client.World, withMany));
        }

        Report.Note($"{withFew}\n{withMany}\nAt last: {few.Fish.Count} and {many.Fish.Count} fish, {many.Bullets.Count} bullets.");
        Report.Figure("step_growth_10x", withMany.Median / withFew.Median);
        Report.Figure("step_alloc_bytes", mostBytes);
    }

    private static long TakeTurn(World world, Timings timings)
    {
        var (step, mostBytes) = (new Action(world.Step), 0L);
        for (var i = 0; i < StepsOfATurn; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var took = Timings.Of(step);
            mostBytes = Math.Max(mostBytes, GC.GetAllocatedBytesForCurrentThread() - before);
            timings.Add(took);
        }

        return mostBytes;
    }
}

using FishHall.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.Harness;

public static class FakeClock
{
    /// <summary>Moves the clock on by a step, so that sixty steps come to exactly one second.</summary>
    public static void AdvanceOneStep(this FakeTimeProvider clock, long stepsSoFar)
    {
        static long TicksAfter(long steps) => steps * TimeSpan.TicksPerSecond / World.StepsPerSecond;
        clock.Advance(TimeSpan.FromTicks(TicksAfter(stepsSoFar + 1) - TicksAfter(stepsSoFar)));
    }
}

using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.LocalServer.Platform;

/// <summary>How long wrong passwords hold their account, on a clock whose time of day can be set, as a machine's can.</summary>
public sealed class HoldTests : RunningHall
{
    private readonly SettableClock clock = new();

    protected override LocalHallOptions Options => base.Options with { Time = clock };

    [Fact]
    public async Task A_hold_runs_its_length_whatever_the_time_of_day_is_set_to()
    {
        await RegisterAsync("ann");
        await GuessAsync(5);

        clock.SetTimeOfDay(clock.GetUtcNow() - TimeSpan.FromHours(1));
        Assert.Equal(1001, (await LogInAsync("ann")).Int("errCode"));
        clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
    }

    [Fact]
    public async Task Wrong_passwords_are_forgotten_after_a_quarter_of_an_hour_with_none()
    {
        await RegisterAsync("ann");
        await GuessAsync(4);
        clock.Advance(TimeSpan.FromMinutes(15) - TimeSpan.FromSeconds(1));
        await GuessAsync(1);
        Assert.Equal(1001, (await LogInAsync("ann")).Int("errCode"));

        clock.Advance(TimeSpan.FromMinutes(15));
        await GuessAsync(4);

        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
    }

    private async Task GuessAsync(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.Equal(2003, (await LogInAsync("ann", $"guess-{i}")).Int("errCode"));
        }
    }

    /// <summary>A fake clock whose steady count runs on alone when its time of day is set.</summary>
    private sealed class SettableClock : FakeTimeProvider
    {
        private TimeSpan offset;

        public void SetTimeOfDay(DateTimeOffset now) => offset += now - GetUtcNow();

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + offset;

        // The steady count of the fake clock is its own time in ticks, which setting the time of day leaves as it is.
        public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
    }
}

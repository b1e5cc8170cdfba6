/*
 * Holds StepPacer to sixty steps a second by advancing a fake clock picture by picture and adding
 * up the steps that each call hands out.
 */
using FishHall.Engine.Timing;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.Engine.Timing;

public sealed class StepPacerTests
{
    private readonly FakeTimeProvider clock = new();

    [Theory]
    [InlineData(24, 3)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    public void Any_display_gets_sixty_steps_a_second_evenly_despite_jitter(int rate, int mostToAPicture)
    {
        var pacer = new StepPacer(clock);
        pacer.TakeDueSteps();
        var steps = Enumerable.Range(0, rate * 10).Select(picture =>
        {
            // Early and late pictures cancel out in pairs, so ten seconds stay ten; at 24 a second
            // a picture is worth 2.5 steps, hence at most 3.
            clock.Advance(TimeSpan.FromSeconds((1.0 / rate) + (picture % 2 == 0 ? -0.002 : 0.002)));
            return pacer.TakeDueSteps();
        }).ToList();

        Assert.InRange(steps.Sum(), 599, 600);
        Assert.Equal(mostToAPicture, steps.Max());
    }

    [Fact]
    public void A_long_stall_is_not_caught_up_with()
    {
        var pacer = new StepPacer(clock);
        clock.Advance(TimeSpan.FromHours(1));

        // The tuple calls from left to right: the first call uses up the whole hour, the second
        // finds nothing due.
        Assert.Equal((StepPacer.MostSteps, 0), (pacer.TakeDueSteps(), pacer.TakeDueSteps()));
        Assert.InRange(pacer.UntilNextStep.TotalMilliseconds, 16, 17);
    }
}

/*
 * Steps a world by hand and checks when its timers and routines run. Callbacks write a word into
 * one shared list, so a single comparison covers what ran, how often and in which order. The stage
 * moves its clock along with the steps, and the real-time test pushes that clock further by
 * itself.
 */
using FishHall.Engine.Timing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> seen = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(13f, 780)]
    public void A_timer_fires_once_in_the_first_step_that_reaches_its_time(float seconds, long step)
    {
        var fired = new List<long>();
        stage.World.Timers.After(seconds, () => fired.Add(stage.World.StepCount));

        // At sixty steps a second, 0.11 s is 6.6 steps and so fires in the seventh; zero still
        // waits for the first.
        stage.Step(800);

        Assert.Equal([step], fired);
    }

    [Fact]
    public void Timers_of_one_step_fire_in_the_order_of_registration_unless_cancelled()
    {
        var timers = stage.World.Timers;
        var owner = stage.World.Create("owner");
        timers.After(0.5f, () => seen.Add("first"));
        // 0.499 s is 29.94 steps, which lands in step 30 just as 0.5 s does, so registration
        // decides; the loop comes in steps 24 and 48.
        timers.After(0.499f, () => seen.Add("second"));
        timers.After(0.5f, () => seen.Add("cancelled")).Cancel();
        timers.After(0.5f, () => seen.Add("orphaned"), owner);
        timers.Register(new SceneTimer(0.4f, () => seen.Add("loop")) { Loops = true });
        owner.Destroy();

        stage.Wait(1);

        Assert.Equal(["loop", "first", "second", "loop"], seen);
    }

    [Fact]
    public void A_real_time_timer_goes_by_the_clock_and_reports_its_progress()
    {
        var progress = new List<float>();
        stage.World.Timers.Register(new SceneTimer(5, () => seen.Add("done")) { UsesRealTime = true, OnUpdate = progress.Add });

        stage.Step();
        // The jump overshoots the five seconds, yet the last report is capped at 5 and the second
        // step adds neither a report nor a call.
        stage.Clock.Advance(TimeSpan.FromSeconds(6));
        stage.Step(2);

        Assert.Equal(["done"], seen);
        Assert.Equal([0.02f, 5f], progress.Select(seconds => MathF.Round(seconds, 2)));
    }

    [Theory]
    [InlineData("nothing", "inner,cleaned up,outer")]
    [InlineData("hide", "cleaned up")]
    [InlineData("destroy", "cleaned up")]
    public void A_routine_is_unwound_when_its_object_is_hidden_or_destroyed(string mishap, string expected)
    {
        var owner = stage.World.Create("screen");
        owner.Add(new Probe(_ => { })).StartRoutine(Outer());

        // The routine has to be inside Inner's try before the mishap, since an iterator that has
        // not begun runs no finally.
        stage.Step();
        owner.Active = mishap != "hide";
        // Showing the object again must not revive the routine that hiding it ended.
        owner.Active = true;
        if (mishap == "destroy")
        {
            owner.Destroy();
        }

        stage.Wait(1);
        Assert.Equal(expected, string.Join(',', seen));
    }

    private IEnumerable<Wait> Outer()
    {
        yield return Wait.For(Inner());
        seen.Add("outer");
    }

    private IEnumerable<Wait> Inner()
    {
        try
        {
            yield return Wait.Seconds(0.5f);
            seen.Add("inner");
        }
        finally
        {
            seen.Add("cleaned up");
        }
    }
}

using FishHall.Engine.Scenes;

namespace FishHall.Engine.Timing;

/// <summary>Tells how many fixed steps real time calls for.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    /// <summary>The most steps to a picture. Time beyond that is given up, or a slow machine would fall ever further behind.</summary>
    public const int MostSteps = 15;

    // A step may come a little early, so that a display of about the same rate gets one step to each picture despite jitter.
    private const double EarlyEnough = 0.75;

    private long lastAsked = clock.GetTimestamp();
    private double owed = 1;

    /// <summary>How long to sleep when no step was due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - owed) / World.StepsPerSecond);

    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        owed = Math.Min(MostSteps, owed + (clock.GetElapsedTime(lastAsked, now).TotalSeconds * World.StepsPerSecond));
        lastAsked = now;
        var steps = owed < EarlyEnough ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}

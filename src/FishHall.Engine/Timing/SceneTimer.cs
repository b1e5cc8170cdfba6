using FishHall.Engine.Scenes;

namespace FishHall.Engine.Timing;

/// <summary>An action that runs on the main thread after a delay. <see cref="TimerService"/> runs it.</summary>
public sealed class SceneTimer(float seconds, Action onComplete)
{
    private long startStep;
    private double startRealTime;

    /// <summary>Runs in every step until the timer is over, with the seconds that have passed.</summary>
    public Action<float>? OnUpdate { get; init; }

    /// <summary>Begins again each time it completes.</summary>
    public bool Loops { get; init; }

    /// <summary>Counts real time instead of game time.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Stays when the scene changes.</summary>
    public bool OutlivesScene { get; init; }

    /// <summary>Something whose destruction cancels the timer.</summary>
    public IDestroyable? Owner { get; init; }

    public bool IsOver { get => field || Owner is { IsDestroyed: true }; private set; }

    public void Cancel() => IsOver = true;

    internal void Begin(World world) => (startStep, startRealTime) = (world.StepCount, world.RealTime);

    internal void Step(World world)
    {
        var steps = world.StepCount - startStep;
        var elapsed = UsesRealTime ? world.RealTime - startRealTime : steps * (double)World.StepSeconds;
        OnUpdate?.Invoke(Math.Min((float)elapsed, seconds));
        if (IsOver || (UsesRealTime ? elapsed < seconds : steps < Steps.In(seconds)))
        {
            return;
        }

        IsOver = !Loops;
        Begin(world);
        onComplete();
    }
}

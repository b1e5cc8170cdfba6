using FishHall.Engine.Scenes;

namespace FishHall.Engine.Timing;

/// <summary>Runs timers in the order of their registration. A timer ends with the scene in which it was registered.</summary>
public sealed class TimerService
{
    private readonly World world;
    private readonly List<SceneTimer> timers = [];

    internal TimerService(World world) => this.world = world;

    /// <summary>The timers that have not been cleared away, oldest first.</summary>
    public IReadOnlyList<SceneTimer> Registered => timers;

    /// <summary>Runs the action once, after a span of game time.</summary>
    public SceneTimer After(float seconds, Action action, IDestroyable? owner = null) =>
        Register(new SceneTimer(seconds, action) { Owner = owner });

    public SceneTimer Register(SceneTimer timer)
    {
        timer.Begin(world);
        timers.Add(timer);
        return timer;
    }

    internal void Step()
    {
        // A timer that another registers waits for the next step, however short it is.
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            if (!timers[i].IsOver)
            {
                world.Guard((Timer: timers[i], world), static call => call.Timer.Step(call.world));
            }
        }

        timers.RemoveAll(static timer => timer.IsOver);
    }

    internal void EndScene() => timers.RemoveAll(static timer => !timer.OutlivesScene);
}

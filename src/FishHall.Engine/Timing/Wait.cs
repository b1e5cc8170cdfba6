namespace FishHall.Engine.Timing;

/// <summary>What a routine waits for. A routine is an iterator of waits, resumed at most once a step.</summary>
public readonly record struct Wait
{
    public static Wait NextStep => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Routine { get; private init; }

    /// <summary>Waits for a span of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Waits for the first later step in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits for work on another thread to end, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs another routine to its end. One that never waits costs no step.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Routine = routine };
}

namespace FishHall.LocalServer.Games.Tables;

/// <summary>A wait that is counted in the server's ticks, so that a changed clock cannot upset it.</summary>
internal sealed class Countdown(double seconds = 0)
{
    public const double TickSeconds = 0.1;

    private int ticks = Ticks(seconds);

    public bool IsOver => ticks == 0;

    public double Seconds => ticks * TickSeconds;

    public void Set(double seconds) => ticks = Ticks(seconds);

    public void SetAtLeast(double seconds) => ticks = Math.Max(ticks, Ticks(seconds));

    /// <summary>Counts one tick, and tells whether the wait is over after it.</summary>
    public bool RunsOut()
    {
        ticks = Math.Max(ticks - 1, 0);
        return IsOver;
    }

    private static int Ticks(double seconds) => (int)Math.Round(seconds / TickSeconds);
}

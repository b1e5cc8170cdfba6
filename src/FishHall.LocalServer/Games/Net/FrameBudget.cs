namespace FishHall.LocalServer.Games.Net;

/// <summary>
/// The frames that one connection may send. It earns them at a steady rate and saves them up to a most, so a burst passes at
/// once. A frame beyond them waits until it is earned, and meanwhile its connection reads nothing, so TCP holds back the
/// sender alone. It starts with all that can be saved.
/// </summary>
internal sealed class FrameBudget(TimeProvider time, Allowance allowance)
{
    private double saved = allowance.Most;
    private long earnedUntil = time.GetTimestamp();

    /// <summary>Spends a frame, and answers how long its connection must wait before the frame is earned.</summary>
    public TimeSpan Spend()
    {
        var now = time.GetTimestamp();
        saved = Math.Min(saved + (time.GetElapsedTime(earnedUntil, now).TotalSeconds * allowance.PerSecond), allowance.Most) - 1;
        earnedUntil = now;
        return saved >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-saved / allowance.PerSecond);
    }
}

/// <param name="PerSecond">The frames earned in a second.</param>
/// <param name="Most">The frames that can be saved up.</param>
internal readonly record struct Allowance(double PerSecond, double Most);

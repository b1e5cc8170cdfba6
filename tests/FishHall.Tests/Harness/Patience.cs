namespace FishHall.Tests.Harness;

/// <summary>
/// How long a test waits for another thread, a server or a process before it gives up on it. A test measures no time with
/// it: a loaded machine may be slow, and only a fault makes a test wait this long.
/// </summary>
public static class Patience
{
    public static readonly TimeSpan Span = TimeSpan.FromSeconds(60);

    public static int Milliseconds => (int)Span.TotalMilliseconds;

    /// <summary>Waits until the condition holds, and fails the test if it never does.</summary>
    public static void Until(Func<bool> condition, string? failure = null) =>
        Assert.True(SpinWait.SpinUntil(condition, Span), failure);
}

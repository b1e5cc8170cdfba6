using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>Sends a heartbeat every <paramref name="interval"/> seconds, and reports a server that has fallen silent.</summary>
internal sealed class HeartBeatService(int interval, Protocol protocol, TimeProvider clock, ILogger log)
{
    private const int SilentPeriodsAllowed = 4;

    private ITimer? timer;

    // A monotonic timestamp: setting the system clock must not end the connection.
    private long lastTime;

    /// <summary>Starts ticking, one period from now. An interval below a second means no heartbeat at all.</summary>
    public void start()
    {
        if (interval < 1)
        {
            return;
        }

        resetTimeout();
        var period = TimeSpan.FromSeconds(interval);
        timer = clock.CreateTimer(_ => Tick(), null, period, period);
    }

    public void stop() => Interlocked.Exchange(ref timer, null)?.Dispose();

    /// <summary>Notes that the server has just been heard.</summary>
    public void resetTimeout() => Volatile.Write(ref lastTime, clock.GetTimestamp());

    private void Tick()
    {
        try
        {
            // A tick that was already due may still run after the stop.
            if (Volatile.Read(ref timer) is not null)
            {
                sendHeartBeat();
            }
        }
        catch (Exception failure)
        {
            // An exception that escapes a timer ends the process.
            log.Error(failure.ToString());
        }
    }

    private void sendHeartBeat()
    {
        var silence = (long)clock.GetElapsedTime(Volatile.Read(ref lastTime)).TotalMilliseconds;
        if (silence <= SilentPeriodsAllowed * interval * TimeSpan.MillisecondsPerSecond)
        {
            protocol.send(PackageType.PKG_HEARTBEAT, msg: []);
            return;
        }

        log.Info("Heartbeat Timeout. Now let's disconnect");
        protocol.getServerClient().onHeartbeatTimeout(protocol.Connection);
        stop();
    }
}

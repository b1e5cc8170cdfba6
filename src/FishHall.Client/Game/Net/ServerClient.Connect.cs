using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using FishHall.Engine;

namespace FishHall.Client.Game.Net;

public sealed partial class ServerClient
{
    /// <summary>The longest that a connect blocks. It is real time: a blocked main thread advances no other clock.</summary>
    public int timeoutMSec { get; init; } = 8000;

    /// <summary>
    /// Opens a connection, and blocks until the callback has had the outcome or <see cref="timeoutMSec"/> has passed. The
    /// callback runs on a worker thread, unless the attempt could not begin or took too long.
    /// </summary>
    /// <param name="ip">A host name or a dotted IPv4 address.</param>
    public void ConnectToServer(string ip, int port, Action<bool> callback)
    {
        var waiting = Stopwatch.StartNew();
        var attempt = new Connection(clock, log);
        Interlocked.Exchange(ref connection, attempt)?.Dispose();
        NetWorkChanged(NetWorkState.CONNECTING);

        IPAddress[]? addresses;
        try
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(port, IPEndPoint.MinPort);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(port, IPEndPoint.MaxPort);
            addresses = Resolve(ip);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            log.Error(failure.ToString());
            Fail(attempt, NetWorkState.ERROR, callback);
            return;
        }

        if (addresses is not null)
        {
            new Thread(() => Work(attempt, addresses, port, callback)) { Name = "Game connect", IsBackground = true }.Start();
            attempt.timeoutEvent.Wait((int)Math.Max(0, timeoutMSec - waiting.ElapsedMilliseconds));
        }

        if (attempt.GiveUp())
        {
            Fail(attempt, NetWorkState.TIMEOUT, callback);
        }
    }

    /// <summary>The host's IPv4 addresses, or null when the name service has not answered in time.</summary>
    private IPAddress[]? Resolve(string host)
    {
        var lookUp = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork);
        if (Task.WaitAny([lookUp], timeoutMSec) < 0)
        {
            return null;
        }

        var addresses = lookUp.GetAwaiter().GetResult();
        return addresses.Length > 0 ? addresses : throw new SocketException((int)SocketError.HostNotFound);
    }

    private void Work(Connection attempt, IPAddress[] addresses, int port, Action<bool> callback)
    {
        try
        {
            Complete(attempt, addresses, port, callback);
        }
        catch (Exception failure)
        {
            log.Error(failure.ToString());
        }
        finally
        {
            attempt.timeoutEvent.Set();
        }
    }

    private void Complete(Connection attempt, IPAddress[] addresses, int port, Action<bool> callback)
    {
        var opened = false;
        try
        {
            opened = attempt.Open(addresses, port, this);
            if (opened)
            {
                NetWorkChanged(NetWorkState.CONNECTED);
                callback(true);
            }
        }
        catch (SocketException failure)
        {
            log.Error(failure.ToString());
            if (opened || attempt.GiveUp())
            {
                Fail(attempt, NetWorkState.ERROR, callback);
            }
        }
    }

    private void Fail(Connection attempt, NetWorkState reason, Action<bool> callback)
    {
        End(attempt, reason);
        callback(false);
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>
/// All that lives from one connect to its close. Timers and late connects hold the connection that they belong to, and so
/// cannot touch a later one.
/// </summary>
internal sealed class Connection(TimeProvider clock, ILogger log) : IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromMilliseconds(8000);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Dictionary<uint, ITimer> reqTimerMap = [];
    private readonly Lock settling = new();
    private volatile Protocol? protocol;
    private bool settled;
    private bool closed;

    public EventManager eventManager { get; } = new();

    /// <summary>Set when the connect's worker thread has said all it has to say.</summary>
    public ManualResetEventSlim timeoutEvent { get; } = new();

    public Traffic? Traffic => protocol?.Traffic;

    private bool Closed => Volatile.Read(ref closed);

    /// <summary>Connects, blocking, and starts the protocol. False when the attempt was given up meanwhile.</summary>
    public bool Open(IPAddress[] addresses, int port, ServerClient client)
    {
        socket.Connect(addresses, port);
        lock (settling)
        {
            if (settled)
            {
                return false;
            }

            protocol = new Protocol(client, this, socket, clock, log);
            protocol.start();
            settled = true;
            return true;
        }
    }

    /// <summary>Claims the right to report the attempt as failed. False when its outcome is already decided.</summary>
    public bool GiveUp()
    {
        lock (settling)
        {
            return !Interlocked.Exchange(ref settled, true);
        }
    }

    public void Request(uint route, JsonObject? msg, Action<JsonObject?> action)
    {
        // The timer comes first: the reply must find it, and a send that throws must still be answered.
        var id = eventManager.AddCallBack(action);
        AddTimeoutTimer(id);
        protocol?.send(route, id, msg);
    }

    public void Notify(uint route, JsonObject? msg) => protocol?.send(route, msg);

    /// <summary>Answers a request, unless it has been answered before or the connection has closed.</summary>
    public void Answer(uint id, JsonObject? reply)
    {
        RemoveTimeoutTimer(id);
        if (!Closed)
        {
            eventManager.GetAndRemoveCallback(id)?.Invoke(reply);
        }
    }

    /// <summary>Releases everything, once, whichever threads ask. Pending requests are dropped unanswered.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref closed, true))
        {
            return;
        }

        // The protocol closes before the socket, so that the read which this aborts is not taken for an error.
        GiveUp();
        protocol?.close();
        eventManager.Dispose();
        StopTimeoutTimers();
        CloseSocket();
    }

    private void AddTimeoutTimer(uint id)
    {
        var timer = clock.CreateTimer(_ => TimeOut(id), null, RequestTimeout, Timeout.InfiniteTimeSpan);
        lock (reqTimerMap)
        {
            reqTimerMap[id] = timer;
        }
    }

    private void RemoveTimeoutTimer(uint id)
    {
        lock (reqTimerMap)
        {
            reqTimerMap.Remove(id, out var timer);
            timer?.Dispose();
        }
    }

    private void StopTimeoutTimers()
    {
        lock (reqTimerMap)
        {
            foreach (var timer in reqTimerMap.Values)
            {
                timer.Dispose();
            }

            reqTimerMap.Clear();
        }
    }

    private void TimeOut(uint id)
    {
        try
        {
            Answer(id, ErrCode.ErrUnknowResponse());
        }
        catch (Exception)
        {
            // Dropped: an exception that escapes a timer ends the process.
        }
    }

    private void CloseSocket()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (failure is SocketException or InvalidOperationException)
        {
            log.Error(failure.Message);
            log.Error(failure.StackTrace ?? "");
        }
        finally
        {
            socket.Dispose();
        }
    }
}

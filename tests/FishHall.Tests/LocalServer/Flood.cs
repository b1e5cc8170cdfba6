using FishHall.Tests.Harness;

namespace FishHall.Tests.LocalServer;

/// <summary>
/// Connections to a game server that each send the same again and again: a request as soon as the last is answered, or
/// frames as fast as the socket takes them. Each has a thread of its own, so that the flood takes nothing from the threads
/// that the server's tables and sockets run on, and the connections truly send side by side.
/// </summary>
public sealed class Flood : IDisposable
{
    private readonly List<Caller> callers = [];
    private readonly List<Thread> threads = [];
    private long sent;

    /// <summary>Sends one request again and again on each connection.</summary>
    public Flood(int port, int connections, uint route, string data)
        : this(connections, _ => new Caller(port), (caller, sent) => caller.Request(route, data, sent))
    {
    }

    /// <param name="connect">Opens the connection with this number, ready to flood.</param>
    /// <param name="send">Sends once, and calls back as soon as it has gone.</param>
    public Flood(int connections, Func<int, Caller> connect, Action<Caller, Action> send)
    {
        for (var i = 0; i < connections; i++)
        {
            var caller = connect(i);
            callers.Add(caller);
            threads.Add(new Thread(() => Send(caller, send)) { IsBackground = true, Name = "Flood" });
        }

        threads.ForEach(thread => thread.Start());
        Patience.Until(() => Sent >= connections);
    }

    /// <summary>What has been sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>The ports that the connections come from.</summary>
    public IReadOnlyList<int> Ports => [.. callers.Select(caller => caller.Port)];

    public void Dispose()
    {
        callers.ForEach(caller => caller.Dispose());
        threads.ForEach(thread => thread.Join());
    }

    private void Send(Caller caller, Action<Caller, Action> send)
    {
        try
        {
            while (true)
            {
                send(caller, () => Interlocked.Increment(ref sent));
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // The flood is over, or the server has cut the connection off.
        }
    }
}

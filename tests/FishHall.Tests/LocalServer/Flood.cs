namespace FishHall.Tests.LocalServer;

/// <summary>
/// Connections to a game server that each send one request again and again, the next as soon as the last is answered. Each has
/// a thread of its own, so that the flood takes nothing from the threads that the server's tables and sockets run on.
/// </summary>
public sealed class Flood : IDisposable
{
    private readonly List<Caller> callers = [];
    private readonly List<Thread> threads = [];
    private long sent;

    public Flood(int port, int connections, uint route, string data)
    {
        for (var i = 0; i < connections; i++)
        {
            var caller = new Caller(port);
            callers.Add(caller);
            threads.Add(new Thread(() => Send(caller, route, data)) { IsBackground = true, Name = "Flood" });
        }

        threads.ForEach(thread => thread.Start());
        Assert.True(SpinWait.SpinUntil(() => Sent >= connections, TimeSpan.FromSeconds(10)));
    }

    /// <summary>The requests sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    public void Dispose()
    {
        callers.ForEach(caller => caller.Dispose());
        threads.ForEach(thread => thread.Join());
    }

    private void Send(Caller caller, uint route, string data)
    {
        try
        {
            while (true)
            {
                caller.Request(route, data, sent: () => Interlocked.Increment(ref sent));
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // The flood is over, or the server has cut the connection off.
        }
    }
}

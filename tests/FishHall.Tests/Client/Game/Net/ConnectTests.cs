/*
 * Checks how ConnectToServer ends: connected, refused, impossible to begin, timed out, or upset by
 * its own callback. Connect registers a listener and starts the attempt, and Note records each
 * state and outcome with the thread it came on. The expected event lists thus fix both the order
 * and the thread. The tests with a throwing callback or an early kick call the client directly and
 * read the state from it or from the wire.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using FishHall.Client.Game.Net;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

public sealed class ConnectTests : IDisposable
{
    private readonly Wire wire = new();
    /// <summary>
    /// Concurrent because notes come from the calling thread and from workers.
    /// </summary>
    private readonly ConcurrentQueue<string> events = new();
    /// <summary>
    /// Set by Connect before the attempt starts, as Note compares against it.
    /// </summary>
    private int mainThread;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_connect_by_name_returns_only_after_its_callback_has_run_on_a_worker()
    {
        Connect(wire.Client, "localhost", wire.Port);

        // Nothing is awaited before this check, so the connect must not return until the callback
        // has finished.
        Assert.Equal(["CONNECTING on main", "CONNECTED on worker", "True on worker"], events);
    }

    [Fact]
    public void A_refused_connect_is_an_error_and_no_time_out()
    {
        // Bound but not listening, so the system refuses the connect. Keeping the socket open
        // reserves the port meanwhile.
        using var deaf = BoundSocket();

        Connect(wire.Client, "127.0.0.1", PortOf(deaf));

        Assert.Equal(["CONNECTING on main", "ERROR on worker", "False on worker"], events);
        Assert.Contains(nameof(SocketException), wire.Log.At(LogLevel.Error)[0]);
    }

    /// <summary>
    /// No worker takes part in these failures. Port 70,000, for one, is above the highest possible
    /// port, 65535.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 70_000)]
    [InlineData("0.0.0.0", 3000)]
    [InlineData("::1", 3000)]
    public void A_connect_that_cannot_begin_fails_on_the_calling_thread(string host, int port)
    {
        Connect(wire.Client, host, port);

        Assert.Equal(["CONNECTING on main", "ERROR on main", "False on main"], events);
    }

    [Fact]
    public void A_connect_that_hangs_is_given_up_and_nothing_more_is_heard_of_it()
    {
        // A listener whose backlog is full leaves further connects unanswered.
        using var full = BoundSocket();
        full.Listen(0);
        // Takes up the listener's queue, so that the client's own connect gets no answer.
        using var filler = new TcpClient("127.0.0.1", PortOf(full));
        using var client = new ServerClient(wire.Clock, wire.Log) { timeoutMSec = 200 };

        Connect(client, "127.0.0.1", PortOf(full));
        // The abandoned attempt is logged when it finally ends. Waiting for that line proves that
        // the events below stay at three even afterwards.
        Wire.Until(() => wire.Log.At(LogLevel.Error).Any(line => line.Contains("Exception", StringComparison.Ordinal)));

        Assert.Equal(["CONNECTING on main", "TIMEOUT on main", "False on main"], events);
        Assert.Equal(NetWorkState.TIMEOUT, client.netWorkState);
    }

    [Theory]
    [InlineData(true, NetWorkState.ERROR)]
    [InlineData(false, NetWorkState.CONNECTED)]
    public void Only_a_socket_error_in_the_callback_fails_the_connect(bool socketError, NetWorkState expected)
    {
        var outcomes = new List<bool>();

        wire.Client.ConnectToServer("127.0.0.1", wire.Port, connected =>
        {
            outcomes.Add(connected);
            throw socketError ? new SocketException() : new InvalidOperationException();
        });

        Assert.Equal(expected, wire.Client.netWorkState);
        // After a SocketException the callback runs a second time, now with false. Any other
        // exception leaves the connection up and the callback called once.
        Assert.Equal(socketError ? [true, false] : [true], outcomes);
    }

    [Fact]
    public void A_kick_that_overtakes_the_connect_is_reported_after_it()
    {
        // The callback holds on until the client has read the kick, so the kick is known before
        // the connect has finished. Its state must still come after CONNECTED, and the request
        // made in between gets no answer.
        wire.Client.ConnectToServer("127.0.0.1", wire.Port, _ =>
        {
            wire.Accept();
            wire.Server.Send(Wire.Frame(5, ""));
            Wire.Until(() => wire.Log.At(LogLevel.Information).Contains("Now got a kick package"));
            wire.Client.request(1, [], wire.Hear);
        });
        Wire.Until(() => wire.Client.Traffic is null);

        Assert.Equal([NetWorkState.CONNECTING, NetWorkState.CONNECTED, NetWorkState.KICK], wire.States);
        Assert.Empty(wire.Heard);
    }

    private static Socket BoundSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, which PortOf then reads back.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    private void Connect(ServerClient client, string host, int port)
    {
        mainThread = Environment.CurrentManagedThreadId;
        // Registered before the connect, or the CONNECTING state would be missed.
        client.RegisteNetworkChangeListener(state => Note(state));
        client.ConnectToServer(host, port, connected => Note(connected));
    }

    private void Note(object what) =>
        events.Enqueue($"{what} on {(Environment.CurrentManagedThreadId == mainThread ? "main" : "worker")}");
}

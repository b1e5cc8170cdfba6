using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.Client.Game.Net;

/// <summary>A client on a fake clock, and the raw server end of its real socket for the test to play.</summary>
internal sealed class Wire : IDisposable
{
    public const string Unanswered = """{"errCode":1001}""";


    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> accepted = [];

    public Wire()
    {
        listener.Start();
        Client = new ServerClient(Clock, Log);
        Client.RegisteNetworkChangeListener(States.Enqueue);
    }

    public SettableClock Clock { get; } = new();

    public TestLog Log { get; } = new();

    public ServerClient Client { get; }

    public ConcurrentQueue<NetWorkState> States { get; } = new();

    /// <summary>The text of everything that <see cref="Hear"/> was given.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public Socket Server => accepted[^1];

    public static byte[] Frame(byte type, string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        return [(byte)((bytes.Length + 1) >> 8), (byte)(bytes.Length + 1), type, .. bytes];
    }

    public static byte[] Data(uint route, uint id, string data) =>
        Frame(4, $$"""{"route":{{route}},"id":{{id}},"data":{{data}}}""");

    public static void Until(Func<bool> condition) => Patience.Until(condition);

    public void Connect()
    {
        Client.ConnectToServer("127.0.0.1", Port, _ => { });
        Assert.Equal(NetWorkState.CONNECTED, Client.netWorkState);
        Accept();
        States.Clear();
    }

    public void Accept()
    {
        accepted.Add(listener.AcceptSocket());
        Server.NoDelay = true;
        Server.ReceiveTimeout = Patience.Milliseconds;
    }

    public void Hear(JsonObject? data) => Heard.Enqueue(data?.ToJsonString() ?? "null");

    /// <summary>Sends the frames in one write, and waits until the client has handled them.</summary>
    public void Deliver(params byte[][] frames)
    {
        var expected = Client.Traffic!.Value.FramesReceived + frames.Length;
        Server.Send([.. frames.SelectMany(frame => frame)]);
        Until(() => Client.Traffic?.FramesReceived == expected);
    }

    public byte[] NextFrame()
    {
        using var stream = new NetworkStream(Server);
        var head = new byte[2];
        stream.ReadExactly(head);
        var rest = new byte[(head[0] << 8) + head[1]];
        stream.ReadExactly(rest);
        return [.. head, .. rest];
    }

    /// <summary>Lets time pass in steps of a second at most, so that each timer sees its own moment.</summary>
    public void Pass(int milliseconds)
    {
        for (var left = milliseconds; left > 0; left -= 1000)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(Math.Min(left, 1000)));
        }
    }

    public void Dispose()
    {
        Client.Dispose();
        accepted.ForEach(socket => socket.Dispose());
        listener.Dispose();
    }

    /// <summary>A fake clock whose date can be set without any time passing, as a user can set the system's.</summary>
    public sealed class SettableClock : TimeProvider
    {
        private readonly FakeTimeProvider passing = new();

        public TimeSpan DateShift { get; set; }

        public override long TimestampFrequency => passing.TimestampFrequency;

        public void Advance(TimeSpan time) => passing.Advance(time);

        public override DateTimeOffset GetUtcNow() => passing.GetUtcNow() + DateShift;

        public override long GetTimestamp() => passing.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            passing.CreateTimer(callback, state, dueTime, period);
    }
}

/*
 * Speaks the game protocol over a real TCP connection and keeps in step with the server by
 * counting frames. A send waits until the hall's traffic figures say that as many frames were
 * handled as were sent; ReadAll then fetches frames until it has as many as the server sent. What
 * arrives lands in one unread list, from which requests take their replies and Pushes takes the
 * rest. The counts and the list have no lock, so calls must come one after another.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Games.Net;
using FishHall.Tests.Harness;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>A bare socket to a game server, which can say anything and sees exactly what comes back.</summary>
public sealed class WirePlayer : IDisposable
{
    private readonly LocalHall hall;
    private readonly string word;
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly NetworkStream stream;
    private readonly int port;
    private readonly List<Message> unread = [];
    private long framesSent;
    private long framesReceived;
    /// <summary>
    /// Requests count up from 1, since 0 marks a notify.
    /// </summary>
    private uint lastId;

    public WirePlayer(LocalHall hall, string word)
    {
        (this.hall, this.word) = (hall, word);
        (socket.NoDelay, socket.ReceiveTimeout) = (true, Patience.Milliseconds);
        socket.Connect(IPAddress.Loopback, hall.Game(word).Port);
        stream = new NetworkStream(socket);
        // Several players may be at the same game, so the local port tells this connection from
        // theirs in the hall's figures.
        port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        WaitUntil(() => Traffic is not null);
    }

    public bool IsConnected => Traffic is not null;

    /// <summary>
    /// The cast to a nullable type makes a missing peer come out as null, which IsConnected reads
    /// as dropped.
    /// </summary>
    private PeerTraffic? Traffic =>
        hall.Traffic.Cast<PeerTraffic?>().FirstOrDefault(peer => peer?.Word == word && peer?.PeerPort == port);

    public JsonObject Request(uint route, string data)
    {
        Send(route, ++lastId, data);
        ReadAll();
        // Exactly one reply must bear the id; pushes that came along stay unread for a later call.
        var reply = Assert.Single(unread, message => message.id == lastId);
        unread.Remove(reply);
        return reply.data!;
    }

    public void Notify(uint route, string data) => Send(route, 0, data);

    /// <summary>
    /// Sends requests (with an id) and notifies (without) back to back, waits once until the server has handled them all,
    /// and answers the replies in order.
    /// </summary>
    public List<JsonObject> SendAll(IEnumerable<(uint Route, bool IsRequest, string Data)> messages)
    {
        var firstId = lastId + 1;
        foreach (var (route, isRequest, data) in messages)
        {
            socket.Send(Encode(route, isRequest ? ++lastId : 0, data));
            framesSent++;
        }

        // Waiting once for the whole batch lets the frames reach the server back to back, unlike a
        // row of calls to Request.
        WaitUntil(() => Traffic?.FramesHandled == framesSent);
        ReadAll();
        List<Message> replies = [.. unread.Where(message => message.id >= firstId)];
        unread.RemoveAll(replies.Contains);
        Assert.Equal(lastId - firstId + 1, (uint)replies.Count);
        return [.. replies.Select(reply => reply.data!)];
    }

    public void Beat() => SendFrame(PackageProtocol.encode(PackageType.PKG_HEARTBEAT, "{}"u8));

    /// <summary>
    /// These bytes are not counted in framesSent, so a later send that waits gets through only if
    /// the server counts no handled frame for them.
    /// </summary>
    public void SendBytes(byte[] bytes) => socket.Send(bytes);

    /// <summary>The pushes on a route that have come since the last such call.</summary>
    public List<JsonObject> Pushes(uint route)
    {
        ReadAll();
        List<JsonObject> pushes = [.. unread.Where(message => message.route == route).Select(message => message.data!)];
        unread.RemoveAll(message => message.route == route);
        return pushes;
    }

    /// <summary>Every push that has come since the last call of either kind.</summary>
    public List<Message> Pushes()
    {
        ReadAll();
        List<Message> pushes = [.. unread.Where(message => message.IsPush())];
        unread.RemoveAll(message => message.IsPush());
        return pushes;
    }

    /// <summary>
    /// The head is a length of two bytes, high byte first, without the head itself: 1 and 44 mean
    /// 300 bytes to follow. A frame read directly is counted too, so ReadAll does not wait for it
    /// again.
    /// </summary>
    public Package ReadFrame()
    {
        var head = new byte[2];
        stream.ReadExactly(head);
        var rest = new byte[(head[0] << 8) | head[1]];
        stream.ReadExactly(rest);
        framesReceived++;
        return PackageProtocol.decode([.. head, .. rest], NullLogger.Instance);
    }

    public void WaitUntilDropped() => WaitUntil(() => !IsConnected);

    public void Dispose() => socket.Dispose();

    private static void WaitUntil(Func<bool> condition) => Patience.Until(condition);

    private static byte[] Encode(uint route, uint id, string data) =>
        PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(route, id, JsonReading.ParseObject(data)));

    private void Send(uint route, uint id, string data) => SendFrame(Encode(route, id, data));

    private void SendFrame(byte[] frame)
    {
        socket.Send(frame);
        framesSent++;
        WaitUntil(() => Traffic?.FramesHandled == framesSent);
    }

    private void ReadAll()
    {
        // Without a connection the comparison with null is false and the loop ends. Frames that
        // carry no message are counted but not kept.
        while (framesReceived < Traffic?.FramesSent)
        {
            if (ReadFrame().message is { } message)
            {
                unread.Add(message);
            }
        }
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishHall.Tests.LocalServer;

/// <summary>
/// A bare connection to a game server that sends a request and reads until its reply, passing over the pushes. Unlike a
/// <see cref="Games.WirePlayer"/>, it asks the server nothing on the side, so it times a round trip as a client sees it.
/// </summary>
public sealed class Caller : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly NetworkStream stream;
    private uint lastId;

    public Caller(int port)
    {
        socket.Connect(IPAddress.Loopback, port);
        stream = new NetworkStream(socket);
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>The port that it calls from, by which the server counts its traffic.</summary>
    public int Port { get; }

    /// <summary>Sends a frame as it stands, and waits for nothing.</summary>
    public void Write(byte[] frame) => stream.Write(frame);

    /// <param name="sent">Called once the request has gone, before its reply is awaited.</param>
    public JsonObject Request(uint route, string data, Action? sent = null)
    {
        stream.Write(PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(route, ++lastId, JsonReading.ParseObject(data))));
        sent?.Invoke();
        while (true)
        {
            var head = new byte[FrameCutter.HeadLength];
            stream.ReadExactly(head);
            var frame = new byte[head.Length + ((head[0] << 8) | head[1])];
            head.CopyTo(frame, 0);
            stream.ReadExactly(frame, head.Length, frame.Length - head.Length);
            if (PackageProtocol.decode(frame, NullLogger.Instance).message is { } message && message.id == lastId)
            {
                return message.data!;
            }
        }
    }

    public void Dispose() => socket.Dispose();
}

using System.Net;
using System.Net.Sockets;
using FishHall.Client.Game.Entry;
using FishHall.LocalServer.Games.Net;

namespace FishHall.Tests.Harness;

/// <summary>
/// Stands between one connection and its game server, on loopback. It has no thread: the playground moves its bytes while
/// it waits for the traffic to settle, so a fault strikes at the same point each time.
/// </summary>
public sealed class GameProxy : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Main game;
    private readonly int serverPort;
    private (Socket Client, Socket Server)? ends;
    private bool isReset;

    internal GameProxy(Main game)
    {
        listener.Start();
        (this.game, serverPort) = (game, game.port);
        game.port = Port;
    }

    public ProxyLane ToServer { get; } = new();

    public ProxyLane ToClient { get; } = new();

    /// <summary>What the server will have counted of this connection, once nothing is under way.</summary>
    internal IEnumerable<PeerTraffic> Traffic => ends is var (_, server) && !isReset && !ToServer.HasPassedEnd
        ? [new PeerTraffic(game.Variant.Word, ((IPEndPoint)server.LocalEndPoint!).Port, ToServer.FramesPassed, ToClient.FramesTaken)]
        : [];

    private int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Breaks both ends, as a router that has forgotten the connection does.</summary>
    public void Reset()
    {
        var (client, server) = ends ?? throw new InvalidOperationException("Nothing has connected.");
        client.Close(timeout: 0);
        server.Close(timeout: 0);
        isReset = true;
    }

    public void Dispose()
    {
        ends?.Client.Dispose();
        ends?.Server.Dispose();
        listener.Dispose();
    }

    /// <summary>Passes on whatever is due, and tells whether nothing is under way between the proxy and the client.</summary>
    internal bool Move(long step)
    {
        var traffic = game.port == Port ? game.ServerClient.Traffic : null;
        ends ??= listener.Pending() ? Accept() : null;
        if (isReset || ends is not var (client, server))
        {
            // A client that still reads learns of a reset at once; one that has read the end, only when it next sends.
            return traffic is null || (isReset && ToClient.HasPassedEnd);
        }

        ToServer.Move(client, server, step);
        ToClient.Move(server, client, step);
        if (ToClient.SourceHasEnded)
        {
            // A server that has kicked waits for the other end to close.
            ToServer.End(server);
        }

        return traffic is var (_, sent, received)
            ? (sent, received) == (ToServer.FramesTaken, ToClient.FramesPassed)
            : ToServer.SourceHasEnded;
    }

    private (Socket, Socket) Accept()
    {
        var (client, server) = (listener.AcceptSocket(), new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        client.NoDelay = server.NoDelay = true;
        server.Connect(IPAddress.Loopback, serverPort);
        return (client, server);
    }
}

using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>Speaks the frame types over one connection. No handshake is sent or awaited: it works from the start.</summary>
internal sealed class Protocol
{
    private readonly ServerClient serverClient;
    private readonly Transporter transporter;
    private readonly HeartBeatService heartBeatService;
    private readonly ILogger log;
    private volatile ProtocolState state = ProtocolState.start;

    public Protocol(ServerClient sc, Connection connection, Socket socket, TimeProvider clock, ILogger log)
    {
        serverClient = sc;
        Connection = connection;
        transporter = new Transporter(socket, processBuffReceived, () => sc.onNetworkError(connection), log);
        heartBeatService = new HeartBeatService(Constants.HearbeatInterval, this, clock, log);
        this.log = log;
    }

    private enum ProtocolState
    {
        start = 1,

        /// <summary>Waiting for the server's handshake, which no connection of this client does.</summary>
        handshaking = 2,

        working = 3,
        closed = 4,
    }

    /// <summary>Named in every report to the client, which may have a newer connection by then.</summary>
    public Connection Connection { get; }

    public Traffic Traffic => transporter.Traffic;

    public ServerClient getServerClient() => serverClient;

    public void start()
    {
        state = ProtocolState.working;
        heartBeatService.start();
        transporter.start();
    }

    /// <summary>Sends a notify.</summary>
    public void send(uint route, JsonObject? msg) => send(route, 0, msg);

    /// <summary>Sends a message, or drops it when the protocol is not working.</summary>
    public void send(uint route, uint id, JsonObject? msg)
    {
        if (state == ProtocolState.working)
        {
            send(PackageType.PKG_DATA, MessageProtocol.encode(route, id, msg));
        }
    }

    /// <summary>Sends a bare object as the body of any frame but a data frame, which needs a route.</summary>
    public void send(PackageType type, JsonObject msg)
    {
        if (type != PackageType.PKG_DATA)
        {
            send(type, Encoding.UTF8.GetBytes(msg.ToText()));
        }
    }

    public void send(PackageType type, byte[] body)
    {
        if (state != ProtocolState.closed)
        {
            transporter.send(PackageProtocol.encode(type, body));
        }
    }

    /// <summary>Stops reading, sending and the heartbeat for good. The socket is its owner's to close.</summary>
    public void close()
    {
        transporter.close();
        heartBeatService.stop();
        state = ProtocolState.closed;
    }

    private void processBuffReceived(byte[] bytes)
    {
        // Outside the guard: after a frame with no type byte the stream cannot be trusted, so reading stops.
        var pkg = PackageProtocol.decode(bytes, log);
        try
        {
            dispatchPackage(pkg);
        }
        catch (Exception failure)
        {
            log.Error(failure.Message);
            log.Error(failure.StackTrace ?? "");
        }
    }

    private void dispatchPackage(Package pkg)
    {
        switch (pkg.type)
        {
            case PackageType.PKG_HANDSHAKE when state == ProtocolState.handshaking:
                log.Info("Now got a handshake package");
                state = ProtocolState.working;
                break;

            case PackageType.PKG_HEARTBEAT when state == ProtocolState.working:
                heartBeatService.resetTimeout();
                break;

            case PackageType.PKG_DATA when state == ProtocolState.working:
                heartBeatService.resetTimeout();
                if (pkg.message is not null)
                {
                    serverClient.processMessage(Connection, pkg.message);
                }

                break;

            case PackageType.PKG_KICK:
                log.Info("Now got a kick package");
                serverClient.onKick(Connection);
                close();
                break;
        }
    }
}

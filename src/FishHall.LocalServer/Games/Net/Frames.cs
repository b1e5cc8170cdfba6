using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;

namespace FishHall.LocalServer.Games.Net;

/// <summary>The frames that a game server sends.</summary>
internal static class Frames
{
    public static byte[] Heartbeat() => Signal(PackageType.PKG_HEARTBEAT);

    public static byte[] Kick() => Signal(PackageType.PKG_KICK);

    public static byte[] Push(uint route, JsonObject? data) =>
        PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(route, data));

    public static byte[] ReplyTo(Message request, JsonObject data) =>
        PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(request.route, request.id, data));

    /// <summary>A frame whose type says it all. Its body is an empty message, since a client logs any body that is none.</summary>
    private static byte[] Signal(PackageType type) => PackageProtocol.encode(type, MessageProtocol.encode(route: 0, msg: null));
}

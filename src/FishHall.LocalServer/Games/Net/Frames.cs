using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;

namespace FishHall.LocalServer.Games.Net;

/// <summary>The frames that a game server sends.</summary>
internal static class Frames
{
    public static byte[] Heartbeat() => PackageProtocol.encode(PackageType.PKG_HEARTBEAT, "{}"u8);

    public static byte[] Kick() => PackageProtocol.encode(PackageType.PKG_KICK, "{}"u8);

    public static byte[] Push(uint route, JsonObject? data) =>
        PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(route, data));

    public static byte[] ReplyTo(Message request, JsonObject data) =>
        PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(request.route, request.id, data));
}

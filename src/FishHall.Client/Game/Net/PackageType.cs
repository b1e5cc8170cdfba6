namespace FishHall.Client.Game.Net;

/// <summary>The type byte of a frame. The client sends only heartbeats and data.</summary>
public enum PackageType
{
    PKG_HANDSHAKE = 1,
    PKG_HANDSHAKE_ACK = 2,
    PKG_HEARTBEAT = 3,
    PKG_DATA = 4,
    PKG_KICK = 5,
}

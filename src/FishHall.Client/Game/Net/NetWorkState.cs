namespace FishHall.Client.Game.Net;

/// <summary>The state of a game's connection.</summary>
public enum NetWorkState
{
    /// <summary>Never opened, or closed by the game itself.</summary>
    CLOSED = 0,

    CONNECTING = 1,

    /// <summary>The only state in which requests and notifies are sent.</summary>
    CONNECTED = 2,

    /// <summary>The connect took too long, or the server fell silent.</summary>
    TIMEOUT = 3,

    /// <summary>The server sent a kick frame.</summary>
    KICK = 4,

    /// <summary>The socket failed while connecting or receiving.</summary>
    ERROR = 5,
}

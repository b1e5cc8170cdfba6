namespace FishHall.LocalServer.Games.Net;

/// <summary>The server's count of what has crossed one connection, heartbeats included.</summary>
/// <param name="Word">The game. Connections to two games may come from the same port.</param>
/// <param name="FramesHandled">Goes up only when every frame that the handling causes, to any peer, is counted as sent.</param>
/// <param name="FramesSent">Frames queued for sending.</param>
public readonly record struct PeerTraffic(string Word, int PeerPort, long FramesHandled, long FramesSent);

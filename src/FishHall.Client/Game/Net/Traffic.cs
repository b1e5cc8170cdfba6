namespace FishHall.Client.Game.Net;

/// <summary>What has crossed a connection, heartbeats included. When both ends agree, nothing is under way.</summary>
/// <param name="LocalPort">The client's port, by which the server knows this connection.</param>
/// <param name="FramesSent">Frames handed to the socket.</param>
/// <param name="FramesReceived">Frames whose handlers have all returned.</param>
public readonly record struct Traffic(int LocalPort, long FramesSent, long FramesReceived);

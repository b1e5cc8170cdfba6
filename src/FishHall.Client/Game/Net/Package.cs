namespace FishHall.Client.Game.Net;

/// <summary>One decoded frame: its type byte, known or not, and its body if that is a valid message.</summary>
public sealed record Package(PackageType type, Message? message);

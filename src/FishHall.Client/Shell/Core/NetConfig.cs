namespace FishHall.Client.Shell.Core;

/// <summary>Where the platform server is.</summary>
public sealed class NetConfig
{
    public const int DefaultPort = 3000;

    public string ServerIp { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = DefaultPort;
}

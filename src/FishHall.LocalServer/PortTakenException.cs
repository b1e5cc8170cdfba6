namespace FishHall.LocalServer;

/// <summary>Something else already listens on the port that the platform server was to take.</summary>
public sealed class PortTakenException(int port, Exception cause) : IOException($"Port {port} is taken.", cause)
{
    public int Port { get; } = port;
}

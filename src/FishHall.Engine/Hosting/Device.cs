using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Hosting;

/// <summary>Everything outside the world that one client uses. The executable gives the real things; a test gives its own.</summary>
public sealed class Device
{
    public required ILogger Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IDesktop Desktop { get; init; }

    public Random Random { get; init; } = new();
}

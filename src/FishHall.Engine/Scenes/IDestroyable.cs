using System.Diagnostics.CodeAnalysis;

namespace FishHall.Engine.Scenes;

/// <summary>An object or component. A reference to one stays safe to use after it has left the world.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>There is such a thing, and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}

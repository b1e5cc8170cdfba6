namespace FishHall.Engine.Hosting.Sdl;

/// <summary>No window can be opened.</summary>
public sealed class NoDisplayException(string? reason) : Exception(reason);

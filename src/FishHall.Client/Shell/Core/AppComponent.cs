using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core;

/// <summary>A component that belongs to the client, and reaches the rest of it through <see cref="App"/>.</summary>
public abstract class AppComponent : Component
{
    protected Application App => field ??= World.Service<Application>();
}

using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;

namespace FishHall.Client.Game;

/// <summary>A component of a loading, room or table scene, which reaches its game through <see cref="Main"/>.</summary>
public abstract class GameComponent : AppComponent
{
    protected Main Main => field ??= App.Game;

    protected Variant Variant => Main.Variant;
}

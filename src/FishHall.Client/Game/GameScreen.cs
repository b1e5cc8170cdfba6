using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Variants;

namespace FishHall.Client.Game;

/// <summary>A screen of a room or table scene, which reaches its game through <see cref="Main"/>.</summary>
public abstract class GameScreen : UIScene
{
    protected Main Main => field ??= App.Game;

    protected Variant Variant => Main.Variant;
}

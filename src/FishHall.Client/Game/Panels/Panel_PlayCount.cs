using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Panels;

/// <summary>Holds the places of the score plates.</summary>
public sealed class Panel_PlayCount : GameComponent
{
    public int index_ { get; private set; }

    public SceneObject? GetIntoSprite(int seatId) => Object;
}

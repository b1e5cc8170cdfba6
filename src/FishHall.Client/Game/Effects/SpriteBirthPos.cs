using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Marks the place of a seat's score plate.</summary>
public sealed class SpriteBirthPos : Component
{
    /// <summary>The seat.</summary>
    public int index { get; set; }
}

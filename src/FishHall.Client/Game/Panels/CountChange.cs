using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Panels;

/// <summary>A seat's score plate.</summary>
public sealed class CountChange : GameComponent
{
    public Player? player { get; set; }

    public void ChangeScore(int count)
    {
    }
}

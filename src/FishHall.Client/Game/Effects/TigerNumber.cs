namespace FishHall.Client.Game.Effects;

/// <summary>Shows the growing multiplier on the tiger.</summary>
public sealed class TigerNumber : GameComponent
{
    public void ratio(uint count)
    {
    }
}

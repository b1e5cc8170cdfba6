using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations;

/// <summary>The fish that are in play, in their groups.</summary>
public abstract class Formation(Main main)
{
    /// <summary>The game in which the formation runs.</summary>
    public Main Main => main;
}

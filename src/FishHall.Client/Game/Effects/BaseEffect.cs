using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>A timed effect on the table.</summary>
public abstract class BaseEffect(Formation formation)
{
    public Formation ownerFormation => formation;

    public void Fire()
    {
    }
}

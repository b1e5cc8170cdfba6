using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The digit-wheel reward.</summary>
public sealed class BianEffet : BaseEffect
{
    public BianEffet(Formation formation, Player player, int ratio, int bonus)
        : base(formation)
    {
    }
}

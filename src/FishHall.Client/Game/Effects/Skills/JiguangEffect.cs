using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The laser.</summary>
public sealed class JiguangEffect : BaseEffect
{
    public JiguangEffect(Formation formation, Player player, Fish fish, int ratio, int bulletLv)
        : base(formation)
    {
    }
}

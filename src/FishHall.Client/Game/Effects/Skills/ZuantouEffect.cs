using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The drill cannon.</summary>
public sealed class ZuantouEffect : BaseEffect
{
    public ZuantouEffect(Vector2 position, int ratio, Formation formation, Player player, int bulletLv)
        : base(formation)
    {
    }
}

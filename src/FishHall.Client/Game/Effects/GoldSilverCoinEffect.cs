using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>Coins that fly from a fish to a cannon.</summary>
public sealed class GoldSilverCoinEffect : BaseEffect
{
    public GoldSilverCoinEffect(Vector2 birPosition, Vector2 targetPosition, int ratio, Formation formation)
        : base(formation)
    {
    }
}

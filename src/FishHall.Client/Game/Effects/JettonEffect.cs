using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The chip stack of a catch.</summary>
public sealed class JettonEffect : BaseEffect
{
    public JettonEffect(int ratio, int seatId, int bonus, Vector2 position, Formation formation)
        : base(formation)
    {
    }
}

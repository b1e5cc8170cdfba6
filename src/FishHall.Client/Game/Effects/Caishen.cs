using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The god of wealth.</summary>
public sealed class Caishen : BaseEffect
{
    public Caishen(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
    }
}

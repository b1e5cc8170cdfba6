using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The big-win wheel.</summary>
public sealed class BingoEffect : BaseEffect
{
    public BingoEffect(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
    }
}

using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The win that the god of wealth leaves.</summary>
public sealed class BingoEffect2 : BaseEffect
{
    public BingoEffect2(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
    }
}

using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The screen blast.</summary>
public sealed class FireEffect : BaseEffect
{
    public FireEffect(Vector2 position, Formation formation)
        : base(formation)
    {
    }

    public FireEffect(Vector2 position, int seatId, Formation formation)
        : base(formation)
    {
    }
}

using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>Freezes all fish.</summary>
public sealed class LockEffect : BaseEffect
{
    public LockEffect(Vector2 position, int seatId, Formation formation)
        : base(formation)
    {
    }
}

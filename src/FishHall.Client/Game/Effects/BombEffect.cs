using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>A bomb's flash.</summary>
public sealed class BombEffect : BaseEffect
{
    public BombEffect(Vector2 position, float stopTime, Vector2 localScale, Formation formation)
        : base(formation)
    {
    }
}

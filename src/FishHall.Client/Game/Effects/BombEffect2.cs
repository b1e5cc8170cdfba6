using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>A burst of gold.</summary>
public sealed class BombEffect2 : BaseEffect
{
    public BombEffect2(Vector2 position, float stopTime, Vector2 localScale, Formation formation)
        : base(formation)
    {
    }
}

using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The area bomb.</summary>
public sealed class FanweiBoom : BaseEffect
{
    public FanweiBoom(Vector2 position, float rotation, int seatId, int ratio, Formation formation, Player player)
        : base(formation)
    {
    }
}

using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The win as digits at the fish.</summary>
public sealed class ScoresEffect : BaseEffect
{
    public ScoresEffect(int scores, Vector2 birthPosition, int seatId, int ratio, Formation formation)
        : base(formation)
    {
    }
}

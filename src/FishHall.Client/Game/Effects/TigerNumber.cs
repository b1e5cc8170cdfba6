using FishHall.Client.Game.Scene;

namespace FishHall.Client.Game.Effects;

/// <summary>Shows the growing multiplier of the fish whose child it is on.</summary>
public sealed class TigerNumber() : SmallNumber(pitch: 25)
{
    protected override void OnStart()
    {
        if (Object.GetInParents<Fish>() is { } fish)
        {
            ratio(fish.Ratio());
        }
    }
}

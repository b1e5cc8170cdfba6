using FishHall.Client.Game.Scene;
using FishHall.Engine.Rendering;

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

    // The digits fade with their plaque when the fish is caught.
    protected override void OnStep(float dt)
    {
        var colour = Colour.White.Faded(Object.Get<Sprite>()?.Pose.Opacity ?? 1);
        foreach (var digit in ratios)
        {
            digit.Require<Sprite>().Colour = colour;
        }
    }
}

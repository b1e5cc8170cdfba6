using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Shows the growing multiplier of the fish whose child it is on.</summary>
public sealed class TigerNumber : GameComponent
{
    private const float Pitch = 25;

    private List<SceneObject> ratios = [];

    public void ratio(uint count)
    {
        ratios.ForEach(digit => digit.Destroy());
        ratios = new DigitRow(Main.Table.createSmallScores, Main.Table.Sprites.SmallScoresNum, Pitch).WriteOn(Object, count);
    }

    protected override void OnStart()
    {
        if (Object.GetInParents<Fish>() is { } fish)
        {
            ratio(fish.Ratio());
        }
    }
}

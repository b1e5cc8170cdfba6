using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Shows a number that changes, as a row of small digits centred on its object.</summary>
public abstract class SmallNumber(float pitch) : GameComponent
{
    /// <summary>The digits that show.</summary>
    protected List<SceneObject> ratios { get; private set; } = [];

    public void ratio(long count)
    {
        ratios.ForEach(Main.Table.DestroyObject);
        ratios = new DigitRow(Main.Table.createSmallScores, Main.Table.Sprites.SmallScoresNum, pitch).WriteOn(Object, count);
    }
}

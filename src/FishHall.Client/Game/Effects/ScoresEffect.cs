using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The win as digits that jump up at the fish and fade: large for a big fish, small otherwise.</summary>
public sealed class ScoresEffect : BaseEffect
{
    private const int HighestSmallRatio = 10;
    private const float LargePitch = 50;
    private const float SmallPitch = 25;

    private readonly List<ScoresNum> ScoresObjects;

    public ScoresEffect(int scores, Vector2 birthPosition, int seatId, int ratio, Formation formation)
        : base(formation)
    {
        var row = ratio > HighestSmallRatio
            ? new DigitRow(Table.createScores, Table.Sprites.scoresNum, LargePitch)
            : new DigitRow(Table.createSmallScores, Table.Sprites.SmallScoresNum, SmallPitch);

        // One digit always stands on the fish, so an even row lies half a place to the left.
        var digits = (row with { Lead = length => length / 2 * row.Pitch }).Write(scores, birthPosition, seatId);
        ScoresObjects = [.. digits.Select(digit => digit.Require<ScoresNum>())];
        ScoresObjects.ForEach(score => score.owner = this);
    }

    /// <summary>A digit has faded. The effect ends with the last.</summary>
    public void RemoveScores(ScoresNum score)
    {
        ScoresObjects.Remove(score);
        if (ScoresObjects.Count == 0)
        {
            Destroy();
        }
    }
}

using FishHall.Client.Game.Entry;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Eight lanes of big fish, two from each corner, run along the diagonals and cross in the middle. Nothing is drawn.</summary>
public sealed class ControlFormation2(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    private const int count = 8;
    private const float birthTime = 7;
    private const float moveSpeed = 100;

    // A lane starts `chazhi` before its corner, and `dic` to the left or right of the diagonal as its fish see it.
    private const float chazhi = 400;
    private const float dic = 75;

    private int lastUid;

    protected override void Build()
    {
        const int Right = Constants.GAME_SCREEN_WIDTH;
        const int Top = Constants.GAME_SCREEN_HGT;
        AddLanes(new(0, 0), 29.357756f, (Rules.Yinlong, dic), (12, -dic));
        AddLanes(new(0, Top), -29.357756f, (Rules.QinglongInLanes, -dic), (13, dic));
        AddLanes(new(Right, 0), 150.64224f, (17, -dic), (15, dic));
        AddLanes(new(Right, Top), -150.64224f, (18, dic), (14, -dic));
    }

    private void AddLanes(Vector2 corner, float heading, params (int Kind, float ToTheLeft)[] lanes)
    {
        foreach (var (kind, toTheLeft) in lanes)
        {
            var group = AddGroup(kind);
            var start = corner + new Vector2(-chazhi, toTheLeft).Turned(heading);
            for (var j = 0; j < count; j++)
            {
                AddFish(group, ++lastUid, start, heading, moveSpeed, wait: birthTime * j);
            }
        }
    }
}

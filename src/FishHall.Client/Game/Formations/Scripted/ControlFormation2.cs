using FishHall.Client.Game.Entry;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Eight lanes of big fish, two from each corner, cross along the diagonals. The seed plays no part.</summary>
public sealed class ControlFormation2(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    private const int count = 8;
    private const float birthTime = 7;
    private const float moveSpeed = 100;

    // A lane starts `chazhi` before its corner, and `dic` to the left or right of the diagonal as its fish see it.
    private const float chazhi = 400;
    private const float dic = 75;

    // The headings along the field's diagonals.
    private const float angle1 = 29.357756f;
    private const float angle2 = -angle1;
    private const float angle3 = 150.64224f;
    private const float angle4 = -angle3;

    private int lastUid;

    protected override void Build()
    {
        const int Right = Constants.GAME_SCREEN_WIDTH;
        const int Top = Constants.GAME_SCREEN_HGT;
        AddLanes(new(0, 0), angle1, (Rules.Yinlong, dic), (12, -dic));
        AddLanes(new(0, Top), angle2, (Rules.QinglongInLanes, -dic), (13, dic));
        AddLanes(new(Right, 0), angle3, (17, -dic), (15, dic));
        AddLanes(new(Right, Top), angle4, (18, dic), (14, -dic));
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

/*
 * Builds a formation of two streams of small fish and a row of big ones, all placed when Init
 * calls Build. The inherited Move then swims each fish straight ahead once its wait is over.
 * Clients build this from a shared seed, so the order, number and bounds of the draws must stay as
 * they are.
 */
using FishHall.Client.Game.Entry;
using FishHall.Engine;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Small fish stream up and down over the whole field, while big fish of drawn kinds fan out from one side.</summary>
public abstract class ParadeFormation : ScriptedFormation
{
    private const int top_kfish1Count = 60;
    private const int bottom_kfish1Count = 60;
    private const float kfish1Movespeed = 50;
    private const int Allmiddle = 10;
    private const float bigfishMovespeed = 60;
    private const int FirstParadeUid = 300;
    private const float SecondsApart = 5;

    protected ParadeFormation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
        : base(main, id, seed, fishKindArray)
    {
        foreach (var (index, kind) in (fishKindArray ?? []).Index())
        {
            main.Log.Info(FormattableString.Invariant($"i:{index}鱼的类型：{kind}"));
        }
    }

    /// <summary>Where the big fish wait, and their heading before each is given a tilt.</summary>
    protected abstract (int X, float Heading) Entry { get; }

    protected override void Build()
    {
        var small = AddGroup(1);
        AddStream(small, top_kfish1Count, firstUid: 0, lowest: 1000, limit: 3500, Downwards);
        // Uids run from 0 to 59 for the first stream and from 150 to 209 here, so a first stream
        // of more than 150 would collide.
        AddStream(small, bottom_kfish1Count, firstUid: 150, lowest: -2880, limit: -270, Upwards);

        FishGroup[] groupOfDraw = [AddGroup(15), AddGroup(Rules.Qinglong), AddGroup(Rules.Yinlong), AddGroup(17), AddGroup(18)];
        for (var i = 0; i < Allmiddle; i++)
        {
            // Drawn left to right: group, y, tilt. Next(1, 6) - 1 gives 0 to 4, one index for each
            // of the five groups.
            var (group, y, tilt) = (groupOfDraw[rand.Next(1, 6) - 1], rand.Next(340, 380), rand.Next(-30, 30));
            // Uids 300 to 309 set off at 0, 5, 10 and so on up to 45 seconds.
            AddFish(group, FirstParadeUid + i, new(Entry.X, y), Entry.Heading + tilt, bigfishMovespeed, wait: SecondsApart * i);
        }
    }

    private void AddStream(FishGroup group, int count, int firstUid, int lowest, int limit, float heading)
    {
        for (var i = 0; i < count; i++)
        {
            AddFish(group, firstUid + i, DrawPlace(lowest, limit), heading, kfish1Movespeed);
        }
    }
}

/*
 * Runs on two countdowns, one after the other. Build places two streams of small fish above and
 * below the field and the trains beyond its sides. Move first brings the streams in, then holds
 * them still while the trains swim, and at last sends them on to the far edges, where they are
 * destroyed. The trains keep swimming during that last phase.
 */
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Scene;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Small fish line the top and the bottom, wait while trains of big fish pass between them, and then cross over.</summary>
public sealed class ControlFormation1(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    // The streams are named for the edge that they swim towards.
    private const int TopFishCount1 = 60;
    private const int BottomFishCount1 = 60;

    private const float middleSpeed = 100;
    private const int top_middleHigh = 450;
    private const int bottom_middleHigh = 270;
    private const int moguiwidth = 250;
    private const int lanshawidth = 400;
    private const int hongshawidth = 400;
    private const int qinglongwidth = 420;
    private const int yinlongwidth = 420;
    private const int GapInTrain = 50;
    private const int GapBetweenTrains = 200;

    // The small fish go once they are this far beyond the far edge of every window's view.
    private const float BeyondSight = 80;

    private readonly List<(ScriptedFish Fish, float ExitSpeed)> fish1List = [];
    private readonly List<ScriptedFish> middlefishList = [];
    /// <summary>
    /// Sets how deep the streams come in: in 3.5 seconds at 65 to 74 a second a fish covers about
    /// 227 to 259, so one from y -100 stops between 127 and 159, short of the lane at 270.
    /// </summary>
    private float fish1firstTime = 3.5f;
    /// <summary>
    /// Runs only once the entry is over, so the small fish leave about 58.5 seconds after the
    /// start.
    /// </summary>
    private float fish1lastTime = 55;

    protected override void Build()
    {
        var fish1Group = AddGroup(1);
        AddStream(fish1Group, TopFishCount1, firstUid: 0, lowest: -100, limit: -81, Upwards);
        AddStream(fish1Group, BottomFishCount1, firstUid: 125, lowest: 800, limit: 820, Downwards);
        AddTrains(
            (Kind: 15, FirstUid: 250, moguiwidth),
            (Kind: 17, FirstUid: 262, lanshawidth),
            (Rules.Qinglong, FirstUid: 270, qinglongwidth),
            (Kind: 18, FirstUid: 274, hongshawidth),
            (Rules.Yinlong, FirstUid: 282, yinlongwidth));
    }

    protected override void Move(float dt)
    {
        fish1firstTime -= dt;
        if (fish1firstTime >= 0)
        {
            Enter(dt);
            return;
        }

        fish1lastTime -= dt;
        Swim(middlefishList, dt);
        if (fish1lastTime <= 0)
        {
            Leave(dt);
        }
    }

    private void AddStream(FishGroup group, int count, int firstUid, int lowest, int limit, float heading)
    {
        for (var i = 0; i < count; i++)
        {
            // Tuple elements are evaluated left to right, so each fish draws its place, entry
            // speed and exit speed in that order. Reordering them changes the whole layout that a
            // seed gives.
            var (place, entrySpeed, exitSpeed) = (DrawPlace(lowest, limit), rand.Next(65, 75), rand.Next(60, 100));
            fish1List.Add((AddFish(group, firstUid + i, place, heading, entrySpeed), exitSpeed));
        }
    }

    /// <summary>Sends the train twice along the lower lane from the left, and twice along the upper one from the right.</summary>
    private void AddTrains(params (int Kind, int FirstUid, int Width)[] train)
    {
        var allWidth = train.Sum(member => member.Width);
        // The widths add up to 1890, so the second train starts 2090 behind the first. GapInTrain
        // is not in the sum: the first train's last fish starts 1790 beyond the edge, the second's
        // first at 2210.
        var secondTrain = allWidth + GapBetweenTrains;
        var beyondEdge = 120;
        foreach (var (kind, firstUid, width) in train)
        {
            var group = AddGroup(kind);
            var (left, right) = (-beyondEdge, Constants.GAME_SCREEN_WIDTH + beyondEdge);
            middlefishList.AddRange(
                AddFish(group, firstUid, new(left, bottom_middleHigh), Rightwards, middleSpeed),
                AddFish(group, firstUid + 1, new(left - secondTrain, bottom_middleHigh), Rightwards, middleSpeed),
                AddFish(group, firstUid + 2, new(right, top_middleHigh), Leftwards, middleSpeed),
                AddFish(group, firstUid + 3, new(right + secondTrain, top_middleHigh), Leftwards, middleSpeed));
            beyondEdge += width + GapInTrain;
        }
    }

    private void Enter(float dt)
    {
        foreach (var (fish, _) in fish1List)
        {
            fish.Swim(dt);
        }
    }

    private void Leave(float dt)
    {
        foreach (var (fish, exitSpeed) in fish1List)
        {
            fish.Advance(exitSpeed * dt);
            // Destroyed fish stay in the list, so IsLive keeps them from being destroyed again. Y
            // grows upwards, which makes Box.Bottom the greater limit; testing both limits serves
            // both streams.
            if (fish.IsLive && fish.Object.Position.Y is var y
                && (y >= FieldSight.Box.Bottom + BeyondSight || y < FieldSight.Box.Top - BeyondSight))
            {
                Main.Table.DestroyObject(fish.Object);
            }
        }
    }
}

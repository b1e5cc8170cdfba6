using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Small fish line the top and the bottom, wait while trains of big fish pass between them, and then cross over.</summary>
public sealed class ControlFormation1(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    private const int FishInStream = 60;
    private const float middleSpeed = 100;
    private const int top_middleHigh = 450;
    private const int bottom_middleHigh = 270;
    private const int GapInTrain = 50;
    private const int GapBetweenTrains = 200;

    private readonly List<(ScriptedFish Fish, float ExitSpeed)> fish1List = [];
    private readonly List<ScriptedFish> middlefishList = [];
    private float fish1firstTime = 3.5f;
    private float fish1lastTime = 55;

    protected override void Build()
    {
        var fish1Group = AddGroup(1);
        AddStream(fish1Group, firstUid: 0, lowest: -100, limit: -81, Upwards);
        AddStream(fish1Group, firstUid: 125, lowest: 800, limit: 820, Downwards);
        AddTrains([(15, 250, 250), (17, 262, 400), (Rules.Qinglong, 270, 420), (18, 274, 400), (Rules.Yinlong, 282, 420)]);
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

    private void AddStream(FishGroup group, int firstUid, int lowest, int limit, float heading)
    {
        for (var i = 0; i < FishInStream; i++)
        {
            var (place, entrySpeed, exitSpeed) = (DrawPlace(lowest, limit), rand.Next(65, 75), rand.Next(60, 100));
            fish1List.Add((AddFish(group, firstUid + i, place, heading, entrySpeed), exitSpeed));
        }
    }

    /// <summary>Sends the train twice along the lower lane from the left, and twice along the upper one from the right.</summary>
    private void AddTrains((int Kind, int FirstUid, int Width)[] train)
    {
        var secondTrain = train.Sum(member => member.Width) + GapBetweenTrains;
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
            if (fish.IsLive && fish.Object.Position.Y is >= 800 or < -80)
            {
                Main.Table.DestroyObject(fish.Object);
            }
        }
    }
}

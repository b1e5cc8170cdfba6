using FishHall.Client.Game.Entry;
using FishHall.Engine.Contacts;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>A treasure box lets out a few bubble fish, and then three waves of small fish burst from it in six directions.</summary>
public sealed class ControlFormation6(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    private const float moveSpeed = 100;
    private const float BoxSeconds = 2.5f;
    private const int BoxOrder = 2;
    private const int Directions = 6;
    private const int angle = 60;
    private const int Spread = 15;
    private const int fishCount = 30;
    private const float SecondsApart = 0.2f;

    // When the first wave begins, and how long after it the second and the third.
    private const float time1 = 2;
    private const float time2 = 8;
    private const float time3 = 16;

    // The first wave's last direction begins at this uid too. Servers number them so.
    private const int FirstBubbleUid = 181;

    private readonly List<SceneTimer> spawns = [];

    public override void OnDestroy()
    {
        spawns.ForEach(spawn => spawn.Cancel());
        base.OnDestroy();
    }

    protected override void Build()
    {
        ShowBox();

        var bubbles = AddGroup(4);
        for (int k = 0, paopaoFishCount = rand.Next(2, 4); k < paopaoFishCount; k++)
        {
            AddFish(bubbles, FirstBubbleUid + k, Constants.CENTER, rand.Next(0, 360), moveSpeed);
        }

        Wave[] waves =
        [
            new(AddGroup(3), Delay: 0, FirstUids: [1, 31, 61, 91, 121, 181]),
            new(AddGroup(2), time2, FirstUids: [211, 241, 271, 301, 331, 361]),
            new(AddGroup(1), time3, FirstUids: [391, 421, 451, 481, 511, 541]),
        ];

        // Timers that are due together fire in this order, which is therefore the order of the draws.
        spawns.AddRange(
            from direction in Enumerable.Range(1, Directions)
            from index in Enumerable.Range(0, fishCount)
            from wave in waves
            select Main.World.Timers.After((index * SecondsApart) + time1 + wave.Delay, () => Spawn(wave, direction, index)));
    }

    /// <summary>The box goes in its own time, even if the formation ends sooner.</summary>
    private void ShowBox()
    {
        var baoxiang = Main.Table.creatBoxiang(Constants.CENTER);
        baoxiang.Require<BoxCollider>().Enabled = false;
        baoxiang.Order = BoxOrder;
        Main.Table.DestroyObject(baoxiang, BoxSeconds);
    }

    private void Spawn(Wave wave, int direction, int index)
    {
        var heading = rand.Next((angle * direction) - Spread, (angle * direction) + Spread);
        AddFish(wave.Group, wave.FirstUids[direction - 1] + index, Constants.CENTER, heading, moveSpeed);
    }

    private sealed record Wave(FishGroup Group, float Delay, int[] FirstUids);
}

using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>
/// A formation that every client builds by itself from the server's seed. The server names its fish by uid, so the uids,
/// the kinds and the order and bounds of the draws are part of the protocol.
/// </summary>
public abstract class ScriptedFormation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : Formation(main, id, seed, fishKindArray)
{
    protected const float Rightwards = 0;
    protected const float Upwards = 90;
    protected const float Leftwards = 180;
    protected const float Downwards = -90;

    private readonly List<ScriptedFish> allFish = [];

    protected FormationRules Rules => Main.Variant.Formations;

    public sealed override bool Init()
    {
        Build();
        return base.Init();
    }

    public sealed override void Update(float dt)
    {
        Move(dt);
        base.Update(dt);
    }

    // The groups know only the fish that have had their first step.
    public override void OnDestroy()
    {
        allFish.ForEach(fish => Main.Table.DestroyObject(fish.Object));
        allFish.Clear();
        base.OnDestroy();
    }

    protected static void Swim(List<ScriptedFish> shoal, float dt)
    {
        foreach (var fish in shoal)
        {
            fish.Swim(dt);
        }
    }

    /// <summary>Makes the groups, and the fish that are there from the start.</summary>
    protected abstract void Build();

    /// <summary>Unless a script says otherwise, every fish swims straight on once its wait is over.</summary>
    protected virtual void Move(float dt) => Swim(allFish, dt);

    protected FishGroup AddGroup(int kind)
    {
        var group = new FishGroup(SteerType.None, kind, this);
        AddFishGroup(group);
        return group;
    }

    /// <param name="wait">The seconds for which the fish stays where it is made.</param>
    protected ScriptedFish AddFish(FishGroup group, int uid, Vector2 position, float heading, float speed, float wait = 0)
    {
        var body = Main.Table.createFish(group, (uint)uid, group.groupKind, position, originInfo: null);
        body.Rotation = heading;
        var fish = new ScriptedFish(body.Require<Fish>(), speed, wait);
        allFish.Add(fish);
        return fish;
    }

    /// <summary>Draws an x anywhere across the field, and then a y from the lowest up to, but not with, the limit.</summary>
    protected Vector2 DrawPlace(int lowest, int limit) => new(rand.Next(0, Constants.GAME_SCREEN_WIDTH), rand.Next(lowest, limit));
}

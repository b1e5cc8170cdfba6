using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;
using FishHall.LocalServer.Games;

namespace FishHall.Tests.Whole;

/// <summary>Watches one client through a round.</summary>
internal sealed class Lookout(Gambler gambler, TableDirector table)
{
    /// <summary>A fish may be slow and a bullet may miss for long, so these have more time than all else.</summary>
    public const string FishName = "a fish", BulletName = "a bullet";

    private const double SecondsToRoam = 240;
    private const int MostObjects = 6000;

    /// <summary>Fewer fish than this in sight is thin water, which may last 5 s at most outside a tide wave.</summary>
    private const int FewestFish = 5;
    private const double SecondsOfThinWater = 5;

    private readonly HashSet<string> furniture = [.. Roots(gambler.Client.World).Select(root => root.Name)];
    private int? serversLastScore;

    /// <summary>The special formations that the client has shown, oldest first.</summary>
    public List<Sighting> Sightings { get; } = [];

    /// <summary>The sighting of the running formation, for as long as the player has the seat.</summary>
    public Sighting? Showing => gambler.Player is null ? null : Sightings.Find(sighting => sighting.Formation == Formation);

    public int MostObjectsSeen { get; private set; }

    private World World => gambler.Client.World;

    private Formation? Formation => gambler.Client.Game.FormationManager.CurrentFormation;

    public void AfterStep(double now)
    {
        // The answers to one step's requests are taken in the next.
        var score = table.ScoreOf(gambler.Seat);
        if (score is not null && score == serversLastScore && gambler.Player is { } player)
        {
            Assert.True(score == player.Score, $"At {now:0.00} s seat {gambler.Seat} shows {player.Score} for {score}.");
        }

        serversLastScore = score;
        if (Formation is { Id: not FormationEnum.CommonFormation } special && Sightings.LastOrDefault()?.Formation != special)
        {
            Sightings.Add(new Sighting(special, now));
        }
    }

    /// <summary>Adds to the sighting of a running formation, and lists all at the table that has to pass.</summary>
    public IEnumerable<Spell> LookAround()
    {
        if (gambler.Player is not { battery: { } cannon } player)
        {
            return [];
        }

        var shoal = World.FindAll<Fish>().ToList();
        if (Showing is { } sighting)
        {
            sighting.Fish.UnionWith(shoal
                .Where(fish => fish.Owner.OwnerFormation == sighting.Formation)
                .Select(fish => (fish.Uid, fish.fishKind, fish.assistKind1)));
        }

        MostObjectsSeen = Math.Max(MostObjectsSeen, World.AllObjects().Count());
        Assert.InRange(MostObjectsSeen, 0, MostObjects);
        var inSight = shoal.Count(fish => fish.IsLive() && fish.IsInScreen());
        (string Name, bool Holds, double Limit)[] troubles =
        [
            ("own fire frozen", player.FireFreezed, 90),
            ("level locked", gambler.LevelIsLocked, 90),
            ("ten bullets in flight", cannon.HasTooManyBullets(), 90),
            ("empty water", inSight == 0, 90),
            ("thin water", inSight < FewestFish && !IsTideTurning(inSight), SecondsOfThinWater),
        ];
        return
        [
            .. troubles.Where(trouble => trouble.Holds)
                .Select(trouble => new Spell(trouble.Name, (trouble.Name, gambler.Seat), trouble.Limit)),
            .. World.FindAll<Battery>().Where(other => other.player is { isGhost: true, FireFreezed: true })
                .Select(other => new Spell("another's fire frozen", (other.player, other.seatId(), gambler.Seat))),
            .. shoal.Select(fish => new Spell(FishName, fish, SecondsToRoam)),
            .. gambler.Client.Game.EffectManager.Effects.Select(effect => new Spell(effect.GetType().Name, effect)),
            .. World.Timers.Registered.Select(timer => new Spell("a timer", timer)),
            .. Roots(World).Where(IsPassing).Select(root =>
                root.Get<BulletCollision>() is null ? new Spell(root.Name, root) : new Spell(BulletName, root, SecondsToRoam)),
        ];
    }

    /// <summary>
    /// From the pause before a tide wave until the formation behind it has filled the water. Who sits down meanwhile waits
    /// for the formation, with a notice that says so.
    /// </summary>
    private bool IsTideTurning(int fishInSight)
    {
        if (Showing is { } sighting && fishInSight >= FewestFish)
        {
            sighting.HasFilled = true;
        }

        return Formation is null or CommonFormation { BornNewFishFreezed: true } || World.Find("wave(Clone)") is not null
            || Showing is { HasFilled: false };
    }

    private static IEnumerable<SceneObject> Roots(World world) => world.AllObjects().Where(item => item.Parent is null);

    private bool IsPassing(SceneObject root) =>
        root.Tag is not (Fish.Tag or Battery.Tag or BackgroundChange.Tag)
        && root.Name != "Ice(Clone)" && !furniture.Contains(root.Name);
}

/// <summary>One client's showing of a special formation, with every fish that it has made for it.</summary>
internal sealed record Sighting(Formation Formation, double Start)
{
    public HashSet<(uint Uid, int Kind, int RealKind)> Fish { get; } = [];

    /// <summary>It has once shown enough fish for the water not to be thin.</summary>
    public bool HasFilled { get; set; }

    public override string ToString() => $"{Formation.Id} from {Start:0.0} s with {Fish.Count} fish";
}

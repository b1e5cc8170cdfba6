using FishHall.Client.Game.Scene;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Engine.Animation;

namespace FishHall.Content.Templates.Creatures;

/// <summary>How creatures swim and die. A creature's controller has the creature's name.</summary>
internal static class CreatureMotions
{
    /// <summary>For whatever has no motion of its own and only fades away with its fish.</summary>
    public const string Fading = "FadingWithFish";

    /// <summary>For the creature that springs out of a chest.</summary>
    public const string Prize = "ChestPrize";

    /// <summary>A clip moves only along its object's y axis, so the prize's object is turned by this and its picture back.</summary>
    public const float PrizeTurn = 90;

    // A caught fish is removed after two seconds, and must be gone from sight by then.
    private const float DyingSeconds = 1.9f;
    private const int Thrashes = 5;

    private static Clip FadeAway => new(DyingSeconds) { When = Fish.DeathParameter, Opacity = [1, 1, 1, 1, 1, 0.7f, 0] };

    public static IEnumerable<AnimatorController> Of(IReadOnlyDictionary<int, Creature> cast)
    {
        var swimmers = cast.Where(role => role.Value.SwimFrames > 0 && role.Value is not TreasureChest).ToList();
        var chest = cast.Values.OfType<TreasureChest>().Single();
        return
        [
            .. swimmers.Select(role => new AnimatorController(role.Value.Name, Swim(role.Value), Thrash(role.Value))),
            new(chest.Name, [Swim(chest), Open(chest), .. cast.Keys.Select(kind => Open(chest) with { When = DeadAs(kind) })]),
            new(Prize, [.. swimmers.Select(role => SpringOut(role.Value) with { When = DeadAs(role.Key) })]),
            new(Fading, FadeAway),
        ];
    }

    private static string DeadAs(int realKind) => $"{Fish.DeathParameter}{realKind}";

    private static Clip Swim(Creature creature) => new(creature.StrokeSeconds) { Loops = true, Frames = [.. creature.SwimPictures] };

    private static Clip Thrash(Creature creature) => FadeAway with
    {
        Frames = [.. Enumerable.Repeat(creature.ThrashPictures, Thrashes).SelectMany(frames => frames)],
        Zoom = [1, 1.18f, 1.1f, 1.08f, 1.06f, 1.04f, 1, 0.96f, 0.9f, 0.8f],
        Turn = [0, 9, -9, 8, -8, 7, -6, 5, -3, 0],
    };

    private static Clip Open(TreasureChest chest) => FadeAway with
    {
        Frames = [.. chest.ThrashPictures, .. Enumerable.Repeat(chest.ThrashPictures[^1], 22)],
        Zoom = [1, 1.5f, 1.4f, 1.4f, 1.4f, 1.4f, 1.4f, 1.4f, 1.35f, 1.2f],
    };

    /// <summary>It waits for the lid, and then leaps ahead until its tail is clear of the chest.</summary>
    private static Clip SpringOut(Creature creature)
    {
        var thrash = Thrash(creature);
        var leap = 75 - creature.HitBox.Left;
        return thrash with
        {
            Zoom = [0, 0, 0, 0.7f, 1.2f, 1.1f, 1.1f, 1, 1, 0.9f],
            Rise = [0, 0, 0, 0.65f * leap, 0.95f * leap, leap, leap, leap, leap, leap],
            Turn = [.. thrash.Turn!.Select(degrees => degrees + PrizeTurn)],
        };
    }
}

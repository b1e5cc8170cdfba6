using FishHall.Content.Art.Creatures.Reef;

namespace FishHall.Content.Art.Creatures.Casting;

/// <summary>Which creature plays each fish kind of a game. Kinds 1 to 16 are the same in all.</summary>
/// <param name="bigFish">The creatures from kind 17 on. A king is shown by an example.</param>
public sealed class Cast(IEnumerable<Creature> bigFish)
{
    private const int LowestLockableKind = 13;

    public static IReadOnlyList<Creature> Ordinary { get; } = new ReefArt().Creatures;

    /// <summary>The creature of every kind.</summary>
    public IReadOnlyDictionary<int, Creature> Roles { get; } =
        Ordinary.Append(new TreasureChest()).Concat(bigFish).Index().ToDictionary(role => role.Index + 1, role => role.Item);

    /// <summary>The icons of the kinds that a cannon can lock on, lowest first.</summary>
    public string[] LockIcons => [.. Roles.Where(role => role.Key >= LowestLockableKind).Select(role => role.Value.IconPicture)];

    /// <summary>The creatures' pictures. Each big one has a set to itself, so a bundle holds only its own cast.</summary>
    public IEnumerable<ArtSet> Art =>
        [new ReefArt(), new TrinketArt(), .. Roles.Values.Except(Ordinary).Select(creature => new SoloArt(creature))];

    private sealed class SoloArt(Creature creature) : CreatureSet(creature)
    {
        public override string Name => $"{Creatures[0].Name}Art";
    }
}

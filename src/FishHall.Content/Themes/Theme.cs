/*
 * Ties a game to its setting, colour, cast of creatures, boss stance and music. The themes are
 * built once, when the type is first used, and kept in the list All; Of searches that list by the
 * game's Word. A new game needs an entry there, or looking up its theme fails.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures.Casting;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Sounds.Music;
using static FishHall.Content.Art.Creatures.Casting.Troupes;
using static FishHall.Content.Sounds.Synthesis.Instruments;

namespace FishHall.Content.Themes;

/// <summary>How one game looks and sounds.</summary>
/// <param name="Setting">Gives its four seabeds and the view behind its rooms.</param>
/// <param name="Colour">Of the plate behind its title, and of its cabinets.</param>
public sealed record Theme(Variant Game, Setting Setting, Hue Colour)
{
    /// <summary>
    /// One entry to a game: two with the same Word would make Of throw. Cast, Boss and Music must
    /// be set in the braces, or the entry does not compile. Sombi also replaces the whole default
    /// Pose of its stance, not just one value in it.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(Games.Varno, VolcanicVents.Setting, "#c02010")
        {
            // The spreads join the troupes into one list, in the order written. The creature
            // handed to the court is the game's own, and the stance below is fitted to its body,
            // so change the two together: the degrees run from -98 to 100 across the games.
            Cast = new([.. MermaidsCourt(new Volcano()), .. Crowds()]),
            Boss = new(Degrees: 90, Face: 38, Size: 0.8f),
            Music = new(new(64, Mode.Minor), 124, Horn, Lute, Marimba, Groove.War, Groove.March, 1.3),
        },
        new(Games.Tulek, IceShelf.Setting, "#1868d8")
        {
            Cast = new(DragonsCourt(new WhiteTiger())),
            Boss = new(Degrees: 78, Face: 88, Size: 1.15f),
            Music = new(new(74, Mode.Suspended), 93, Bell, Flute, Bell, Groove.Drifting, Groove.Flowing, 2.8),
        },
        new(Games.Moxar, CrystalHalls.Setting, "#6a28c8")
        {
            Cast = new([.. DragonsCourt(new MonkeyKing()), .. Carriers()]),
            Boss = new(Degrees: -90, Face: 22, Size: 1),
            Music = new(new(69, Mode.Open), 124, Lute, Flute, Bell, Groove.Opera, Groove.War, 1.5),
        },
        new(Games.Quenta, JadeReef.Setting, "#089058")
        {
            Cast = new([.. DragonsCourt(new Qilin()), .. Carriers()]),
            Boss = new(Degrees: 100, Face: 92, Size: 1.15f),
            Music = new(new(72, Mode.Major), 93, Flute, Zither, Zither, Groove.Flowing, Groove.Lilting, 2),
        },
        new(Games.Rudax, TreasureWrecks.Setting, "#c02010")
        {
            Cast = new(MermaidsCourt(new GoldDragon())),
            Boss = new(Degrees: 75, Face: 112, Size: 1.35f),
            Music = new(new(67, Mode.Major), 108, Zither, Horn, Bell, Groove.March, Groove.Opera, 1.6),
        },
        new(Games.Sombi, GlowingAbyss.Setting, "#2038c8")
        {
            Cast = new([.. DragonsCourt(new StormMonkeyKing()), .. Carriers()]),
            Boss = new(Degrees: -98, Face: 26, Size: 1) { Pose = new(0.5f) },
            Music = new(new(66, Mode.Minor), 93, Flute, Bell, Marimba, Groove.Drifting, Groove.War, 3),
        },
        new(Games.Kestu, SunkenPalace.Setting, "#a81828")
        {
            Cast = new(DragonsCourt(new PalaceGuard())),
            Boss = new(Degrees: -90, Face: 25, Size: 1.05f),
            Music = new(new(65, Mode.Suspended), 93, Fiddle, Horn, Zither, Groove.March, Groove.Flowing, 2.4),
        },
        new(Games.Ebrol, MangroveLagoon.Setting, "#28801c")
        {
            Cast = new([.. DragonsCourt(new Crocodile()), .. Composites(Games.Ebrol)]),
            Boss = new(Degrees: 62, Face: 100, Size: 1.1f),
            Music = new(new(71, Mode.Open), 108, Marimba, Flute, Lute, Groove.Lilting, Groove.Opera, 1.1),
        },
    ];

    /// <summary>
    /// Made from one troupe or several; a game with a single court passes it straight on, without a
    /// spread.
    /// </summary>
    public required Cast Cast { get; init; }

    /// <summary>How the creature whose catch is broadcast stands on the game's card.</summary>
    public required Stance Boss { get; init; }

    /// <summary>
    /// Chosen for each game separately, with no default to fall back on.
    /// </summary>
    public required Style Music { get; init; }

    /// <summary>
    /// Compares the words and not the variants themselves, so another Variant object with the same
    /// Word finds the same theme. Single throws when no entry matches or more than one does, so
    /// this never returns null.
    /// </summary>
    public static Theme Of(Variant game) => All.Single(theme => theme.Game.Word == game.Word);
}

using FishHall.Content.Sounds.Synthesis;
using static FishHall.Content.Sounds.Synthesis.Instruments;

namespace FishHall.Content.Sounds.Music;

/// <summary>
/// A bar of rhythm in sixteen places. Drums: D deep drum, t small drum, k wood block, c cymbal, o bubble.
/// Bass: 1 root, 5 fifth, 8 octave. Ripple: which note of the chord, counted upwards. A dot is a rest, or holds the bass.
/// </summary>
internal sealed record Groove(string Drums, string Bass, string Ripple, double Swing = 0)
{
    public static Groove War { get; } = new("D..Dt.D.D.tkt.tt", "1..1..1.1...5.8.", "0.2.0.2.3.2.0.2.");
    public static Groove Opera { get; } = new("D.kkc.k.D.Dkc.kk", "1...5...8...5.5.", "..2...3...2.1.3.");
    public static Groove March { get; } = new("D...t.ttD.D.t...", "1...1...5...1.5.", "0.1.2.1.3.1.2.1.");
    public static Groove Flowing { get; } = new("D.....k.t...k.o.", "1.....5.8.....5.", "0.1.2.3.4.3.2.1.");
    public static Groove Drifting { get; } = new("D..t....o.t...oo", "1.......5.....1.", "0..2..3.5..3..2.");
    public static Groove Lilting { get; } = new("D.k.t.okD.k.t.k.", "1..1..5.8..5..1.", "0.23..2.1.23..2.", Swing: 0.25);
}

/// <summary>The music of one place: who plays the tune, who takes it over, who ripples beneath, and how big the room is.</summary>
internal sealed record Style(
    Scale Scale, int Tempo, Instrument Lead, Instrument Second, Instrument Ripple,
    Groove Groove, Groove OtherGroove, double EchoSeconds)
{
    public static Style Hall { get; } = new(new(70, Mode.Major), 108, Flute, Zither, Marimba, Groove.Lilting, Groove.Flowing, 1.5);

    public static Style OfGame(string word) => word switch
    {
        "varno" => new(new(64, Mode.Minor), 124, Horn, Lute, Marimba, Groove.War, Groove.March, 1.3),
        "tulek" => new(new(74, Mode.Suspended), 93, Bell, Flute, Bell, Groove.Drifting, Groove.Flowing, 2.8),
        "moxar" => new(new(69, Mode.Open), 124, Lute, Flute, Bell, Groove.Opera, Groove.War, 1.5),
        "quenta" => new(new(72, Mode.Major), 93, Flute, Zither, Zither, Groove.Flowing, Groove.Lilting, 2),
        "rudax" => new(new(67, Mode.Major), 108, Zither, Horn, Bell, Groove.March, Groove.Opera, 1.6),
        "sombi" => new(new(66, Mode.Minor), 93, Flute, Bell, Marimba, Groove.Drifting, Groove.War, 3),
        "kestu" => new(new(65, Mode.Suspended), 93, Fiddle, Horn, Zither, Groove.March, Groove.Flowing, 2.4),
        "ebrol" => new(new(71, Mode.Open), 108, Marimba, Flute, Lute, Groove.Lilting, Groove.Opera, 1.1),
        _ => throw new ArgumentException($"No music is written for the game \"{word}\".", nameof(word)),
    };

    /// <summary>The style of a game's tune 1 to 4: the same players, changed enough to mark a new seabed.</summary>
    public Style Variation(int number) => number switch
    {
        2 => this with { Scale = Scale with { Key = Scale.Key + 2 }, Tempo = Tempo + 15, Groove = OtherGroove },
        3 => this with { Scale = Relative(), Tempo = Tempo - 15, Lead = Second, Second = Lead },
        4 => this with { Scale = Scale with { Key = Scale.Key - 2 }, Lead = Second, Second = Lead, Groove = OtherGroove },
        _ => this,
    };

    private Scale Relative() => Scale.Mode == Mode.Minor ? new(Scale.Key + 3, Mode.Suspended) : new(Scale.Key - 3, Mode.Minor);
}

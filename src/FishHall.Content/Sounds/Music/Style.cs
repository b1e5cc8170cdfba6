using FishHall.Content.Sounds.Synthesis;
using static FishHall.Content.Sounds.Synthesis.Instruments;

namespace FishHall.Content.Sounds.Music;

/// <summary>
/// A bar of rhythm in sixteen places. Drums: D deep drum, t small drum, k wood block, c cymbal, o bubble.
/// Bass: 1 root, 5 fifth, 8 octave. Ripple: which note of the chord, counted upwards. A dot is a rest, or holds the bass.
/// </summary>
public sealed record Groove(string Drums, string Bass, string Ripple, double Swing = 0)
{
    public static Groove War { get; } = new("D..Dt.D.D.tkt.tt", "1..1..1.1...5.8.", "0.2.0.2.3.2.0.2.");
    public static Groove Opera { get; } = new("D.kkc.k.D.Dkc.kk", "1...5...8...5.5.", "..2...3...2.1.3.");
    public static Groove March { get; } = new("D...t.ttD.D.t...", "1...1...5...1.5.", "0.1.2.1.3.1.2.1.");
    public static Groove Flowing { get; } = new("D.....k.t...k.o.", "1.....5.8.....5.", "0.1.2.3.4.3.2.1.");
    public static Groove Drifting { get; } = new("D..t....o.t...oo", "1.......5.....1.", "0..2..3.5..3..2.");
    public static Groove Lilting { get; } = new("D.k.t.okD.k.t.k.", "1..1..5.8..5..1.", "0.23..2.1.23..2.", Swing: 0.25);
}

/// <summary>The music of one place: who plays the tune, who takes it over, who ripples beneath, and how big the room is.</summary>
public sealed record Style(
    Scale Scale, int Tempo, Instrument Lead, Instrument Second, Instrument Ripple,
    Groove Groove, Groove OtherGroove, double EchoSeconds)
{
    public static Style Hall { get; } = new(new(70, Mode.Major), 108, Flute, Zither, Marimba, Groove.Lilting, Groove.Flowing, 1.5);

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

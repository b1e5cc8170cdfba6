/*
 * Lists the recipes for play and table events, with the work deferred until a recording is
 * synthesised. Shot, Blast and Entrance add shared layers to the track they are given and return
 * it, so an entry can chain its own layers after them. Start times are absolute within the track,
 * so a layer that should coincide with one inside a helper must repeat that helper's time.
 */
using FishHall.Content.Sounds.Synthesis;
using static FishHall.Content.Sounds.Synthesis.Instruments;
using static FishHall.Content.Sounds.Synthesis.Percussion;
using static FishHall.Content.Sounds.Synthesis.Signal;

namespace FishHall.Content.Sounds.OneShots;

/// <summary>Shots, nets, coins and the table's great events. The more often a sound comes, the shorter and softer it is.</summary>
internal static class PlaySounds
{
    /// <summary>
    /// Several times depend on one another. In bingo_sound six horn notes 0.11 apart fill 0.66
    /// seconds, so the closing chord, bells, low drum and cymbal all start at 0.66. In wave_sound
    /// the second noise swells for 1.4 seconds, just when the third begins, and that one's 2.8
    /// seconds end with the track at 4.2. The superarm glide reaches 1320 Hz at 0.5 and wavers
    /// around it for its last tenth. Both roll tunes start at 0.5, with the gong in Entrance.
    /// </summary>
    public static IEnumerable<Recording> All() =>
    [
        OneShot.Of("fire", 0.15, 0.045, track => Shot(track, 760)),
        OneShot.Of("fire_sound", 0.15, 0.045, track => Shot(track, 1080)),
        OneShot.Of("casting", 0.2, 0.03, track => track
            .Add(0, Noise(0.2, 2400, 700, 1.2).Decay(0.02))
            .Scatter(0.01, 0.11, 3, Bubble, 380, 0.3)),
        OneShot.Of("cannonSwitch", 0.2, 0.06, track => track
            .Add(0, Block(520))
            .Add(0, Noise(0.08, 1200, 3000, 3).Fade(0.02, 0.03), 0.3)
            .Add(0.07, Block(780))
            .Add(0.07, Coin(1568, 0.13), 0.4)),
        OneShot.Of("catch", 0.26, 0.06, track => track
            .Add(0, Bubble(392))
            .Add(0.05, Bubble(587), 0.8)
            .Run(0.09, Marimba, 0.03, [84], 0.3)),
        OneShot.Of("silver_sound", 0.32, 0.045, track => track.Add(0, Coin(2093), 0.7).Add(0.06, Coin(2637))),
        OneShot.Of("silver", 0.32, 0.045, track => track.Add(0, Coin(2349), 0.7).Add(0.05, Coin(1760)).Add(0.1, Coin(2637), 0.6)),
        OneShot.Of("gold_sound", 0.6, 0.07, track => track
            .Run(0, (hertz, _) => Coin(hertz, 0.4), 0.055, [88, 91, 93, 96])
            .Scatter(0.1, 0.42, 6, SmallCoin, 2200, 0.4)),
        OneShot.Of("countdown", 0.25, 0.1, track => track
            .Add(0, Block(1320), 0.6)
            .Add(0, Tone(0.16, _ => 880, 0.5, 0.1, 0.08).Fade(0.005, 0.08))),
        OneShot.Of("bingo_sound", 2.2, 0.14, track => track
            .Run(0, Horn, 0.11, [67, 72, 76, 79, 76, 79])
            .Run(0.66, Horn, 0.25, [84])
            .Run(0.66, Horn, 0.25, [76], 0.6)
            .Run(0.66, Bell, 0.08, [84, 88, 91, 96], 0.4)
            .Add(0, Drum(98, 0.3), 0.6)
            .Add(0.66, Drum(65, 0.5), 0.8)
            .Add(0.66, Cymbal(1), 0.4)
            .Scatter(0.7, 1.9, 20, SmallCoin, 1900, 0.3)),
        OneShot.Of("superarm", 0.85, 0.13, track => Blast(track, 0.7)
            .Add(0, Tone(0.6, time => Glide(220, 1320, time / 0.5) * (1 + 0.05 * Math.Sin(time * 190)), 1, 0.4, 0.2)
                .Decay(0.03), 0.5)),
        OneShot.Of("planeBomb", 1.8, 0.18, track => Blast(track, 1.8)
            .Add(0.16, Drum(48, 0.9), 0.6)
            .Scatter(0.3, 1.5, 14, Bubble, 220, 0.12)),
        OneShot.Of("lock_sound", 1.4, 0.11, track => track
            .Add(0, Noise(1.1, 6500, 1800, 3).Decay(0.08), 0.7)
            .Run(0, Bell, 0.06, [100, 98, 93, 91, 88, 86, 81], 0.4)
            .Scatter(0.05, 0.8, 16, Block, 2600, 0.25)),

        // The tide takes 4.2 seconds to cross the table, and is cut off when it arrives.
        OneShot.Of("wave_sound", 4.2, 0.13, track => track
            .Add(0, Noise(4.2, 130, 220, 0.7).Fade(0.7, 1))
            .Add(0, Noise(2.2, 300, 1700, 0.6).Fade(1.4, 0.7), 0.8)
            .Add(1.4, Noise(2.8, 2600, 700, 0.5).Fade(0.4, 2), 0.8)
            .Scatter(0.6, 3.8, 36, Bubble, 350, 0.1)),

        // The god of wealth makes his entrance to one or the other.
        OneShot.Of("roll1", 1.7, 0.14, track => Entrance(track).Run(0.5, Horn, 0.12, [79, 81, 79, 76, 84])),
        OneShot.Of("roll3", 1.7, 0.14, track => Entrance(track)
            .Run(0.5, Zither, 0.05, [67, 69, 72, 74, 76, 79, 81, 84, 86, 88], 0.6)),
    ];

    /// <summary>
    /// Scatter takes a sound with one argument, and Coin's optional length stops it from being
    /// passed directly. The shorter ring also keeps showers of coins from blurring.
    /// </summary>
    private static float[] SmallCoin(double hertz) => Coin(hertz, 0.15);

    /// <summary>
    /// The pitch falls two octaves in 0.1 seconds, 760 to 190 Hz for fire, then holds for the last
    /// 0.02. The noise follows the shot's pitch, from 1900 to 760 Hz, while the drum stays at 120
    /// Hz.
    /// </summary>
    private static Track Shot(Track track, double hertz) => track
        .Add(0, Tone(0.12, time => Glide(hertz, hertz / 4, time / 0.1), 1, 0.2).Decay(0.005), 0.7)
        .Add(0, Drum(120, 0.12), 0.7)
        .Add(0, Noise(0.08, hertz * 2.5, hertz).Decay(0.005), 0.5);

    /// <summary>
    /// The seconds stretch the layers without changing their pitch: 1.8 gives a drum of 1.08, a
    /// rumble of 1.8 and a crack of 0.72. The track must be at least that long to hold the whole
    /// rumble.
    /// </summary>
    private static Track Blast(Track track, double seconds) => track
        .Add(0, Drum(56, seconds * 0.6), 0.8)
        .Add(0, Noise(seconds, 420, 70, 0.6).Decay(0.008), 1.6)
        .Add(0, Noise(seconds * 0.4, 2400, 400, 0.6).Decay(), 0.8);

    /// <summary>
    /// Eight drum beats 0.06 apart climb in pitch and end with one at 0.42, leaving a short gap
    /// before the gong and cymbal at 0.5. The coins run up to 1.5, so the track needs to outlast
    /// that.
    /// </summary>
    private static Track Entrance(Track track) => track
        .Run(0, (hertz, _) => Drum(hertz, 0.12), 0.06, [50, 50, 50, 50, 52, 52, 55, 55], 0.45)
        .Add(0.5, Gong(196, 1.2), 0.7)
        .Add(0.5, Cymbal(0.7), 0.4)
        .Scatter(0.8, 1.5, 10, SmallCoin, 2000, 0.25);
}

/*
 * Holds the data for a dark place whose colour comes mainly from glowing growth, returned by
 * Settings.Of for "sombi". It needs the Modelling namespace as well as the props because the
 * palette adjusts a Finish. The values are set once at class initialisation and then shared by
 * whoever reads Setting.
 */
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>The deep, lit only by what lives there.</summary>
public static class GlowingAbyss
{
    /// <summary>
    /// The with expression copies Finish.Living and changes Glow alone, so other places that use
    /// Living are unaffected. Caustics at 0.3 is under a third of the default. Lamps take two of
    /// the eight places in Growth and also stand as a landmark on each seabed. A foot may lie
    /// outside the picture: the dais at y 760 is 40 below the lower edge of 720, so only what
    /// reaches into the picture can show.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 600,
        Palette = new()
        {
            Shallows = "#4a78f0",
            Deeps = "#081238",
            Sun = "#a4b8ff",
            Sand = "#4c5ca0",
            Rock = "#444480",
            Weed = "#2a8ad0",
            Glow = "#20e0ff",
            Corals = ["#20e0ff", "#c040ff", "#ff48b8", "#40ffc0", "#5878ff"],
            Life = Finish.Living with { Glow = 0.45f },
        },
        Floor = Floors.Glimmer,
        Caustics = 0.3f,
        Growth =
        [
            Corals.Lamps, Corals.Lamps, Corals.Anemone, Corals.Fan, Corals.Sponges, Plants.Kelp, Rocks.Boulder,
            Shells.Urchin,
        ],
        Seabeds =
        [
            [
                new(Treasure.Staff, 140, 360, 1.1f), new(Corals.Lamps, 1130, 610, 2.4f),
                new(Rocks.Crystals, 1150, 180, 1.3f),
            ],
            [
                new(Shells.Ribs, 1100, 350, 1.15f, 100), new(Corals.Lamps, 150, 210, 2.3f),
                new(Corals.Anemone, 140, 600, 2.2f),
            ],
            [
                new(Rocks.Crystals, 140, 590, 1.9f), new(Rocks.Basalt, 1190, 210, 1.1f), new(Corals.Lamps, 1140, 590, 1.8f),
                new(Corals.Fan, 160, 230, 2.2f),
            ],
            [
                new(Palace.Dais, 640, 760), new(Corals.Anemone, 1150, 360, 2.6f), new(Corals.Lamps, 120, 400, 2.6f),
                new(Palace.Ruin, 110, 160, 1, -10),
            ],
        ],
        Vista =
        [
            new(Treasure.Staff, 930, 560, 1.5f), new(Shells.Ribs, 380, 530, 1.3f, 35), new(Corals.Lamps, 130, 660, 4.4f),
            new(Corals.Lamps, 1170, 680, 3.4f), new(Rocks.Crystals, 340, 680), new(Corals.Lamps, 740, 510, 1.2f),
        ],
    };
}

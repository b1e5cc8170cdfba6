/*
 * Defines a drowned court through data alone: muted colours, a paved floor, growth, and buildings
 * set out as landmarks. Settings.Of returns it for the word "kestu". One instance is made at class
 * initialisation and shared, and whatever is not named here, such as Litter or the palette's Roof,
 * takes its default.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>An imperial palace, drowned with its courts.</summary>
public static class SunkenPalace
{
    /// <summary>
    /// The seven kinds of growth are listed once each, so none is favoured. Degrees are not held to
    /// a half turn: the ruin at 220 stands the same way as one at -140. On the last seabed two
    /// columns stand at 640 ± 490, level with each other at y 360. The vista centres on the hall at
    /// x 640, with lanterns at 640 ± 220, so moving one of them alone breaks the symmetry.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 700,
        Palette = new()
        {
            Shallows = "#68ccec",
            Deeps = "#0a2c58",
            Sun = "#fff0d0",
            Sand = "#c0c8b4",
            Rock = "#74849c",
            Weed = "#4a9a50",
            Glow = "#ffb040",
            Corals = ["#e84a38", "#f0a030", "#c85a8a", "#48b8a0"],
        },
        Floor = Floors.Paving,
        Caustics = 0.9f,
        Growth =
        [
            Plants.Kelp, Plants.Grass, Corals.Plates, Corals.Staghorn, Corals.Sponges, Rocks.Boulder, Corals.Brain,
        ],
        Seabeds =
        [
            [
                new(Palace.Hall, 1110, 250, 1.05f, -28), new(Palace.Ruin, 110, 560, 1.1f, -10),
                new(Palace.Lantern, 170, 230, 1.4f, 20), new(Treasure.Jar, 1130, 600, 1.2f),
            ],
            [
                new(Palace.Gate, 170, 360, 1.1f, 55), new(Palace.Column, 1130, 270), new(Palace.Ruin, 1160, 520, 1.1f, 220),
                new(Treasure.Jar, 160, 620, 1.2f),
            ],
            [
                new(Palace.Pagoda, 170, 320, 1.05f, 25), new(Palace.Dais, 1170, 590, 1.05f),
                new(Palace.Lantern, 1130, 220, 1.3f), new(Palace.Lantern, 150, 630, 1.3f),
            ],
            [
                new(Palace.Hall, 640, 120, 0.9f), new(Palace.Column, 150, 360), new(Palace.Column, 1130, 360),
                new(Palace.Hall, 90, 710, 0.9f, 40), new(Palace.Ruin, 1180, 640, 1, 170),
            ],
        ],
        Vista =
        [
            new(Palace.Hall, 640, 500, 1.45f), new(Palace.Gate, 230, 570, 1.5f, 25),
            new(Palace.Pagoda, 1050, 560, 1.45f, -20), new(Palace.Ruin, 900, 660, 1.1f), new(Palace.Lantern, 420, 610, 1.1f),
            new(Palace.Lantern, 860, 610, 1.1f), new(Treasure.Jar, 320, 690, 1.2f),
        ],
    };
}

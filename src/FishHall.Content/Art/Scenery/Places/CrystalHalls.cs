/*
 * Describes one place in the sea as plain data: its colours, floor, growth and landmarks.
 * Settings.Of returns this Setting for the word "moxar". The object is built once, when the class
 * is initialised, and its init-only properties mean that every reader gets the same description.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>The sea king's halls of crystal and coral.</summary>
public static class CrystalHalls
{
    /// <summary>
    /// Caustics and Litter are left out, so they keep Setting's defaults of 1 and the usual four
    /// entries. Staghorn fills two of the seven places in Growth. On the seabeds, feet lie at x 170
    /// or less, or 1110 or more, except for two at x 640 near the upper and lower edges, which
    /// leaves the middle open. The vista is mirrored about x 640: pagodas at 640 ± 340 and columns
    /// at 640 ± 510.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 300,
        Palette = new()
        {
            Shallows = "#88c0ff",
            Deeps = "#22167c",
            Sun = "#ffeef8",
            Sand = "#b4a4e0",
            Rock = "#7a68b8",
            Weed = "#2fc4b0",
            Glow = "#7ae4ff",
            Corals = ["#ff4f8e", "#ff8a4a", "#c060ff", "#ff6ad0", "#40d8e8"],
            Roof = "#22b8d8",
        },
        Floor = Floors.Flagstones,
        Growth =
        [
            Corals.Staghorn, Corals.Staghorn, Corals.Fan, Rocks.Crystals, Corals.Anemone, Corals.Plates, Corals.Sponges,
        ],
        Seabeds =
        [
            [
                new(Palace.Hall, 170, 230, 0.95f, 28), new(Shells.Clam, 1120, 600, 1.15f, -25),
                new(Rocks.Crystals, 1150, 200, 1.4f),
            ],
            [
                new(Palace.Dais, 100, 380, 1.15f), new(Palace.Column, 1130, 260), new(Palace.Column, 1130, 600),
                new(Rocks.Crystals, 640, 720, 1.2f),
            ],
            [
                new(Shells.Clam, 170, 240, 1.35f, 25), new(Palace.Pagoda, 1110, 600, 1, -20),
                new(Rocks.Crystals, 130, 620, 1.6f),
            ],
            [
                new(Palace.Gate, 640, 160, 1.1f), new(Treasure.Staff, 130, 600, 1.05f),
                new(Shells.Clam, 1140, 380, 0.9f, -50), new(Corals.Staghorn, 1150, 640, 2),
            ],
        ],
        Vista =
        [
            new(Palace.Hall, 640, 505, 1.35f), new(Palace.Pagoda, 300, 520, 1.1f, 15),
            new(Palace.Pagoda, 980, 520, 1.1f, -15), new(Palace.Column, 130, 630, 2.1f), new(Palace.Column, 1150, 630, 2.1f),
            new(Shells.Clam, 300, 690, 0.8f, 20), new(Rocks.Crystals, 980, 690, 1.2f),
        ],
    };
}

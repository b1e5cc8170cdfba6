/*
 * Describes a bright reef by its side view alone, with its own palette and growth. It names no
 * floor or seabeds, and Settings.Of has no word for it, so it is reached through this property.
 */
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>The bright reef that welcomes the player.</summary>
public static class SunlitReef
{
    /// <summary>
    /// Floor stays null and Seabeds empty, so code that picks a seabed by index must not be given
    /// this setting. Staghorn has two of the nine places in Growth. The gates stand at 640 ± 320,
    /// turned 25 and -25, to frame the hall between them.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 900,
        Palette = new()
        {
            Shallows = "#68f0ff",
            Deeps = "#0458c8",
            Sun = "#fff8e4",
            Sand = "#ffe8ac",
            Rock = "#9488b8",
            Weed = "#38c858",
            Glow = "#80f0ff",
            Roof = "#ffb020",
            Life = Finish.Living with { Glow = 0.2f },
            Corals = ["#ff4878", "#ff9028", "#b858ff", "#ffd030", "#20d8d0"],
        },
        Caustics = 1.3f,
        Growth =
        [
            Corals.Staghorn, Corals.Staghorn, Corals.Fan, Corals.Sponges, Corals.Anemone, Corals.Plates, Corals.Brain,
            Plants.Kelp, Plants.Grass,
        ],
        Vista =
        [
            new(Palace.Hall, 640, 490, 1.1f), new(Palace.Gate, 320, 520, 0.95f, 25), new(Palace.Gate, 960, 520, 0.95f, -25),
            new(Corals.Fan, 190, 600, 2.6f), new(Corals.Staghorn, 1090, 610, 2.7f), new(Corals.Sponges, 330, 630, 1.6f),
            new(Corals.Anemone, 930, 640, 1.7f), new(Treasure.Chest, 260, 695, 1.05f, 25), new(Shells.Clam, 1020, 695, 0.95f, -20),
        ],
    };
}

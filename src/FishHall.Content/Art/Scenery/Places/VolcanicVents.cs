/*
 * Holds one setting purely as data: a palette, a floor painter and lists of props named by their
 * methods. Nothing is built or painted here; the methods run only when other code calls them with
 * a palette and a model or patch. The palette ties them together: Glow colours the cracks in
 * Floors.Lava, the inner lip of Rocks.Vent and part of Rocks.Crystals, so changing it alters floor
 * and props at once.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>Black rock and fire.</summary>
public static class VolcanicVents
{
    /// <summary>
    /// Built once, when the class is initialised, and then shared by whoever reads it, as there is
    /// no setter.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 100,
        Palette = new()
        {
            Shallows = "#ff7428",
            Deeps = "#1e1030",
            Sun = "#ffe4d0",
            Sand = "#86625e",
            Rock = "#5a5260",
            Weed = "#b8452a",
            Glow = "#ff4a0a",
            Corals = ["#ff5a26", "#ffb02e", "#e0284a", "#ff7d5a"],
        },
        Floor = Floors.Lava,
        Caustics = 0.35f,
        Growth =
        [
            Corals.Sponges, Corals.Staghorn, Rocks.Boulder, Rocks.Crystals, Corals.Anemone, Shells.Urchin,
        ],
        Litter = [Rocks.Pebbles],
        Seabeds =
        [
            [
                new(Rocks.Vent, 160, 240, 1.25f), new(Rocks.Vent, 1140, 620, 0.95f), new(Rocks.Basalt, 1150, 140, 0.9f),
            ],
            [
                new(Rocks.Basalt, 110, 560, 1.3f), new(Rocks.Basalt, 200, 120, 0.9f), new(Rocks.Vent, 1130, 360, 1.15f),
                new(Rocks.Basalt, 660, 750),
            ],
            [
                new(Shells.Ribs, 1080, 470, 1.05f, 65), new(Rocks.Vent, 130, 620), new(Rocks.Vent, 640, 100, 0.7f),
                new(Rocks.Crystals, 130, 230, 1.3f),
            ],
            [
                new(Rocks.Vent, 640, 740, 1.1f), new(Rocks.Vent, 110, 380, 0.8f), new(Rocks.Vent, 1150, 190, 0.9f),
                new(Rocks.Crystals, 1150, 560, 1.4f), new(Rocks.Basalt, 130, 120),
            ],
        ],
        Vista =
        [
            new(Rocks.Vent, 900, 500, 2.3f), new(Rocks.Vent, 250, 540, 1.6f), new(Rocks.Vent, 560, 475, 0.9f),
            new(Rocks.Basalt, 1190, 610, 1.7f), new(Rocks.Basalt, 40, 620, 1.6f), new(Rocks.Crystals, 330, 690, 0.9f),
        ],
    };
}

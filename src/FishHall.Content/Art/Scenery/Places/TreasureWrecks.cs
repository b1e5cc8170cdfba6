/*
 * Sets out a sandy place strewn with ships and gold, which Settings.Of returns for the word
 * "rudax". As with any Setting, the values are fixed once the class is initialised. It names no
 * floor, so nothing covers the sand, and it replaces the default litter with a list of its own.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>Wrecks that spill their gold on golden sand.</summary>
public static class TreasureWrecks
{
    /// <summary>
    /// Litter is replaced as a whole, not added to: pebbles now fill one place in three, against
    /// two in four by default. Growth may hold things that are not alive, and a hoard takes one of
    /// its seven places. The vista's two ships show how size follows depth: their feet are 130 and
    /// 60 below the horizon at y 430, a ratio of about 2.2, and their sizes of 1.5 and 0.7 differ
    /// by nearly the same, so the second looks like a similar ship farther away.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 500,
        Palette = new()
        {
            Shallows = "#60ecf0",
            Deeps = "#064058",
            Sun = "#fff0c8",
            Sand = "#f0c878",
            Rock = "#8a7058",
            Weed = "#5aa83c",
            Glow = "#ffc040",
            Corals = ["#ff5a3c", "#ff9a30", "#d850a0", "#30c0c0"],
            Roof = "#a8482a",
        },
        Caustics = 1.1f,
        Growth =
        [
            Corals.Staghorn, Corals.Sponges, Corals.Brain, Plants.Grass, Plants.Kelp, Treasure.Hoard, Corals.Fan,
        ],
        Litter = [Rocks.Pebbles, Shells.Starfish, Shells.Scallop],
        Seabeds =
        [
            [
                new(Wrecks.Ship, 200, 250, 1.05f, 38), new(Treasure.Chest, 1120, 590, 1, -25),
                new(Wrecks.Barrel, 1130, 200, 1.2f),
            ],
            [
                new(Treasure.Chest, 170, 230, 1.2f, 25), new(Wrecks.Anchor, 1130, 560, 1.15f, -20),
                new(Treasure.Hoard, 140, 600, 1.5f), new(Treasure.Jar, 1130, 200, 1.3f),
            ],
            [
                new(Wrecks.Ship, 1150, 500, 0.85f, 24), new(Treasure.Hoard, 130, 380, 1.5f),
                new(Treasure.Jar, 170, 610, 1.3f), new(Wrecks.Barrel, 180, 180),
            ],
            [
                new(Treasure.Hoard, 1130, 190, 1.9f), new(Wrecks.Boat, 170, 560, 1.2f, -50),
                new(Treasure.Chest, 640, 120, 0.8f), new(Treasure.Ingots, 1120, 590, 1.4f),
                new(Wrecks.Anchor, 170, 240, 0.8f, 30),
            ],
        ],
        Vista =
        [
            new(Wrecks.Ship, 960, 560, 1.5f, -15), new(Wrecks.Ship, 330, 490, 0.7f, 20),
            new(Treasure.Chest, 230, 660, 1.3f, 25), new(Treasure.Hoard, 420, 690, 1.3f),
            new(Treasure.Hoard, 930, 680, 1.5f), new(Wrecks.Anchor, 1130, 690, 1.3f), new(Treasure.Jar, 800, 660),
        ],
    };
}

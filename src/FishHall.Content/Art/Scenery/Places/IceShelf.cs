/*
 * Supplies the colours, floor, growth and landmarks of an icy place, which Settings.Of picks for
 * the word "tulek". It is data without logic: the one Setting is made at class initialisation and
 * handed out unchanged. Members not set here, such as Litter, fall back on the defaults in
 * Setting.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>Floes and ice spires in cold blue water.</summary>
public static class IceShelf
{
    /// <summary>
    /// Crystals take two of the six places in Growth, a third of the list. Landmarks without a
    /// size, such as the floe at (80, 640), are drawn at 1 and unturned. The floe at (640, 750) has
    /// its foot 30 below the picture. In the vista, feet must stay below the horizon at y 430 to
    /// stand on the floor; the highest is the arch at 490, and crystals shrink from 3.6 at y 560 to
    /// 1.4 at y 500.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 200,
        Palette = new()
        {
            Shallows = "#84e0ff",
            Deeps = "#04347c",
            Sun = "#f0faff",
            Sand = "#9cc4e4",
            Rock = "#5b7ba6",
            Weed = "#4fb8c4",
            Glow = "#62d0ff",
            Corals = ["#a9e4ff", "#8f9cff", "#e6f4ff", "#59c8f0"],
        },
        Floor = Floors.Ice,
        Caustics = 0.8f,
        Growth =
        [
            Rocks.Crystals, Rocks.Crystals, Corals.Staghorn, Corals.Fan, Corals.Anemone, Rocks.Boulder,
        ],
        Seabeds =
        [
            [
                new(Rocks.Floe, 130, 160, 1.5f), new(Rocks.Floe, 1160, 630, 1.4f), new(Rocks.Crystals, 1150, 220, 1.6f),
                new(Rocks.Floe, 80, 640),
            ],
            [
                new(Shells.Ribs, 180, 430, 1.05f, -70), new(Rocks.Floe, 1190, 200, 1.4f), new(Rocks.Floe, 1200, 480),
                new(Rocks.Floe, 640, 750),
            ],
            [
                new(Rocks.Crystals, 150, 600, 2), new(Rocks.Crystals, 1130, 620, 1.5f), new(Rocks.Floe, 640, 40, 1.2f),
                new(Rocks.Floe, 70, 250), new(Rocks.Floe, 1220, 160),
            ],
            [
                new(Wrecks.Ship, 1160, 360, 0.8f, -35), new(Rocks.Floe, 1210, 640, 1.2f), new(Rocks.Floe, 60, 380, 1.5f),
                new(Rocks.Crystals, 170, 160, 1.2f),
            ],
        ],
        Vista =
        [
            new(Rocks.Floe, 130, 580, 2.2f), new(Rocks.Floe, 1130, 560, 2), new(Rocks.Crystals, 200, 560, 3.6f),
            new(Rocks.Crystals, 1090, 540, 3.2f), new(Rocks.Arch, 640, 490, 1.2f), new(Rocks.Floe, 800, 500, 0.9f),
            new(Rocks.Crystals, 430, 500, 1.4f),
        ],
    };
}

/*
 * Gives the values for a green, shallow place crowded with roots and lotus, found through
 * Settings.Of by the word "ebrol". There is no behaviour to follow: the single Setting is filled
 * in when the class is initialised and read from then on. Its seabeds and vista place props by
 * their feet in a 1280 x 720 picture.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>A warm lagoon among mangrove roots.</summary>
public static class MangroveLagoon
{
    /// <summary>
    /// Grass and lotus are each listed twice among seven, so each has two shares in seven. Each
    /// seabed has at least one mangrove near a side edge. In the vista, depth comes from y and size
    /// together: mangroves at y 600 and 620 are drawn at about 2, those at 490 and 500 at 1.2. The
    /// boat shares x 860 with a far mangrove but stands 175 lower, so it reads as lying in front of
    /// it.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 800,
        Palette = new()
        {
            Shallows = "#a8f098",
            Deeps = "#034444",
            Sun = "#fff4c0",
            Sand = "#d0c088",
            Rock = "#62664a",
            Weed = "#58b030",
            Glow = "#ffd860",
            Corals = ["#e8b838", "#e87838", "#98c840", "#e86888"],
            Roof = "#c83a24",
        },
        Floor = Floors.Moss,
        Caustics = 1.15f,
        Growth =
        [
            Plants.Grass, Plants.Grass, Plants.Kelp, Plants.Lotus, Plants.Lotus, Corals.Plates, Rocks.Boulder,
        ],
        Seabeds =
        [
            [
                new(Plants.Mangrove, 100, 160, 1.15f), new(Plants.Mangrove, 1210, 640), new(Plants.Lotus, 1130, 210, 1.6f),
                new(Treasure.Ingots, 170, 590, 1.3f),
            ],
            [
                new(Wrecks.Boat, 1110, 330, 1.3f, 110), new(Plants.Mangrove, 40, 420, 1.2f),
                new(Plants.Lotus, 1130, 630, 1.5f), new(Treasure.Jar, 640, 90),
            ],
            [
                new(Plants.Mangrove, 1200, 140, 1.2f), new(Plants.Lotus, 140, 230, 1.9f), new(Plants.Lotus, 150, 600, 1.5f),
                new(Treasure.Chest, 1120, 590, 0.9f, -30),
            ],
            [
                new(Palace.Pagoda, 160, 310, 0.9f, 25), new(Treasure.Ingots, 200, 400, 1.2f),
                new(Plants.Mangrove, 1240, 380, 1.1f), new(Plants.Mangrove, 50, 710), new(Plants.Lotus, 640, 730, 1.3f),
            ],
        ],
        Vista =
        [
            new(Plants.Mangrove, 120, 620, 2), new(Plants.Mangrove, 1160, 600, 1.9f), new(Plants.Mangrove, 400, 500, 1.2f),
            new(Plants.Mangrove, 860, 490, 1.2f), new(Wrecks.Boat, 860, 665, 1.2f, -20),
            new(Treasure.Ingots, 380, 680, 1.4f), new(Plants.Lotus, 220, 730, 1.8f),
        ],
    };
}

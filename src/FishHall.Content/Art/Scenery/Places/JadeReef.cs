/*
 * Lists what makes up a green reef with shrines: palette, floor, growth, four seabeds and a view
 * from the side. Settings.Of selects it by the word "quenta". The description is created once with
 * the class and has no setters beyond init, so a change to the look is made here in the values.
 */
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>A reef of jade, with shrines among the weed.</summary>
public static class JadeReef
{
    /// <summary>
    /// Jade is listed twice among nine kinds of growth, so it has two shares in nine, and every
    /// seabed also has at least one large piece as a landmark. Caustics is not set and stays at 1.
    /// The numbers after a prop are x, y, size and degrees: the first ring has its foot at (170,
    /// 230), 1.15 pixels to a unit, turned by 25. The nearest lotus in the vista, at y 740, has its
    /// foot 20 below the picture.
    /// </summary>
    public static Setting Setting { get; } = new()
    {
        Seed = 400,
        Palette = new()
        {
            Shallows = "#70ffc8",
            Deeps = "#023c44",
            Sun = "#f6ffe0",
            Sand = "#b4d8c0",
            Rock = "#54807c",
            Weed = "#3cc060",
            Glow = "#4dffb0",
            Corals = ["#ffc030", "#ff7098", "#ff9040", "#e8f4c0"],
            Roof = "#1fae78",
        },
        Floor = Floors.Flagstones,
        Growth =
        [
            Rocks.Jade, Rocks.Jade, Plants.Kelp, Plants.Grass, Corals.Plates, Corals.Brain, Corals.Anemone,
            Corals.Fan, Corals.Staghorn,
        ],
        Seabeds =
        [
            [
                new(Treasure.JadeRing, 170, 230, 1.15f, 25), new(Rocks.Jade, 1150, 600, 2.1f),
                new(Palace.Lantern, 1120, 250, 1.3f, 20), new(Rocks.Jade, 110, 600, 1.4f),
            ],
            [
                new(Palace.Pagoda, 1120, 310, 1, -25), new(Rocks.Jade, 110, 400, 2), new(Rocks.Crystals, 160, 640, 1.3f),
                new(Plants.Lotus, 1130, 620, 1.3f),
            ],
            [
                new(Rocks.Crystals, 150, 200, 1.8f), new(Treasure.JadeRing, 1120, 560, 1.1f, -30),
                new(Plants.Lotus, 150, 590, 1.4f), new(Rocks.Jade, 640, 50, 1.5f),
            ],
            [
                new(Palace.Dais, 1190, 370, 1.1f), new(Palace.Lantern, 160, 260, 1.4f), new(Palace.Lantern, 160, 600, 1.4f),
                new(Rocks.Jade, 640, 720, 1.6f),
            ],
        ],
        Vista =
        [
            new(Treasure.JadeRing, 1040, 590, 1.9f, -20), new(Palace.Pagoda, 280, 530, 1.3f, 20),
            new(Rocks.Arch, 660, 485, 1.1f), new(Rocks.Jade, 110, 650, 2.4f), new(Palace.Lantern, 350, 660, 1.3f),
            new(Rocks.Crystals, 900, 670), new(Plants.Lotus, 1090, 740, 1.6f),
        ],
    };
}

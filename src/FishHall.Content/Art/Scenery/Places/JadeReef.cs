using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>A reef of jade, with shrines among the weed.</summary>
public static class JadeReef
{
    public static Setting Setting { get; } = new()
    {
        Seed = 400,
        Palette = new()
        {
            Shallows = "#8cffd4",
            Deeps = "#04403f",
            Sun = "#f6ffe0",
            Sand = "#6fae90",
            Rock = "#41776a",
            Weed = "#3cc060",
            Glow = "#4dffb0",
            Corals = ["#ffd04a", "#ff8fa8", "#6fe8b0", "#b8f060"],
            Roof = "#1fae78",
        },
        Floor = Floors.Moss,
        Growth =
        [
            Rocks.Jade, Rocks.Jade, Plants.Kelp, Plants.Grass, Corals.Plates, Corals.Brain, Corals.Anemone, Corals.Fan,
        ],
        Seabeds =
        [
            [
                new(Treasure.JadeRing, 130, 200, 1.15f, 25), new(Rocks.Jade, 1190, 600, 2.1f),
                new(Palace.Lantern, 1160, 220, 1.3f, 20), new(Rocks.Jade, 70, 600, 1.4f),
            ],
            [
                new(Palace.Pagoda, 1160, 280, 1, -25), new(Rocks.Jade, 70, 400, 2), new(Rocks.Crystals, 120, 640, 1.3f),
                new(Plants.Lotus, 1170, 620, 1.3f),
            ],
            [
                new(Rocks.Crystals, 110, 170, 1.8f), new(Treasure.JadeRing, 1160, 560, 1.1f, -30),
                new(Plants.Lotus, 110, 590, 1.4f), new(Rocks.Jade, 640, 20, 1.5f),
            ],
            [
                new(Palace.Dais, 1230, 370, 1.1f), new(Palace.Lantern, 120, 230, 1.4f), new(Palace.Lantern, 120, 600, 1.4f),
                new(Rocks.Jade, 640, 730, 1.6f),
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

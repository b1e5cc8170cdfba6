using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>Black rock and fire.</summary>
public static class VolcanicVents
{
    public static Setting Setting { get; } = new()
    {
        Seed = 100,
        Palette = new()
        {
            Shallows = "#ff8a48",
            Deeps = "#2a0f24",
            Sun = "#ffd2b0",
            Sand = "#6b4a4c",
            Rock = "#54434a",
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
                new(Rocks.Vent, 120, 210, 1.25f), new(Rocks.Vent, 1180, 620, 0.95f), new(Rocks.Basalt, 1190, 110, 0.9f),
            ],
            [
                new(Rocks.Basalt, 70, 560, 1.3f), new(Rocks.Basalt, 170, 90, 0.9f), new(Rocks.Vent, 1170, 330, 1.15f),
                new(Rocks.Basalt, 660, 760),
            ],
            [
                new(Shells.Ribs, 1110, 470, 1.05f, 65), new(Rocks.Vent, 90, 620), new(Rocks.Vent, 640, 70, 0.7f),
                new(Rocks.Crystals, 90, 200, 1.3f),
            ],
            [
                new(Rocks.Vent, 640, 750, 1.1f), new(Rocks.Vent, 70, 380, 0.8f), new(Rocks.Vent, 1190, 160, 0.9f),
                new(Rocks.Crystals, 1190, 560, 1.4f), new(Rocks.Basalt, 90, 90),
            ],
        ],
        Vista =
        [
            new(Rocks.Vent, 900, 500, 2.3f), new(Rocks.Vent, 250, 540, 1.6f), new(Rocks.Vent, 560, 475, 0.9f),
            new(Rocks.Basalt, 1190, 610, 1.7f), new(Rocks.Basalt, 40, 620, 1.6f), new(Rocks.Crystals, 330, 690, 0.9f),
        ],
    };
}

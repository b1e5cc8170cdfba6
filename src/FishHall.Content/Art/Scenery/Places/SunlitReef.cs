using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>The bright reef that welcomes the player.</summary>
public static class SunlitReef
{
    public static Setting Setting { get; } = new()
    {
        Seed = 900,
        Palette = new()
        {
            Shallows = "#7cf0ff",
            Deeps = "#0650b0",
            Sun = "#fff8e4",
            Sand = "#f0d8a0",
            Rock = "#7a80a8",
            Weed = "#38c858",
            Glow = "#80f0ff",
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
            new(Palace.Hall, 640, 495, 1.1f), new(Palace.Pagoda, 370, 500, 0.85f, 15),
            new(Palace.Pagoda, 910, 500, 0.85f, -15), new(Palace.Column, 200, 570, 1.4f),
            new(Palace.Column, 1080, 570, 1.4f), new(Treasure.Chest, 260, 690, 1.05f, 25),
            new(Shells.Clam, 1020, 690, 0.95f, -20),
        ],
    };
}

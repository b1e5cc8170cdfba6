using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>The first view that a player sees: the reef, with the palace and a wreck to either side of the form.</summary>
public sealed class LoginBackdrop : ArtSet
{
    private static readonly Setting Reef = SunlitReef.Setting with
    {
        Seed = 7,
        Vista =
        [
            new(Palace.Hall, 250, 535, 1.3f, 22), new(Palace.Pagoda, 490, 495, 0.8f, 20), new(Wrecks.Ship, 1030, 560, 1.15f, -20),
            new(Treasure.Chest, 240, 675, 1.3f, 25), new(Shells.Clam, 1030, 680, 1.15f, -20), new(Treasure.Hoard, 420, 700, 1.2f),
        ],
    };

    /// <summary>
    /// The creatures in front of the reef, in picture pixels from the top left. They keep to the middle 720 x 540, which
    /// a window of any shape from a square to 64:27 shows whole, and clear of the logo and the form in front of them.
    /// </summary>
    public static IReadOnlyList<Swimmer> Swimmers { get; } =
    [
        new(new Turtle(), 350, 180, -18, 0.85f),
        new(new Jellyfish(), 945, 180, -105, 0.9f),
        new(new Jellyfish(), 880, 240, -80, 0.6f),
        new(new PlannedFish(SmallFish.Clownfish), 950, 540, 190, 0.85f),
        new(new PlannedFish(SmallFish.Clownfish), 960, 470, 200, 0.65f),
        new(new PlannedFish(SmallFish.Angelfish), 332, 470, -12, 0.8f),
    ];

    public override IEnumerable<Drawing> Drawings() => [Diorama.Screen("login_backdrop", Paint)];

    private static void Paint(SKCanvas canvas)
    {
        new Vista(Reef).Paint(canvas);
        foreach (var swimmer in Swimmers)
        {
            swimmer.Paint(canvas);
        }
    }

    /// <summary>A creature, where it swims in the picture and how it lies there.</summary>
    public sealed record Swimmer(Creature Creature, float X, float Y, float Degrees, float Scale)
    {
        public void Paint(SKCanvas canvas) => canvas.At(X, Y, Degrees, Scale, () => Creature.Paint(canvas, new Pose(X % 97 / 97)));
    }
}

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

    public override IEnumerable<Drawing> Drawings() => [Diorama.Screen("login_backdrop", Paint)];

    private static void Paint(SKCanvas canvas)
    {
        void Swim(Creature creature, float x, float y, float degrees, float scale) =>
            canvas.At(x, y, degrees, scale, () => creature.Paint(canvas, new Pose(x % 97 / 97)));

        new Vista(Reef).Paint(canvas);
        // The swimmers keep clear of the sides and the top, which a window of another shape cuts off.
        Swim(new Turtle(), 330, 200, -18, 1.15f);
        Swim(new Jellyfish(), 960, 190, -105, 1);
        Swim(new Jellyfish(), 880, 240, -80, 0.6f);
        var clownfish = new PlannedFish(SmallFish.Clownfish);
        Swim(clownfish, 900, 570, 190, 1.1f);
        Swim(clownfish, 945, 535, 200, 0.85f);
        Swim(new PlannedFish(SmallFish.Angelfish), 420, 575, -12, 1);
    }
}

using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Posters;

/// <summary>The first view that a player sees: the reef, with the palace and a wreck to either side of the form.</summary>
public sealed class LoginBackdrop : ArtSet
{
    private static readonly Setting Reef = SunlitReef.Setting with
    {
        Seed = 7,
        Vista =
        [
            new(Palace.Hall, 250, 520, 1.25f, 22), new(Palace.Pagoda, 490, 495, 0.8f, 20), new(Wrecks.Ship, 1030, 545, 1.15f, -20),
            new(Treasure.Chest, 240, 675, 1.3f, 25), new(Shells.Clam, 1030, 680, 1.15f, -20), new(Treasure.Hoard, 420, 700, 1.2f),
        ],
    };

    public override IEnumerable<Drawing> Drawings() => [Diorama.Screen("login_backdrop", canvas => new Vista(Reef).Paint(canvas))];
}

using FishHall.Content.Art.Scenery.Places;

namespace FishHall.Content.Art.Scenery;

/// <summary>The view behind the hall's game cards.</summary>
public sealed class HallBackdrop : ArtSet
{
    public override IEnumerable<Drawing> Drawings() =>
        [Diorama.Screen("hall_backdrop", canvas => new Vista(SunlitReef.Setting).Paint(canvas))];
}

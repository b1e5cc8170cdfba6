using FishHall.Content.Art.Scenery.Places;

namespace FishHall.Content.Art.Scenery;

/// <summary>The four floors that a game's fish swim over.</summary>
public sealed class Seabeds(string word) : ArtSet
{
    public override string Name => $"{base.Name}-{word}";

    public override IEnumerable<Drawing> Drawings() => Settings.Of(word).Seabeds.Select((_, index) =>
        Diorama.Screen($"background{index + 1}", canvas => new Seabed(Settings.Of(word), index).Paint(canvas)));
}

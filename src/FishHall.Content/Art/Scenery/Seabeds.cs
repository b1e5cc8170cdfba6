using FishHall.Content.Art.Scenery.Places;

namespace FishHall.Content.Art.Scenery;

/// <summary>The four floors that a game's fish swim over.</summary>
public sealed class Seabeds(string word, Setting setting) : ArtSet
{
    public override string Name => $"{base.Name}-{word}";

    public override IEnumerable<Drawing> Drawings() => setting.Seabeds.Select((_, index) =>
        Diorama.Screen($"background{index + 1}", canvas => new Seabed(setting, index).Paint(canvas)));
}

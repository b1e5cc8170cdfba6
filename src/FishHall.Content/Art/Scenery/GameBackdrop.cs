/*
 * Paints a setting's vista over the whole screen; the word tells the sets apart, as each names its
 * drawing "backdrop".
 */
using FishHall.Content.Art.Scenery.Places;

namespace FishHall.Content.Art.Scenery;

/// <summary>The view behind a game's rooms.</summary>
public sealed class GameBackdrop(string word, Setting setting) : ArtSet
{
    public override string Name => $"{base.Name}-{word}";

    public override IEnumerable<Drawing> Drawings() =>
        [Diorama.Screen("backdrop", canvas => new Vista(setting).Paint(canvas))];
}

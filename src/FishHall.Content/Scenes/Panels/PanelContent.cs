using FishHall.Client.Game.Panels;
using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Panels;

/// <summary>The pictures and templates of the panels at a table.</summary>
public static class PanelContent
{
    public static void AddTo(BundleRecipe assets, Variant game) =>
        assets.Templates.AddRange(Enumerable.Range(1, 4).Select(seat => new Node($"Sprite_PlayerCount{seat}").With(new CountChange())));

    /// <summary>Puts the panels into the table scene.</summary>
    /// <param name="root">"UI Root", on the overlay.</param>
    /// <param name="button">"Button", below it on the field. It turns along with the view, so it too reads upright.</param>
    public static void Furnish(Node root, Node button, Variant game) => button.Add(new Node("Panel_PlayCount").With(new Panel_PlayCount()));
}

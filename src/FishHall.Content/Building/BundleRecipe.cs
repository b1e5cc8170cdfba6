using FishHall.Content.Art;
using FishHall.Content.Sounds;
using FishHall.Engine.Animation;
using FishHall.Engine.Bundles;

namespace FishHall.Content.Building;

/// <summary>What goes into one bundle.</summary>
/// <param name="requires">The bundles, always loaded before this one, whose pictures, sounds and animations it may name.</param>
public sealed class BundleRecipe(string name, params BundleRecipe[] requires)
{
    public string Name => name;

    public IReadOnlyList<BundleRecipe> Requires => requires;

    public List<ArtSet> Art { get; } = [];

    public List<SoundSet> Sounds { get; } = [];

    public List<AnimatorController> Animations { get; } = [];

    public List<Node> Templates { get; } = [];

    /// <summary>Each scene is a node with the scene's name, whose children are the scene's roots.</summary>
    public List<Node> Scenes { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>The bundle's own assets.</summary>
    public IEnumerable<(AssetKind Kind, string Name)> Assets() =>
    [
        .. Art.SelectMany(set => set.Drawings()).Select(drawing => (AssetKind.Picture, drawing.Name)),
        .. Sounds.SelectMany(set => set.Recordings()).Select(recording => (AssetKind.Sound, recording.Name)),
        .. Animations.Select(animation => (AssetKind.Animation, animation.Name)),
        .. Templates.Select(template => (AssetKind.Template, template.Name)),
        .. Scenes.Select(scene => (AssetKind.Scene, scene.Name)),
        .. Texts.Keys.Select(text => (AssetKind.Text, text)),
    ];

    /// <summary>The assets that the bundle's objects can name.</summary>
    public IEnumerable<(AssetKind Kind, string Name)> AssetsInReach() => Assets().Concat(requires.SelectMany(other => other.AssetsInReach()));
}

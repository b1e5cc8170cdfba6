/*
 * Looks for two kinds of fault in a recipe: an asset listed more than once, and a name used by a
 * component or an animation frame that no bundle in reach provides. It only reports; Baker.Bake
 * turns the lines into an exception.
 */
using FishHall.Content.Building;
using FishHall.Engine.Bundles;

namespace FishHall.Content.Baking;

/// <summary>Proves, before anybody plays, that every name in a bundle stands for exactly one thing.</summary>
public static class RecipeCheck
{
    /// <summary>One line for each thing that is wrong.</summary>
    public static IEnumerable<string> Faults(BundleRecipe recipe)
    {
        // Kind and name count together, so a picture and a sound may share a name.
        var twice = recipe.Assets().CountBy(asset => asset).Where(count => count.Value > 1)
            .Select(count => $"the {Describe(count.Key)} is there twice");
        var inReach = recipe.AssetsInReach().ToHashSet();
        var missing = Uses(recipe).Where(use => !inReach.Contains(use.Asset))
            .Select(use => $"\"{use.User}\" names the missing {Describe(use.Asset)}");
        // A node that names the same missing picture twice gives the same line twice, hence
        // Distinct.
        return twice.Concat(missing).Distinct().Select(fault => $"In the bundle \"{recipe.Name}\", {fault}.");
    }

    /// <summary>
    /// The user is named so that it can be found: a node "fin" under the template "shark" becomes
    /// "shark: fin".
    /// </summary>
    private static IEnumerable<(string User, (AssetKind, string) Asset)> Uses(BundleRecipe recipe) =>
    [
        .. from root in recipe.Templates.Concat(recipe.Scenes)
           from node in root.Tree()
           from asset in node.Components.SelectMany(ComponentRegistry.AssetsNamedBy)
           select (node == root ? root.Name : $"{root.Name}: {node.Name}", asset),
        .. from animation in recipe.Animations
           from frame in animation.Clips.SelectMany(clip => clip.Frames ?? [])
           select (animation.Name, (AssetKind.Picture, frame)),
    ];

    private static string Describe((AssetKind Kind, string Name) asset) => $"{asset.Kind.ToString().ToLowerInvariant()} \"{asset.Name}\"";
}

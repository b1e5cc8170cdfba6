/*
 * Checks the recipes, gathers their data, has the set cache filled, and then writes the bundles in
 * parallel. Each bundle carries, as its zip comment, a hash of what it was made from, and one
 * whose hash still matches is left untouched. The cache must be filled before any bundle is
 * written, because Write reads the pictures and sounds from there.
 */
using System.Text;
using FishHall.Content.Building;
using FishHall.Engine.Bundles;

namespace FishHall.Content.Baking;

/// <summary>Turns recipes into bundle files, doing again only what has changed.</summary>
public sealed class Baker(ComponentRegistry registry, string sourceFolder, string cacheFolder)
{
    /// <summary>
    /// SourcePrint remembers each folder it has read, so changed sources are noticed only by a new
    /// Baker.
    /// </summary>
    private readonly SetCache sets = new(cacheFolder, new SourcePrint(sourceFolder));

    /// <exception cref="InvalidDataException">A recipe names something that does not exist. Nothing is written then.</exception>
    public void Bake(IReadOnlyList<BundleRecipe> recipes, string outFolder)
    {
        // The faults of all recipes are collected first, so that one exception lists them
        // together.
        if (recipes.SelectMany(RecipeCheck.Faults).ToList() is { Count: > 0 } faults)
        {
            throw new InvalidDataException(string.Join('\n', faults));
        }

        // ToList makes the data here and now, so a failure comes before the cache or the output
        // folder is touched.
        var bundles = recipes.Select(recipe => (Recipe: recipe, Data: DataOf(recipe, registry))).ToList();
        sets.Fill(recipes);
        Directory.CreateDirectory(outFolder);
        Parallel.ForEach(bundles, bundle => Write(bundle.Recipe, bundle.Data, Path.Combine(outFolder, bundle.Recipe.Name + BundleFormat.Extension)));
    }

    /// <summary>The entries of a bundle other than its pictures and sounds.</summary>
    public static Dictionary<string, byte[]> DataOf(BundleRecipe recipe, ComponentRegistry registry)
    {
        var manifest = new Manifest(recipe.Name, [.. recipe.Requires.Select(other => other.Name)]);
        var entries = new Dictionary<string, byte[]> { [BundleFormat.ManifestEntry] = BundleFormat.Write(manifest) };
        // Add throws on a repeated entry; Bake has ruled out repeated names beforehand through
        // RecipeCheck.
        void Add(AssetKind kind, string name, byte[] bytes) => entries.Add(BundleFormat.EntryOf(kind, name), bytes);

        recipe.Animations.ForEach(animation => Add(AssetKind.Animation, animation.Name, BundleFormat.Write(animation)));
        recipe.Templates.ForEach(node => Add(AssetKind.Template, node.Name, BundleFormat.Write(node.ToData(registry))));
        recipe.Scenes.ForEach(node => Add(AssetKind.Scene, node.Name, BundleFormat.Write(node.ToData(registry))));
        foreach (var (name, text) in recipe.Texts)
        {
            Add(AssetKind.Text, name, Encoding.UTF8.GetBytes(text));
        }

        return entries;
    }

    private void Write(BundleRecipe recipe, Dictionary<string, byte[]> data, string path)
    {
        var setFiles = sets.FilesOf(recipe).Distinct().ToList();
        // For sets the file names are enough, since each already holds a hash of its sources.
        // Other entries are hashed by name and content.
        var madeFrom = SourcePrint.Hash(string.Concat(setFiles.Concat(data.Select(entry => entry.Key + SourcePrint.Hash(entry.Value)))));
        // A missing or damaged bundle gives null, which never matches, and so is written anew.
        if (Archive.CommentOf(path) != madeFrom)
        {
            Archive.Write(path, data.Concat(setFiles.SelectMany(sets.Read)), madeFrom);
        }
    }
}

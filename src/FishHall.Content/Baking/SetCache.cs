/*
 * Keeps each art or sound set as a zip whose name holds a hash of its sources and contents list,
 * so a changed set gets a new file and an old one is never updated. Fill must run before Read: it
 * makes what is missing, marks what is in use, and then deletes what has gone unused.
 */
using FishHall.Content.Art;
using FishHall.Content.Building;
using FishHall.Content.Sounds;
using FishHall.Engine.Audio;
using FishHall.Engine.Bundles;

namespace FishHall.Content.Baking;

/// <summary>Keeps painted and synthesised sets between builds, each in a file named after the sources it was made from.</summary>
internal sealed class SetCache(string folder, SourcePrint sources)
{
    private static readonly TimeSpan KeptUnusedFor = TimeSpan.FromDays(7);

    /// <summary>The names of the files that hold a bundle's sets.</summary>
    public IEnumerable<string> FilesOf(BundleRecipe recipe) => SetsOf(recipe).Select(set => set.File);

    public Dictionary<string, byte[]> Read(string file) => Archive.Read(Path.Combine(folder, file));

    /// <summary>Makes the sets that are not there yet, and forgets those that nothing has used for long.</summary>
    public void Fill(IEnumerable<BundleRecipe> recipes)
    {
        Directory.CreateDirectory(folder);
        // A set shared by several recipes is made once. MapHeavily would not do here: Make calls
        // it too, and callers holding every core's slot while waiting for another would block for
        // good.
        recipes.SelectMany(SetsOf).DistinctBy(set => set.File).ToArray().MapInParallel(Provide);
        // Provide has just renewed the files in use, so they survive. Any other old file in the
        // folder goes, drafts of broken-off writes included.
        foreach (var file in Directory.GetFiles(folder).Where(file => DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > KeptUnusedFor))
        {
            File.Delete(file);
        }
    }

    private static Dictionary<string, byte[]> Record(SoundSet set) => set.Recordings().ToArray()
        .MapHeavily(sound => (BundleFormat.EntryOf(AssetKind.Sound, sound.Name), Sound.ToWav(sound.Synthesise(), sound.SampleRate)))
        .ToDictionary();

    private string Provide(CachedSet set)
    {
        var path = Path.Combine(folder, set.File);
        // Only presence and readability are tested, because the name already vouches for the
        // contents.
        if (Archive.CommentOf(path) is null)
        {
            Archive.Write(path, set.Make());
        }

        File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        return path;
    }

    /// <summary>
    /// Make is only a delegate, so working out the file names renders and synthesises nothing.
    /// </summary>
    private IEnumerable<CachedSet> SetsOf(BundleRecipe recipe) =>
    [
        .. recipe.Art.Select(set => new CachedSet(FileOf(set, set.Name, Listing(set)), () => AtlasPacker.Pack(set))),
        .. recipe.Sounds.Select(set => new CachedSet(FileOf(set, set.Name, set.Recordings().Select(sound => sound.Name)), () => Record(set))),
    ];

    /// <summary>
    /// Sizes are listed too, so a drawing with new measurements changes the file name even if the
    /// sources are the same.
    /// </summary>
    private static IEnumerable<string> Listing(ArtSet set) => set.Drawings().Select(drawing => $"{drawing.Name} {drawing.Width} {drawing.Height}");

    private string FileOf(object set, string name, IEnumerable<string> listing) =>
        $"{name}.{SourcePrint.Hash(sources.Of(set.GetType()) + sources.OfSurroundings() + string.Join('\n', listing))}.zip";

    private sealed record CachedSet(string File, Func<Dictionary<string, byte[]>> Make);
}

using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;
using FishHall.Engine.Bundles;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>
/// The fish of each special formation and when each leaves sight, laid out as the clients lay them out: the scripts from
/// the seed, the pictures from the documents of the game's bundle.
/// </summary>
internal sealed class Choreography(Variant game, string bundleFolder)
{
    // A picture swims at the cruising speed of its steering, and takes a moment to reach it.
    private const float PictureSpeed = 110 * 0.655f;
    private const float PictureStartUp = 0.12f;

    // What the clients do and what this reckons differ by a step here and there.
    private const float SafetySeconds = 0.3f;

    private readonly Dictionary<string, List<FormationDocument.Row>> pictures = [];
    private readonly Dictionary<int, float> reaches = [];

    /// <summary>
    /// The uid and kind of each fish of the formation, and the seconds from the formation's first step until it is out of sight.
    /// </summary>
    public IEnumerable<(uint Uid, int Kind, float Seconds)> PlayOut(int id, int seed) =>
        from course in CoursesOf(id, seed)
        let seconds = course.SecondsInSight(ReachOf(course.Kind))
        select (course.Uid, course.Kind, seconds > 0 ? seconds + SafetySeconds : 0);

    /// <summary>The fish of a picture steer as common fish do; those of a script are moved by it.</summary>
    public static bool IsSteered(int id) => id >= (int)FormationEnum.ConfigFormation1;

    private List<Course> CoursesOf(int id, int seed) =>
        IsSteered(id) ? Picture((FormationEnum)id) : ScriptedCourses.Of(id, seed, game.Formations);

    private List<Course> Picture(FormationEnum id)
    {
        var (name, reverse) = ConfigFormation.ParseOutXMLFileNameAndReverse(id);
        return [.. RowsOf(name).Select(row =>
        {
            var place = row.Place * FormationDocument.Scale;
            var from = new Vector2((int)(reverse ? 1380 - place.X : -100 + place.X), (int)(360 + place.Y));
            return new Course((uint)row.Number, row.Kind, from, reverse ? 180 : 0, PictureSpeed, PictureStartUp);
        })];
    }

    /// <summary>A client without the document shows no fish, and neither does this.</summary>
    private List<FormationDocument.Row> RowsOf(string name)
    {
        if (!pictures.TryGetValue(name, out var rows))
        {
            pictures[name] = rows = Read(AssetKind.Text, name, text => FormationDocument.Read(text, game.Fish)) ?? [];
        }

        return rows;
    }

    /// <summary>How far from its centre a fish can be hit, along its length: the bounds of its template's box.</summary>
    private float ReachOf(int kind)
    {
        if (!reaches.TryGetValue(kind, out var reach))
        {
            reaches[kind] = reach = Read(AssetKind.Template, $"kFish{kind}", BoxReach) ?? Hatchery.ReachOf(kind);
        }

        return reach;
    }

    private static float? BoxReach(string template)
    {
        var box = JsonNode.Parse(template)?["Components"]?.AsArray().FirstOrDefault(part => (string?)part?["Name"] == "BoxCollider");
        var (size, offset) = (box?["Settings"]?["Size"]?[0], box?["Settings"]?["Offset"]?[0]);
        return size is null ? null : ((float)size / 2) + MathF.Abs((float?)offset ?? 0);
    }

    /// <summary>An asset of the game's bundle, or null if it cannot be read.</summary>
    private T? Read<T>(AssetKind kind, string name, Func<string, T?> parse)
    {
        try
        {
            using var bundle = ZipFile.OpenRead(Path.Combine(bundleFolder, game.AssetsBundle + BundleFormat.Extension));
            if (bundle.GetEntry(BundleFormat.EntryOf(kind, name)) is not { } entry)
            {
                return default;
            }

            using var reader = new StreamReader(entry.Open());
            return parse(reader.ReadToEnd());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException
            or FormatException or JsonException or InvalidOperationException)
        {
            return default;
        }
    }
}

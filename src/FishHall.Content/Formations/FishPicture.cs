using SkiaSharp;

namespace FishHall.Content.Formations;

/// <summary>
/// A symmetric picture drawn with fish, of which the right or upper half is given: in pixels about the middle, y down.
/// A fish is left out where an earlier one is in its way, so details come first and fillings last.
/// </summary>
/// <param name="mirror">The factors that take a point to its twin in the other half.</param>
internal sealed class FishPicture(string title, Vector2 mirror)
{
    /// <summary>The share of their usual distance to which two fish may close in.</summary>
    private const float Squeeze = 0.7f;

    private readonly List<(FishPen Pen, Vector2 Place)> fish = [];

    public string Title => title;

    public IReadOnlyList<(FishPen Pen, Vector2 Place)> Fish => fish;

    /// <summary>Single fish that have no twin.</summary>
    public FishPicture Lone(FishPen pen, params (float X, float Y)[] places)
    {
        fish.AddRange(places.Select(place => (pen, new Vector2(place.X, place.Y))));
        return this;
    }

    public FishPicture Dots(FishPen pen, params (float X, float Y)[] places) =>
        Put(pen, places.Select(place => new Vector2(place.X, place.Y)));

    /// <summary>Lines of fish along SVG path data, with one on both ends of each.</summary>
    public FishPicture Stroke(FishPen pen, string pathData)
    {
        // Measured in rooms, not pixels, a line looks equally dense whichever way it runs.
        using var path = SKPath.ParseSvgPathData(pathData);
        path.Transform(SKMatrix.CreateScale(1 / pen.Room.X, 1 / pen.Room.Y));
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: pen.Room.X);
        do
        {
            var gaps = Math.Max(1, (int)MathF.Round(measure.Length));
            var points = Enumerable.Range(0, gaps + 1).Select(i => measure.GetPosition(measure.Length * i / gaps));
            Put(pen, points.Select(point => new Vector2(point.X, point.Y) * pen.Room));
        }
        while (measure.NextContour());

        return this;
    }

    /// <summary>Staggered rows of fish inside a shape.</summary>
    public FishPicture Fill(FishPen pen, string pathData)
    {
        const int Reach = 16;

        // The axis is the edge of a half, and counts as inside.
        const float Hair = 0.1f;
        using var path = SKPath.ParseSvgPathData(pathData);
        var grid =
            from row in Enumerable.Range(-Reach, 2 * Reach)
            from column in Enumerable.Range(-Reach, 2 * Reach)
            select new Vector2(column + ((row & 1) / 2f), row) * pen.Room;
        return Put(pen, grid.Where(place => path.Contains(place.X + Hair, place.Y - Hair)));
    }

    /// <summary>An outline with a fish on every corner, and another kind within it.</summary>
    /// <param name="sides">The way from each corner to the next: a point, or a curve's two control points and its end.</param>
    public FishPicture Shape(FishPen outline, FishPen filling, string start, params string[] sides)
    {
        var corner = start;
        foreach (var side in sides)
        {
            Stroke(outline, $"M{corner} {Command(side)}");
            corner = side.Split(' ')[^1];
        }

        return Fill(filling, $"M{start} {string.Join(' ', sides.Select(Command))}");

        static string Command(string side) => (side.Contains(' ') ? "C" : "L") + side;
    }

    private static bool Crowd((FishPen Pen, Vector2 Place) a, (FishPen Pen, Vector2 Place) b) =>
        ((a.Place - b.Place) / ((a.Pen.Room + b.Pen.Room) / 2)).Length() < Squeeze;

    private FishPicture Put(FishPen pen, IEnumerable<Vector2> places)
    {
        foreach (var place in places)
        {
            // Twins that would crowd each other become one fish on the axis.
            var twin = place * mirror;
            Vector2[] pair = Crowd((pen, place), (pen, twin)) ? [(place + twin) / 2] : [place, twin];
            fish.AddRange([.. pair.Select(free => (pen, free)).Where(newcomer => !fish.Exists(other => Crowd(newcomer, other)))]);
        }

        return this;
    }
}

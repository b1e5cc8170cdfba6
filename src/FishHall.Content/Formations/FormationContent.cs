using System.Xml.Linq;
using FishHall.Client.Game.Formations;
using FishHall.Content.Building;

namespace FishHall.Content.Formations;

/// <summary>The documents of the formations that draw a picture.</summary>
public static class FormationContent
{
    public static void AddTo(BundleRecipe assets)
    {
        foreach (var (index, picture) in Gallery.Pictures().Index())
        {
            assets.Texts[$"SquareT0{index + 1}"] = DocumentOf(picture).ToString(SaveOptions.DisableFormatting);
        }
    }

    private static XElement DocumentOf(FishPicture picture)
    {
        // A document's origin lies just out of sight, and the picture waits behind it.
        var front = new Vector2(picture.Fish.Max(fish => fish.Place.X), 0);
        var rows = Rows(picture).Select(row => (row.Pen.Kind, Place: (row.Place - front) / FormationDocument.Scale)).ToList();
        return new XElement(
            "formation",
            new XElement(
                "picture",
                Value("title", picture.Title),
                Value("version", 1),
                Value("facing", "right"),
                Value("rows", rows.Count),
                rows.Select(row => new[] { Value("kind", row.Kind - 1), Value("x", (int)row.Place.X), Value("y", (int)-row.Place.Y) })));
    }

    /// <summary>A fish that the client would skip is written twice, so that its second row swims. Big fish come last, on top.</summary>
    private static IEnumerable<(FishPen Pen, Vector2 Place)> Rows(FishPicture picture)
    {
        int? kindBefore = null;
        foreach (var fish in picture.Fish.OrderBy(fish => fish.Pen.Kind))
        {
            if (FormationDocument.Skips(kindBefore, fish.Pen.Kind))
            {
                yield return fish;
            }

            yield return fish;
            kindBefore = fish.Pen.Kind;
        }
    }

    private static XElement Value(string name, object value) => new(name, new XAttribute("value", value));
}

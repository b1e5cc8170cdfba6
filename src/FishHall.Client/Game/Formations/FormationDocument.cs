using System.Globalization;
using System.Xml;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Formations;

/// <summary>
/// Reads the XML that describes a picture of fish. Below the root's first child lie three nodes that mean nothing, the
/// number of rows, and then for each row its kind less 1, its x and its y, each as an element's "value".
/// </summary>
public static class FormationDocument
{
    /// <summary>The pixels to one unit of a document.</summary>
    public const float Scale = 0.8f;

    private const int BiggestSmallKind = 11;
    private const int CountIndex = 3;
    private const int NodesInRow = 3;

    /// <summary>A small fish straight after another that swims is left out. The row after it starts afresh.</summary>
    public static bool Skips(int? kindBefore, int kind) => kindBefore <= BiggestSmallKind && kind <= BiggestSmallKind;

    /// <summary>The rows that become fish. The document is read and checked whole.</summary>
    /// <exception cref="FormatException">It is faulty, or asks for a fish that a row cannot give in this game.</exception>
    public static List<Row> Read(string text, FishRules rules)
    {
        var nodes = NodesOf(text);
        List<Row> rows = [];
        int? kindBefore = null;
        for (int r = 0, count = Whole(CountIndex); r < count; r++)
        {
            var first = CountIndex + 1 + (NodesInRow * r);
            var row = new Row(r + 1, Whole(first) + 1, new Vector2(Real(first + 1), Real(first + 2)));
            if (Skips(kindBefore, row.Kind))
            {
                kindBefore = null;
                continue;
            }

            var canBeMade = row.Kind >= 1 && row.Kind <= rules.HighestKind && !rules.IsKing(row.Kind);
            rows.Add(canBeMade ? row : throw new FormatException($"Row {row.Number} cannot be of kind {row.Kind}."));
            kindBefore = row.Kind;
        }

        return rows;

        int Whole(int index) =>
            int.TryParse(Value(index), CultureInfo.InvariantCulture, out var number) ? number : throw NoNumber(index);

        float Real(int index) =>
            float.TryParse(Value(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : throw NoNumber(index);

        string? Value(int index) => (nodes.ElementAtOrDefault(index) as XmlElement)?.GetAttribute("value");
    }

    private static List<XmlNode> NodesOf(string text)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var document = new XmlDocument();
            document.Load(reader);
            return [.. document.DocumentElement?.FirstChild?.ChildNodes.Cast<XmlNode>() ?? []];
        }
        catch (XmlException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
    }

    private static FormatException NoNumber(int index) => new($"Node {index} is not an element with a number as its \"value\".");

    /// <param name="Number">The row's place in the document, from 1 and counting those left out. It is the fish's uid.</param>
    public readonly record struct Row(int Number, int Kind, Vector2 Place);
}

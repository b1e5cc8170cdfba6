using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Spoils sound messages: it takes fields away and puts mistyped or extreme values in their place, at any depth.</summary>
public sealed class Mangler(int seed)
{
    // Numbers are read without complaint, and so reach furthest.
    private static readonly string[] Numbers =
    [
        "0", "1", "2", "3", "4", "5", "-1", "16", "19", "29", "999", "65536", "1000000000",
        "2147483647", "-2147483648", "2147483648", "4294967295", "\"7\"", "0.5", "3e38", "-3e38",
    ];

    private static readonly string[] Others =
    [
        "null", "true", "{}", "[]", "[null]", "[[],{},-1]", """{"x":{}}""", "1e999", "99999999999999999999", "\"NaN\"",
        "\"\"", "\" \"", "\"{0}{1\"", "\"../..\"", "\"[FF0000][\\u0000\\n🐟\"", "\"\\ud800\"", """{"\ud800":1}""",
        $"\"{new string('鱼', 3000)}\"", new string('[', 55) + new string(']', 55),
    ];

    private readonly Random random = new(seed);

    /// <summary>The message that was made last.</summary>
    public string Last { get; private set; } = "";

    /// <summary>What a client may log of one bad message. Any other error is a fault of the client's.</summary>
    public static IReadOnlyList<string> Refusals { get; } =
    [
        "\" is missing.", "\" is null.", "\" is not ", "is not valid JSON", "is not an object", "is no object",
        "is no array", "A fish birth is refused", "has no template", "has no multiplier", "is itself a king", "has no uid",
        "Base-64", "does not exist", "已经坐了人", "is listed twice",
    ];

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public int Between(int least, int most) => random.Next(least, most + 1);

    /// <summary>The text of a message with one to three of its values spoilt. The JSON may be written with single quotes.</summary>
    public string Spoil(string sound)
    {
        // A value goes in as text at the end, since some cannot be written from a node.
        var holder = new JsonArray(JsonNode.Parse(sound.Replace('\'', '"')));
        var values = new List<string>();
        for (var left = Pick(1, 1, 1, 2, 3); left > 0; left--)
        {
            var (parent, index) = Pick([.. PlacesIn(holder)]);
            if (parent != holder && random.Next(6) == 0)
            {
                (parent as JsonObject)?.RemoveAt(index);
                (parent as JsonArray)?.RemoveAt(index);
                continue;
            }

            parent[index] = $"<{values.Count}>";
            values.Add(Pick(Pick(Numbers, Numbers, Others)));
        }

        return Last = values.Index().Aggregate(holder[0]!.ToText(), (text, value) => text.Replace($"\"<{value.Index}>\"", value.Item));
    }

    /// <summary>Runs a trial, and has its failure tell the last message.</summary>
    public void Try(Action trial)
    {
        try
        {
            trial();
        }
        catch (Exception failure)
        {
            Assert.Fail($"With seed {seed}, after {Last[..Math.Min(Last.Length, 500)]}\n{failure}");
        }
    }

    private static IEnumerable<(JsonNode Parent, int Index)> PlacesIn(JsonNode? node)
    {
        var count = (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
        return Enumerable.Range(0, count).SelectMany(index => PlacesIn(node![index]).Prepend((node, index)));
    }
}

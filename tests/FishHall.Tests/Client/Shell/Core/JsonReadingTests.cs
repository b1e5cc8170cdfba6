/*
 * Covers how typed values are read from JSON that may come from a server or be built in memory.
 * Numbers are accepted bare or quoted and independent of culture, and broken surrogates are
 * replaced. A value that is missing, of the wrong kind or out of range ends in a FormatException
 * that names its key.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class JsonReadingTests
{
    [Theory]
    [InlineData("""{"i":-7,"u":4294967295,"f":1.5,"t":12}""")]
    [InlineData("""{"i":"-7","u":"4294967295","f":"1.5","t":"12"}""")]
    public void Numbers_read_alike_bare_or_quoted_in_any_culture(string text)
    {
        // German writes a decimal comma, so a culture-bound parse would take the quoted "1.5" for
        // 15.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        var json = JsonReading.ParseObject(text);

        Assert.Equal((-7, uint.MaxValue, 1.5f, "12"), (json.Int("i"), json.UInt("u"), json.Float("f"), json.Text("t")));
    }

    /// <summary>
    /// The escapes reach the JSON parser undecoded. A lone high or low surrogate becomes U+FFFD
    /// while a proper pair survives; in the last case the backslash itself is escaped, so "ud800"
    /// is plain text and stays.
    /// </summary>
    [Theory]
    [InlineData(@"Ann\ud83d", "Ann\uFFFD")]
    [InlineData(@"\uDC1F\uD83D\uDC1F", "\uFFFD🐟")]
    [InlineData(@"\\ud800", @"\ud800")]
    public void Half_a_character_reads_as_the_replacement_character(string sent, string read) =>
        Assert.Equal(read, JsonReading.ParseObject($$"""{"nick":"{{sent}}"}""").Text("nick"));

    [Fact]
    public void An_object_built_in_memory_reads_like_a_received_one()
    {
        // Nodes made from C# values hold those values instead of parsed text, which takes a
        // different conversion path.
        var json = new JsonObject { ["coin"] = 5, ["speed"] = 0.25f, ["nick"] = "海\"王" };

        Assert.Equal((5, 0.25f, "海\"王"), (json.Int("coin"), json.Float("speed"), json.Text("nick")));
    }

    /// <summary>
    /// 2147483648 is one more than an int holds, and 1e99 is beyond a float. A missing key is
    /// refused by ObjectOrNull too.
    /// </summary>
    [Theory]
    [InlineData("Text", "{}")]
    [InlineData("Text", """{"key":null}""")]
    [InlineData("Int", """{"key":1.5}""")]
    [InlineData("Int", """{"key":2147483648}""")]
    [InlineData("Int", """{"key":[1]}""")]
    [InlineData("UInt", """{"key":-1}""")]
    [InlineData("Float", """{"key":"NaN"}""")]
    [InlineData("Float", """{"key":1e99}""")]
    [InlineData("Float", """{"key":"1,5"}""")]
    [InlineData("Object", "{}")]
    public void A_value_that_cannot_be_read_is_refused_by_its_key(string reader, string text)
    {
        var json = JsonReading.ParseObject(text);

        var refusal = Assert.Throws<FormatException>(() => (object?)(reader switch
        {
            "Text" => json.Text("key"),
            "Int" => json.Int("key"),
            "UInt" => json.UInt("key"),
            "Float" => json.Float("key"),
            _ => json.ObjectOrNull("key"),
        }));

        Assert.Contains("\"key\"", refusal.Message);
    }
}

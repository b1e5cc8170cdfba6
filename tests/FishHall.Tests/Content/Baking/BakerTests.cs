/*
 * Bakes small recipes in a temporary folder to see what the baker refuses and when it paints
 * again. Sources, caches and outputs are folders in there chosen by name, so repeating a cache
 * name gives access to earlier work and a new name starts from nothing. The Dots set counts its
 * paintings, which tells a repaint from a reuse.
 */
using FishHall.Client;
using FishHall.Content.Art;
using FishHall.Content.Art.Painting;
using FishHall.Content.Baking;
using FishHall.Content.Building;
using FishHall.Engine.Audio;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Content.Baking;

public sealed class BakerTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// A case holds a function, so the faulty node is built within the test that bakes it.
    /// </summary>
    public static TheoryData<string, Func<Node>> Mistakes => new()
    {
        { "missing picture \"nope\"", () => Node.Picture("item", "nope") },
        { "missing sound \"nope\"", () => new Node("item").With(new AudioSource { ClipName = "nope" }) },
        { "no component \"Stranger\"", () => new Node("item").With(new Stranger()) },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_scene_that_names_something_missing_is_refused(string complaint, Func<Node> node)
    {
        var recipe = new BundleRecipe("test") { Scenes = { new Node("scene").Add(node()) } };

        var refusal = Assert.Throws<InvalidDataException>(() => Bake(recipe, "cache", "out"));

        Assert.Contains(complaint, refusal.Message);
    }

    [Fact]
    public void A_set_is_painted_again_only_when_a_source_that_it_uses_changes_and_then_to_the_same_bytes()
    {
        var dots = new Dots();
        var recipe = new BundleRecipe("test") { Art = { dots }, Templates = { Node.Picture("item", "dot") } };
        // This folder matches the namespace of Dots, and its using line is what links the set to
        // Art/Used. Nothing names Art/Unused.
        WriteSource("FishHall.Tests/Content/Baking", "using FishHall.Content.Art.Used;");
        var first = Bake(recipe, "cache", "out");

        WriteSource("FishHall.Content/Art/Unused", "changed");
        Bake(recipe, "cache", "out");
        Assert.Equal(1, dots.Paintings);

        // The empty cache forces a second painting, which must give the same bundle byte for byte.
        Assert.Equal(first, Bake(recipe, "another cache", "another out"));
        WriteSource("FishHall.Content/Art/Used", "changed");
        Bake(recipe, "cache", "out");
        // Painted for the first bake, for the other cache and after the change to Used, which had
        // no source file until then.
        Assert.Equal(3, dots.Paintings);
    }

    private void WriteSource(string path, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder.Path, "src", path)).FullName, "Source.cs"), text);

    private byte[] Bake(BundleRecipe recipe, string cache, string output)
    {
        string In(string name) => Path.Combine(folder.Path, name);
        // The baker is new each time, so what it reuses comes from the cache folder.
        new Baker(ClientStartup.Components, In("src"), In(cache)).Bake([recipe], In(output));
        return File.ReadAllBytes(In($"{output}/test.assetbundle"));
    }

    private sealed class Stranger : Component;

    private sealed class Dots : ArtSet
    {
        public int Paintings { get; private set; }

        public override IEnumerable<Drawing> Drawings() =>
        [
            Drawing.Centred("dot", 16, 16, canvas =>
            {
                // Counted while painting, so merely listing the drawings adds nothing.
                Paintings++;
                canvas.Fill(Shape.Circle(0, 0, 6), "#FF8800");
            }),
        ];
    }
}

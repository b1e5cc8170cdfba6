/*
 * Checks how labels lay out their text and when they paint it into a texture. Show puts a label
 * alone into the stage's world, and Painted and Drawn capture that world into a new draw list and
 * take its first quad, which is therefore the label's. Comparing textures by reference tells
 * whether a text was painted again or reused.
 */
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Text;

// A Chinese character is as wide as the font size.
public sealed class LabelTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("一二\n\n三四五", 0, 0, false, 60, 20, true)]
    [InlineData("一二三四五", 80, 0, false, 80, 16, true)]
    [InlineData("一二三四五", 80, 0, true, 80, 20, true)]
    [InlineData("一二三四，五", 80, 0, true, 60, 20, true)]
    [InlineData("一二三四五六七八九十", 60, 20, true, 60, 12, false)]
    public void A_text_wraps_then_shrinks_then_is_cut(string text, int boxWidth, int boxHeight, bool wrap, int width, int size, bool fits)
    {
        // Five characters of 20 need 100, so in 80 they shrink to 16 or wrap after four. The comma
        // may not begin a line, so the character before it moves down too and the width is 60. In
        // the last row, at size 12, five of the ten characters fill the width and the low box has
        // no room for the rest.
        var label = Show(new Label { Text = text, FontSize = 20, Box = new(boxWidth, boxHeight), Wrap = wrap });

        Assert.Equal((width, size, fits), (MathF.Round(label.Width), label.ShownFontSize, label.Fits));
    }

    [Theory]
    [InlineData("[FF0000]鱼", true, true)]
    [InlineData("[FF0000]鱼", false, false)]
    [InlineData("[FF0000][-]鱼[GG0000][FF", true, false)]
    public void Colour_tags_count_only_where_they_are_allowed(string text, bool allowed, bool red)
    {
        Show(new Label { Text = text, FontSize = 60, ColourTags = allowed });

        // Looks for a pixel of full, opaque red. In the third row [-] ends the colour before the
        // character is drawn, and the malformed tags after it colour nothing.
        Assert.Equal(red, Painted(1).ReadPixels().Chunk(4).Any(pixel => pixel is [255, 0, 0, 255]));
    }

    [Fact]
    public void A_text_is_painted_again_only_for_a_change_or_a_sharper_window()
    {
        var label = Show(new Label { Text = "鱼 Fish 99" });
        var first = Painted(1);
        // Fading keeps the same texture, so the colour is applied in drawing and not painted in.
        label.Colour = label.Colour.Faded(0.5f);
        Assert.Same(first, Painted(1));
        Assert.InRange(Painted(2).Width, (2 * first.Width) - 4, (2 * first.Width) + 4);
        Assert.True(label.HasAllGlyphs);

        // A private-use code point, for which the fonts have no glyph.
        label.Text = "\U0010FFFD";
        Assert.False(label.HasAllGlyphs);
    }

    // A renderer that takes the nearest texel drops columns of a text that it shrinks, such as the stem of a last "d".
    [Theory]
    [InlineData(0.67f, 0.547f)]
    [InlineData(0.93f, 0.547f)]
    [InlineData(1.296f, 1)]
    [InlineData(2, 1.5f)]
    public void A_text_that_holds_still_is_painted_pixel_for_pixel_and_one_that_grows_is_not_painted_in_every_step(float scale, float pixelsPerUnit)
    {
        var label = Show(new Label { Text = "To download", FontSize = 13 });
        foreach (var still in (float[])[scale, scale + 0.1f])
        {
            // The first drawing at a new size is one in which the size changed.
            _ = Drawn(label, still, pixelsPerUnit);
            var (texture, across) = Drawn(label, still, pixelsPerUnit);
            Assert.Same(texture, Drawn(label, still, pixelsPerUnit).Texture);
            // Across is in world units, so its length times the pixels per unit is the width on
            // screen, which the texture must match to within a pixel.
            Assert.InRange(texture.Width - (across.Length() * pixelsPerUnit), -1, 1);
            if (still == scale)
            {
                // From 0.67 the steps are 0.69, 0.71, 0.73 and 0.75: four sizes in a row, without
                // a rest, that share one texture.
                Assert.Single(Enumerable.Range(1, 4).Select(step => Drawn(label, scale + (step * 0.02f), pixelsPerUnit).Texture).Distinct());
            }
        }
    }

    [Fact]
    public void A_text_of_megabytes_costs_no_more_than_a_long_one()
    {
        var label = Show(new Label { Text = new string('鱼', 1_000_000), Box = new(600, 200), Wrap = true });
        // Taken after the label is made, so that the string itself is not counted. Reading Fits
        // makes the label lay out its text, which may allocate at most 20 MiB on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(label.Fits);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20 << 20);
    }

    private Label Show(Label label) => stage.World.Create("label").Add(label);

    private (Texture Texture, Vector2 Across) Drawn(Label label, float scale, float pixelsPerUnit)
    {
        label.Object.LocalScale = new(scale);
        var list = new DrawList { PixelsPerUnit = pixelsPerUnit };
        list.Capture(stage.World);
        return (list.Quads[0].Texture, list.Quads[0].Across);
    }

    private Texture Painted(float pixelsPerUnit)
    {
        var list = new DrawList { PixelsPerUnit = pixelsPerUnit };
        list.Capture(stage.World);
        return list.Quads[0].Texture;
    }
}

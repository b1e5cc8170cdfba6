/*
 * Renders scenery and judges it by its pixels: a seabed for sameness, solidity and brightness, the
 * wave for cover around its seam.
 */
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Scenery.Places;
using SkiaSharp;

namespace FishHall.Tests.Content.Art;

public sealed class SceneryTests
{
    [Fact]
    public void A_seabed_is_the_same_every_time_and_solid_with_a_dim_middle()
    {
        var drawing = new Seabeds("tulek", IceShelf.Setting).Drawings().First();
        using SKBitmap first = drawing.Render(), second = drawing.Render();

        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
        Assert.DoesNotContain(first.Pixels, pixel => pixel.Alpha < 255);
        // The mean green of columns 440 to 839 in row 360 must be neither black nor bright.
        Assert.InRange(Enumerable.Range(440, 400).Average(x => first.GetPixel(x, 360).Green), 20, 110);
    }

    [Fact]
    public void Every_frame_of_the_wave_hides_the_edge_of_the_new_seabed()
    {
        var frames = new Tide().Drawings().Where(drawing => drawing.Name.StartsWith("wave_", StringComparison.Ordinal)).ToList();

        // Needed because a check of all items passes on an empty list.
        Assert.NotEmpty(frames);
        Assert.All(frames, frame =>
        {
            using var wave = frame.Render();
            // In a frame 400 wide the seam is at 80, and columns 70 and 90 must be solid from top
            // to bottom.
            var seam = (frame.Width / 2) - 120;
            Assert.All(Enumerable.Range(0, frame.Height), y =>
                Assert.Equal((255, 255), (wave.GetPixel(seam - 10, y).Alpha, wave.GetPixel(seam + 10, y).Alpha)));
        });
    }
}

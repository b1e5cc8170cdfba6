/*
 * Renders the swim and thrash frames of the creatures that the themes cast, and checks that the
 * outermost pixels are clear and that no frame equals the one before it. A creature is wrapped in
 * a set of its own to get its drawings, which are then looked up by picture name.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Themes;
using SkiaSharp;

namespace FishHall.Tests.Content.Art;

public sealed class CreatureTests
{
    /// <summary>
    /// Themes may share a creature's name, so each name is one case, and the first creature that
    /// bears it is drawn.
    /// </summary>
    public static TheoryData<string> Swimmers => [.. Everybody().Select(creature => creature.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Swimmers))]
    public void A_creature_moves_in_every_frame_and_is_never_cut_off(string swimmer)
    {
        var creature = Everybody().First(creature => creature.Name == swimmer);
        var pictures = new Alone(creature).Drawings().ToDictionary(drawing => drawing.Name);
        // Empty, so the first frame has nothing to repeat.
        byte[] previous = [];

        foreach (var name in creature.SwimPictures.Concat(creature.ThrashPictures))
        {
            using var frame = pictures[name].Render();
            Assert.False(Border(frame).Any(pixel => pixel.Alpha > 0), $"{name} touches the edge of its frame.");
            Assert.False(frame.GetPixelSpan().SequenceEqual(previous), $"{name} repeats the frame before it.");
            previous = frame.Bytes;
        }
    }

    private static IEnumerable<Creature> Everybody() =>
        Theme.All.SelectMany(theme => theme.Cast.Roles.Values).Where(creature => creature.SwimFrames > 0);

    private static IEnumerable<SKColor> Border(SKBitmap frame) =>
    [
        .. Enumerable.Range(0, frame.Width).SelectMany(x => new[] { frame.GetPixel(x, 0), frame.GetPixel(x, frame.Height - 1) }),
        .. Enumerable.Range(0, frame.Height).SelectMany(y => new[] { frame.GetPixel(0, y), frame.GetPixel(frame.Width - 1, y) }),
    ];

    private sealed class Alone(Creature creature) : CreatureSet(creature);
}

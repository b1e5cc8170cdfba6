/*
 * Puts the bosses through frame checks: a clear border, and a change from each frame to the next.
 * The concrete subclasses of Legend are found by reflection in its assembly, so a new boss there
 * is tested without being listed here.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Legends;
using SkiaSharp;

namespace FishHall.Tests.Content.Art;

public sealed class LegendTests
{
    public static TheoryData<Type> Legends =>
        [.. typeof(Legend).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Legend)) && !type.IsAbstract)];

    [Theory]
    [MemberData(nameof(Legends))]
    public void A_boss_moves_in_every_frame_and_is_never_cut_off(Type type)
    {
        // This needs a public constructor without parameters; a boss that lacks one fails here.
        var boss = (Legend)Activator.CreateInstance(type)!;
        var pictures = new Alone(boss).Drawings().ToDictionary(drawing => drawing.Name);
        // Carried from the swim frames into the thrash frames, so the first thrash frame must
        // differ from the last swim frame.
        byte[] previous = [];

        foreach (var name in boss.SwimPictures.Concat(boss.ThrashPictures))
        {
            using var frame = pictures[name].Render();
            Assert.False(Border(frame).Any(pixel => pixel.Alpha > 0), $"{name} touches the edge of its frame.");
            Assert.False(frame.GetPixelSpan().SequenceEqual(previous), $"{name} repeats the frame before it.");
            previous = frame.Bytes;
        }
    }

    private static IEnumerable<SKColor> Border(SKBitmap frame) =>
    [
        .. Enumerable.Range(0, frame.Width).SelectMany(x => new[] { frame.GetPixel(x, 0), frame.GetPixel(x, frame.Height - 1) }),
        .. Enumerable.Range(0, frame.Height).SelectMany(y => new[] { frame.GetPixel(0, y), frame.GetPixel(frame.Width - 1, y) }),
    ];

    private sealed class Alone(Creature creature) : CreatureSet(creature);
}

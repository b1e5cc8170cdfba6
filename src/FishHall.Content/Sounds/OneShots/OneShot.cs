using FishHall.Content.Sounds.Synthesis;

namespace FishHall.Content.Sounds.OneShots;

internal static class OneShot
{
    /// <summary>A sound of a set length and loudness, whose layers <paramref name="mix"/> adds to a silent track.</summary>
    public static Recording Of(string name, double seconds, double loudness, Func<Track, Track> mix) =>
        new(name, Signal.Rate, () => Mastering.OneShot(mix(new Track(seconds)), loudness));
}

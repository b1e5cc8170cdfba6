using FishHall.Content.Sounds.Music;
using FishHall.Content.Sounds.Synthesis;

namespace FishHall.Content.Sounds;

/// <summary>The four tunes, one for each seabed, of the game with this lowercase word.</summary>
public sealed class TableMusic(string word, Style style) : SoundSet
{
    public override string Name => $"{base.Name}-{word}";

    public override IEnumerable<Recording> Recordings()
    {
        var seed = word.Aggregate(0, (sum, letter) => sum * 31 + letter);
        return Enumerable.Range(1, 4).Select(number => new Recording(
            $"FishSceneBgSound{number}", Signal.Rate, () => Band.Play(style.Variation(number), seed * number, loudness: 0.19)));
    }
}

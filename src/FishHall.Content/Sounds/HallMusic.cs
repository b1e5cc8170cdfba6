using FishHall.Content.Sounds.Music;
using FishHall.Content.Sounds.OneShots;
using FishHall.Content.Sounds.Synthesis;

namespace FishHall.Content.Sounds;

/// <summary>The hall's tune and its back sound.</summary>
public sealed class HallMusic : SoundSet
{
    // The hall plays its music at full volume, so the tune itself is softer than a table's.
    public override IEnumerable<Recording> Recordings() =>
        [new("hall_music", Signal.Rate, () => Band.Play(Style.Hall, seed: 8, loudness: 0.06)), PanelSounds.Back];
}

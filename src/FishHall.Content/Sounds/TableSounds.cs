using FishHall.Content.Sounds.OneShots;

namespace FishHall.Content.Sounds;

/// <summary>Every one-shot that any game plays, at a table or in its room scene.</summary>
public sealed class TableSounds : SoundSet
{
    public override IEnumerable<Recording> Recordings() =>
        [PanelSounds.Click, PanelSounds.Back, PanelSounds.Deposit, PanelSounds.Withdraw, .. PlaySounds.All(), .. KillSounds.All()];
}

using FishHall.Content.Sounds.OneShots;

namespace FishHall.Content.Sounds;

/// <summary>The login bundle's click, which the hall uses too.</summary>
public sealed class ClickSounds : SoundSet
{
    public override IEnumerable<Recording> Recordings() => [PanelSounds.Click];
}

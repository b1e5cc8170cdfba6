using FishHall.Engine.Bundles;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Audio;

/// <summary>A sound channel: one clip at a time, and any number of one-shots over it. All end with the object.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Names the sound in the object's bundle that is the first <see cref="Clip"/>.</summary>
    [Setting(AssetKind.Sound)]
    public string? ClipName { get; init; }

    [Setting]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A change also reaches what is already sounding.</summary>
    [Setting]
    public float Volume { get; set; } = 1;

    [Setting]
    public bool PlayOnStart { get; set; }

    public Sound? Clip { get; set; }

    /// <summary>The clip or a one-shot is sounding, even if at no volume.</summary>
    public bool IsPlaying => World.Audio.IsPlaying(this);

    /// <summary>Plays the clip from its beginning, in the place of the one that was playing.</summary>
    public void Play()
    {
        World.Audio.Stop(this, oneShotsToo: false);
        Start(Clip, isOneShot: false);
    }

    /// <summary>Plays a sound once, over whatever is sounding. None plays nothing.</summary>
    public void PlayOneShot(Sound? sound) => Start(sound, isOneShot: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => World.Audio.Stop(this, oneShotsToo: true);

    protected internal override void OnCreate()
    {
        if (!string.IsNullOrEmpty(ClipName) && (Clip ??= Object.Assets?.FindSound(ClipName)) is null)
        {
            Log.Error($"\"{Object}\" cannot find the sound \"{ClipName}\".");
        }
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void OnEnd() => Stop();

    private void Start(Sound? sound, bool isOneShot)
    {
        if (sound is not null && !IsDestroyed)
        {
            World.Audio.Start(this, sound, isOneShot);
        }
    }
}

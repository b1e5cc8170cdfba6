namespace FishHall.Content.Sounds;

/// <summary>A sound waiting to be synthesised: mono samples from -1 to 1.</summary>
public sealed record Recording(string Name, int SampleRate, Func<float[]> Synthesise);

/// <summary>Sounds that are synthesised and cached together, by the same rule as a set of pictures.</summary>
public abstract class SoundSet
{
    /// <summary>Tells the set from every other, also from others of its class.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Lists the sounds. Listing must be cheap: the work belongs in <see cref="Recording.Synthesise"/>.</summary>
    public abstract IEnumerable<Recording> Recordings();
}

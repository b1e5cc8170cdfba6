namespace FishHall.Content.Art;

/// <summary>
/// Pictures that are painted, packed and cached together. A set is painted again when a file changes in its
/// class's folder or in a folder that one of those files uses.
/// </summary>
public abstract class ArtSet
{
    /// <summary>Tells the set from every other, also from others of its class.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Lists the pictures. Listing must be cheap: the work belongs in <see cref="Drawing.Paint"/>.</summary>
    public abstract IEnumerable<Drawing> Drawings();
}

namespace FishHall.Engine.Bundles;

/// <summary>The kinds of thing that a bundle holds by name.</summary>
public enum AssetKind
{
    None,
    Picture,
    Sound,
    Animation,
    Template,
    Scene,
    Text,
}

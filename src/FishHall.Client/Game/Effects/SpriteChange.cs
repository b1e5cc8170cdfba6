using FishHall.Engine.Bundles;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>The table scene's tables of picture names. A table of digits goes by the digit's value.</summary>
public sealed class SpriteChange : Component
{
    /// <summary>The digits beside a chip stack.</summary>
    [Setting(AssetKind.Picture)]
    public string[] jettonNum { get; init; } = [];

    /// <summary>The digits of a large win.</summary>
    [Setting(AssetKind.Picture)]
    public string[] scoresNum { get; init; } = [];

    /// <summary>The digits on the big-win wheel.</summary>
    [Setting(AssetKind.Picture)]
    public string[] bingoNum { get; init; } = [];

    /// <summary>The digits of a small win, of a countdown and of a multiplier.</summary>
    [Setting(AssetKind.Picture)]
    public string[] SmallScoresNum { get; init; } = [];

    /// <summary>The digits of banners and digit wheels.</summary>
    [Setting(AssetKind.Picture)]
    public string[] bannerNum { get; init; } = [];

    /// <summary>The auto-fire button, off and on.</summary>
    [Setting(AssetKind.Picture)]
    public string[] button { get; init; } = [];

    /// <summary>The digits of a cannon's level.</summary>
    [Setting(AssetKind.Picture)]
    public string[] batterNum { get; init; } = [];

    /// <summary>The icon of each kind that can be locked, from the lowest.</summary>
    [Setting(AssetKind.Picture)]
    public string[] LockFish { get; init; } = [];
}

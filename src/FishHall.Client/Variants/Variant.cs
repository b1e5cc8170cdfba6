namespace FishHall.Client.Variants;

/// <summary>Everything in which one game differs from the others. The game code asks it what to do.</summary>
public sealed record Variant
{
    /// <summary>The game's id in the game list, from which its bundles and scenes are named.</summary>
    public required string Word { get; init; }

    /// <summary>The name under which the game is shown.</summary>
    public required string Title { get; init; }

    /// <summary>What a broadcast calls the big catch.</summary>
    public required string BossName { get; init; }

    /// <summary>Some fish carry the area bomb, the drill cannon and the laser, and freezes of fire are counted.</summary>
    public bool HasSkills { get; init; }

    public string MUSIC_ON_KEY_IN_PLAYER_PREF { get; init; } = "tulek_music_on";

    public string SOUND_ON_KEY_IN_PLAYER_PREF { get; init; } = "tulek_sound_on";

    public required FishRules Fish { get; init; }

    public FormationRules Formations { get; init; } = new();

    public required CatchRules Catches { get; init; }

    public required CannonRules Cannon { get; init; }

    public required TableRules Table { get; init; }

    public required PanelRules Panels { get; init; }

    public required RoomRules Rooms { get; init; }

    public string AssetsBundle => Word;

    public string ScenesBundle => Word + "_scene";

    public string LoadingScene => Word.ToUpperInvariant() + "Loading";

    public string RoomScene => Word + "_room";

    public string TableScene => Word;

    public override string ToString() => Word;
}

namespace FishHall.Client.Variants;

/// <summary>How a game's table scene and its effects behave.</summary>
public sealed record TableRules
{
    /// <summary>The template of the blast that follows the bomb fish.</summary>
    public string BlastTemplate { get; init; } = "boom";

    /// <summary>Special formations swim under a sheet of ice.</summary>
    public bool HasIce { get; init; }
}

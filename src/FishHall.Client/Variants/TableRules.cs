namespace FishHall.Client.Variants;

/// <summary>How a game's table scene and its effects behave.</summary>
public sealed record TableRules
{
    /// <summary>The template of the blast that follows the bomb fish.</summary>
    public string BlastTemplate { get; init; } = "boom";

    /// <summary>The log tells when the table begins to take its pushes.</summary>
    public bool LogsListening { get; init; } = true;

    /// <summary>A seabed that the tide brings in shows its title for a few seconds.</summary>
    public bool SeabedsHaveTitle { get; init; }

    /// <summary>Special formations swim under a sheet of ice.</summary>
    public bool HasIce { get; init; }

    /// <summary>The direction of an area bomb is logged for every seat, and not only for the upper ones.</summary>
    public bool LogsEveryBombAngle { get; init; } = true;
}

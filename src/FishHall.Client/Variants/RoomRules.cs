namespace FishHall.Client.Variants;

/// <summary>How a game's loading and room scenes behave.</summary>
public sealed record RoomRules
{
    /// <summary>The room scene opens the hall in which the player last sat by itself.</summary>
    public bool ReopensLastHall { get; init; } = true;

    /// <summary>An arrow acts a second after its click, and turns the tables the other way.</summary>
    public bool HasSlowCrossedArrows { get; init; }

    /// <summary>A player with too few coins for a table is shown the top-up panel, not sent back to the hall choice.</summary>
    public bool OffersTopUp { get; init; } = true;

    /// <summary>After the prompt about a seat lost by idling, the room scene opens at once instead of a step later.</summary>
    public bool LeavesIdleSeatAtOnce { get; init; }
}

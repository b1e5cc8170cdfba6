namespace FishHall.Client.Variants;

/// <summary>How a game's loading and room scenes behave.</summary>
public sealed record RoomRules;

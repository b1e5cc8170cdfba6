namespace FishHall.Client.Variants;

/// <summary>How a game's cannons look, aim and fire.</summary>
public sealed record CannonRules;

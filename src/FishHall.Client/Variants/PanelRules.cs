namespace FishHall.Client.Variants;

/// <summary>How the panels at a game's table behave.</summary>
public sealed record PanelRules;

namespace FishHall.Client.Variants;

/// <summary>How the panels at a game's table behave.</summary>
public sealed record PanelRules
{
    /// <summary>What can be held down to change the cannon's level, if anything.</summary>
    public LevelKeys? LevelKeys { get; init; } = LevelKeys.Joystick;

    /// <summary>The side menu's rate button also closes the rate table.</summary>
    public bool RateButtonToggles { get; init; }

    /// <summary>The side menu offers no customer service to players of this category.</summary>
    public string? CategoryWithoutService { get; init; }

    /// <summary>The exchange box binds its controls when it first shows, not when the scene opens.</summary>
    public bool BoxBindsWhenShown { get; init; }

    /// <summary>A score plate's digits stand on its child "birthPos", not on the plate itself.</summary>
    public bool PlateHasAnchor { get; init; }
}

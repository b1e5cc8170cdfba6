namespace FishHall.Client.Variants;

/// <summary>How a game's cannons look, aim and fire.</summary>
public sealed record CannonRules
{
    /// <summary>The joystick button that fires; without one, the space bar does.</summary>
    public int? FireButton { get; init; } = 3;

    /// <summary>A double click on a big fish, or the lock button, makes the cannon follow a fish.</summary>
    public bool LocksOn { get; init; } = true;

    /// <summary>The arrow keys and the stick turn the cannon.</summary>
    public bool TurnsByAxis { get; init; } = true;

    /// <summary>The barrel itself refuses a shot that starts within a tenth of a second of the last.</summary>
    public bool BarrelHasLatch { get; init; }

    /// <summary>The speed at which the fire animation plays.</summary>
    public float AnimatorSpeed { get; init; } = 1.5f;

    public string FireSound { get; init; } = "fire_sound";

    /// <summary>The lowest levels of looks 3 and 4.</summary>
    public (int Third, int Fourth) LookLevels { get; init; } = (Game.Constants.BATTERY_LEVEL2, Game.Constants.BATTERY_LEVEL3);

    /// <summary>The look of a cannon at a level: 2, 3 or 4.</summary>
    public int LookAt(int level) => level >= LookLevels.Fourth ? 4 : level >= LookLevels.Third ? 3 : 2;
}

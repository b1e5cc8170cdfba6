using FishHall.Engine.Input;

namespace FishHall.Client.Variants;

/// <summary>How a game's cannons look, aim and fire.</summary>
public sealed record CannonRules
{
    /// <summary>The fire key of the games that are played without a joystick.</summary>
    public static Hotkey SpaceBar => Hotkey.OnKeyboard(Key.Space);

    /// <summary>The lock button of every game that has lock-on.</summary>
    public static Hotkey LockKey => Hotkey.OnJoystick(10);

    public Hotkey FireKey { get; init; } = Hotkey.OnJoystick(3);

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

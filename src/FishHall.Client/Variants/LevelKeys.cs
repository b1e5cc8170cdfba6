using FishHall.Engine.Input;

namespace FishHall.Client.Variants;

/// <summary>The keys that raise and lower a cannon's level while they are held, and the seconds between two looks at them.</summary>
public sealed record LevelKeys(Hotkey Up, Hotkey Down, float Interval)
{
    public static LevelKeys Joystick { get; } = new(Hotkey.OnJoystick(1), Hotkey.OnJoystick(0), 0.3f);

    public static LevelKeys Keyboard { get; } = new(Hotkey.OnKeyboard(Key.P), Hotkey.OnKeyboard(Key.O), 0.2f);
}

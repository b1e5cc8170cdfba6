using FishHall.Engine.Input;

namespace FishHall.Client.Variants;

/// <summary>A key or, where there is none, a joystick button. The table reads it, and the hall's about page names it.</summary>
public readonly record struct Hotkey(Key? Key, int Button)
{
    public static Hotkey OnKeyboard(Key key) => new(key, 0);

    public static Hotkey OnJoystick(int button) => new(null, button);

    public bool IsHeld(InputState input) => Key is { } key ? input.IsHeld(key) : input.IsButtonHeld(Button);
}

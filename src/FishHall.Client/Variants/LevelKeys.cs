using FishHall.Engine.Input;

namespace FishHall.Client.Variants;

/// <summary>The inputs that raise and lower a cannon's level while they are held, and the seconds between two looks at them.</summary>
public sealed record LevelKeys(Predicate<InputState> Raises, Predicate<InputState> Lowers, float Interval)
{
    public static LevelKeys Joystick { get; } = new(input => input.IsButtonHeld(1), input => input.IsButtonHeld(0), 0.3f);

    public static LevelKeys Keyboard { get; } = new(input => input.IsHeld(Key.P), input => input.IsHeld(Key.O), 0.2f);
}

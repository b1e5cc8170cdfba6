namespace FishHall.Engine.Input;

/// <summary>The keys that the games and the text inputs use.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    A,
    C,
    D,
    O,
    P,
    V,
    X,
}

namespace FishHall.Engine.Input;

/// <summary>Something that the player did. Positions are on the design screen: origin lower left, y up.</summary>
public abstract record InputEvent;

/// <summary>The mouse or the first finger moved.</summary>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <summary>The left button or the first finger went down; the second press of a double click counts 2.</summary>
public sealed record PointerPressed(Vector2 Position, int Clicks = 1) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>The wheel turned by some notches; positive is away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key went down, or repeats while held. Command is Ctrl, or Cmd on a Mac.</summary>
public sealed record KeyPressed(Key Key, bool Shift = false, bool Command = false) : InputEvent;

public sealed record KeyReleased(Key Key) : InputEvent;

/// <summary>Finished text from the keyboard or the input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The text that the input method is still composing; empty when it has ended.</summary>
public sealed record TextComposed(string Text, int Caret) : InputEvent;

/// <summary>A joystick button, numbered from 0, went down or up.</summary>
public sealed record JoystickButtonChanged(int Button, bool Down) : InputEvent;

/// <summary>The stick leans from -1 (left) to 1 (right).</summary>
public sealed record StickMoved(float Horizontal) : InputEvent;

using System.Runtime.InteropServices;

namespace FishHall.Engine.Input;

/// <summary>The pointer, keys and joystick as they stand in this step.</summary>
public sealed class InputState
{
    private const float StickDeadZone = 0.2f;

    private readonly HashSet<Key> keys = [];
    private readonly HashSet<int> buttons = [];
    private readonly HashSet<Key> keysTapped = [];
    private readonly HashSet<int> buttonsTapped = [];
    private List<InputEvent> posted = [];
    private List<InputEvent> current = [];
    private float stick;

    /// <summary>What happened since the last step, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }

    public bool PointerIsDown { get; private set; }

    /// <summary>The pointer went down in this step, though it may be up again already.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>From -1 to 1, by the arrows, A and D, or the stick.</summary>
    public float Horizontal
    {
        get
        {
            var byKeys = (IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0);
            return byKeys != 0 || MathF.Abs(stick) < StickDeadZone ? byKeys : stick;
        }
    }

    /// <summary>The key is down. A tap shorter than a step counts as held for that step.</summary>
    public bool IsHeld(Key key) => keys.Contains(key) || keysTapped.Contains(key);

    public bool IsButtonHeld(int joystickButton) => buttons.Contains(joystickButton) || buttonsTapped.Contains(joystickButton);

    /// <summary>Hands in an event for the next step.</summary>
    public void Post(InputEvent inputEvent) => posted.Add(inputEvent);

    internal void Advance()
    {
        (current, posted) = (posted, current);
        posted.Clear();
        keysTapped.Clear();
        buttonsTapped.Clear();
        PointerWentDown = false;
        foreach (var inputEvent in current)
        {
            Apply(inputEvent);
        }
    }

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved moved:
                PointerPosition = moved.Position;
                break;
            case PointerPressed pressed:
                (PointerPosition, PointerIsDown, PointerWentDown) = (pressed.Position, true, true);
                break;
            case PointerReleased released:
                (PointerPosition, PointerIsDown) = (released.Position, false);
                break;
            case KeyPressed pressed:
                keys.Add(pressed.Key);
                keysTapped.Add(pressed.Key);
                break;
            case KeyReleased released:
                keys.Remove(released.Key);
                break;
            case JoystickButtonChanged { Down: true } changed:
                buttons.Add(changed.Button);
                buttonsTapped.Add(changed.Button);
                break;
            case JoystickButtonChanged changed:
                buttons.Remove(changed.Button);
                break;
            case StickMoved moved:
                stick = moved.Horizontal;
                break;
        }
    }
}

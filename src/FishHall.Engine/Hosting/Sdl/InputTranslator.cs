/*
 * Turns SDL's events into input events and posts them to an InputState, which queues them until
 * its next Advance. Handle deals itself with lost focus and with joysticks that come or go, and
 * passes the rest through Translate, where null means that the event is ignored. Events to be
 * queued go through Post, which also notes where a held pointer is, so that ReleaseAll can make up
 * the releases that the window will not receive.
 */
using System.Drawing;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>Hands the window's events to a world's input. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class InputTranslator(InputState input)
{
    /// <summary>
    /// Where the pointer was last seen while pressed, null while it is up. Post keeps it in step
    /// with the events.
    /// </summary>
    private Vector2? heldPointer;

    /// <param name="frame">The part of the window that the view fills, in the events' coordinates; a press beyond it is no press.</param>
    public void Handle(in SDL_Event happened, ScreenView view, Rectangle frame)
    {
        if (happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
        {
            ReleaseAll();
        }
        else if (happened.Type == SDL_EVENT_JOYSTICK_ADDED)
        {
            // SDL reports buttons and axes only for joysticks that have been opened.
            SDL_OpenJoystick(happened.jdevice.which);
        }
        else if (happened.Type == SDL_EVENT_JOYSTICK_REMOVED)
        {
            SDL_CloseJoystick(SDL_GetJoystickFromID(happened.jdevice.which));
        }
        else if (Translate(happened, view, frame) is { } inputEvent)
        {
            Post(inputEvent);
        }
    }

    /// <summary>
    /// Only a press is tested against the frame: a move or release beyond it still counts, so a
    /// drag that leaves the frame can end. With a frame from 100 to 900 across, a press at 899
    /// counts and one at 900 does not.
    /// </summary>
    private static InputEvent? Translate(in SDL_Event happened, ScreenView view, Rectangle frame)
    {
        // A case whose guard fails falls through to null. An axis reaches from -32768 to 32767, so
        // full left would come to slightly less than -1 and is cut off there.
        return happened.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(At(happened.motion.x, happened.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT
                && happened.button.x >= frame.Left && happened.button.x < frame.Right
                && happened.button.y >= frame.Top && happened.button.y < frame.Bottom =>
                new PointerPressed(At(happened.button.x, happened.button.y), happened.button.clicks),
            SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerReleased(At(happened.button.x, happened.button.y)),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(happened.wheel.y),
            SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key =>
                new KeyPressed(key, (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, HasCommand(happened.key.mod)),
            SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT => new TextTyped(happened.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => Composed(happened.edit.GetText() ?? "", happened.edit.start),
            SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP =>
                new JoystickButtonChanged(happened.jbutton.button, happened.jbutton.down),
            SDL_EVENT_JOYSTICK_AXIS_MOTION when happened.jaxis.axis == 0 =>
                new StickMoved(MathF.Max(-1, (float)happened.jaxis.value / short.MaxValue)),
            _ => null,
        };

        // The frame's corner is taken off first, as the view knows only the frame's own size: with
        // the frame at 100, a window x of 100 becomes 0.
        Vector2 At(float x, float y) => view.ToScreen(new Vector2(x - frame.X, y - frame.Y));
    }

    // Some keyboards type letters with AltGr, which is reported as Ctrl and Alt together.
    private static bool HasCommand(SDL_Keymod held) => OperatingSystem.IsMacOS()
        ? (held & SDL_Keymod.SDL_KMOD_GUI) != 0
        : (held & SDL_Keymod.SDL_KMOD_CTRL) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    // The input method counts whole characters, where a string counts UTF-16 units.
    private static TextComposed Composed(string text, int caret) =>
        new(text, caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength));

    /// <summary>
    /// Codes follow the keyboard's layout, not the place of the key. A key without a case here
    /// gives no press or release, though its letter still arrives as typed text.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_O => Key.O,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private void Post(InputEvent inputEvent)
    {
        // A move counts only during a press: down at (10, 20), moved to (30, 40), a loss of focus
        // then releases at (30, 40).
        heldPointer = inputEvent switch
        {
            PointerPressed pressed => pressed.Position,
            PointerMoved moved when heldPointer is not null => moved.Position,
            PointerReleased => null,
            _ => heldPointer,
        };
        input.Post(inputEvent);
    }

    // The releases will go to another window, and a cannon would fire on for ever.
    private void ReleaseAll()
    {
        // Post only queues, so IsHeld does not change during the loop. It is also true for a key
        // tapped and let go in this step, whose second release removes nothing.
        foreach (var key in Enum.GetValues<Key>().Where(input.IsHeld))
        {
            Post(new KeyReleased(key));
        }

        // Posting the release sets the field to null, so losing focus again releases nothing
        // twice.
        if (heldPointer is { } position)
        {
            Post(new PointerReleased(position));
        }
    }
}

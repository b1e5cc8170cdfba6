using System.Runtime.CompilerServices;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;

namespace FishHall.Tests.Harness;

/// <summary>Plays a world with no display, as a person would: through pointer and key events, one step at a time.</summary>
public abstract class Driver
{
    public abstract World World { get; }

    public TestLog Log { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    /// <summary>The active object at a name or path.</summary>
    public SceneObject this[string path] => World.Require(path);

    public static Vector2 OnScreen(SceneObject item) => Camera.ToScreen(item).Translation;

    public bool Shows(string path) => World.Find(path) is not null;

    /// <summary>Lets one step pass. An unexpected error in the log fails the test.</summary>
    public abstract void Step();

    public void Step(long count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
        }
    }

    public void Wait(double seconds) => Step(Steps.In(seconds));

    /// <summary>Steps until the condition holds, and fails if it does not within the given game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var left = Steps.In(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                Assert.Fail($"After {seconds} s, in \"{World.SceneName}\", still not: {what}\n{string.Join('\n', Log.Lines.TakeLast(5))}");
            }

            Step();
        }
    }

    /// <summary>Minimises the window, as the desktop tells it. The world steps on meanwhile.</summary>
    public void Minimise() => World.SetPaused(true);

    public void Restore() => World.SetPaused(false);

    /// <summary>Hands in an event and lets the step pass that sees it.</summary>
    public void Send(InputEvent inputEvent)
    {
        World.Input.Post(inputEvent);
        Step();
    }

    public void Press(Vector2 point, int clicks = 1)
    {
        World.Input.Post(new PointerMoved(point));
        Send(new PointerPressed(point, clicks));
    }

    public void Release() => Send(new PointerReleased(World.Input.PointerPosition));

    public void Click(Vector2 point, int clicks = 1)
    {
        Press(point, clicks);
        Release();
    }

    /// <summary>Clicks where the object shows. If something covers it, that gets the click.</summary>
    public void Click(SceneObject item) => Click(OnScreen(item));

    public void Click(string path) => Click(this[path]);

    public void DoubleClick(Vector2 point)
    {
        Click(point);
        Click(point, clicks: 2);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            Send(new PointerMoved(Vector2.Lerp(from, to, (float)i / steps)));
        }

        Release();
    }

    public void Tap(Key key, bool shift = false, bool command = false)
    {
        Send(new KeyPressed(key, shift, command));
        Send(new KeyReleased(key));
    }

    /// <summary>Clicks a text input and replaces what it holds.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        Tap(Key.A, command: true);
        Tap(Key.Backspace);
        Send(new TextTyped(text));
    }
}

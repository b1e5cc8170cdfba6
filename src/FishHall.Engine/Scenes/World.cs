using FishHall.Engine.Audio;
using FishHall.Engine.Bundles;
using FishHall.Engine.Contacts;
using FishHall.Engine.Hosting;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Timing;
using FishHall.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Scenes;

/// <summary>One running client: its open scene, its clock and the services that its components use. Main thread only.</summary>
public sealed partial class World
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private readonly Dictionary<Type, object> services = [];
    private readonly long startedAt;

    public World(Device device, ComponentRegistry components)
    {
        Device = device;
        startedAt = device.Clock.GetTimestamp();
        Bundles = new BundleLibrary(components);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Timers = new TimerService(this);
        Pointer = new PointerRouter(this);
        ScreenPixels = device.Desktop.ScreenSize;
        device.Desktop.ScreenSizeChanged += FitScreen;
    }

    /// <summary>The screen that scenes are laid out for. Whatever the window's shape, its middle is the middle of the view.</summary>
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>
    /// The part of the window's drawable area that shows the game, in pixels, as the window last told or, failing that, as it
    /// was at the beginning of the step.
    /// </summary>
    public Vector2 ScreenPixels { get; private set; }

    /// <summary>The units from the bottom of the screen to its top, which the open scene's screen root decides.</summary>
    public float ScreenHeight => ScreenRoot?.ManualHeight ?? DesignSize.Y;

    /// <summary>What the window shows, in units.</summary>
    public ScreenView View => new(ScreenPixels, ScreenHeight);

    public Device Device { get; }

    public ILogger Log => Device.Log;

    /// <summary>The generator for draws on which clients need not agree.</summary>
    public Random Random => Device.Random;

    public BundleLibrary Bundles { get; }

    public InputState Input { get; } = new();

    public Mixer Audio { get; } = new();

    public PointerRouter Pointer { get; }

    public TimerService Timers { get; }

    public ContactSystem Contacts { get; } = new();

    /// <summary>The open scene's camera, if it has one.</summary>
    public Camera? Camera { get; internal set; }

    internal ScreenRoot? ScreenRoot { get; set; }

    public long StepCount { get; private set; }

    /// <summary>Game time: the seconds that all steps so far have stood for.</summary>
    public double Time => (double)StepCount / StepsPerSecond;

    /// <summary>The seconds since the world was made, on a clock that is never set back.</summary>
    public double RealTime => Device.Clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>Runs the work that other threads have handed over, early in each step.</summary>
    public Action? DrainQueue { get; set; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    internal FontBook Fonts { get; } = new();

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void Step()
    {
        StepCount++;
        FitScreen();
        Input.Advance();
        Pointer.Step();
        Guard(this, static world => world.DrainQueue?.Invoke());
        Lifecycle.StartNewcomers();
        Timers.Step();
        Lifecycle.Step(StepPhase.Logic);
        Routines.Step();
        Lifecycle.Step(StepPhase.Motion);
        Lifecycle.Step(StepPhase.Animation);
        Contacts.Step();
        Audio.Step();
        DestroyDoomed();
        ChangeSceneIfAsked();
    }

    /// <summary>
    /// Takes the window's shape as it is now. If that is new, whatever fits the screen fits it again at once, so that the next
    /// picture, which may come before the next step, shows it.
    /// </summary>
    private void FitScreen()
    {
        if (Device.Desktop.ScreenSize is var pixels && pixels != ScreenPixels)
        {
            ScreenPixels = pixels;
            Lifecycle.TellScreenChanged();
        }
    }

    /// <summary>Tells every component that the window was minimised or restored. Steps go on meanwhile.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var item in AllObjects().ToList())
        {
            item.Tell(paused, static (component, paused) => component.OnPause(paused));
        }
    }

    /// <summary>Makes something that belongs to this client reachable from all its components.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Service<T>()
        where T : class => FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? FindService<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Runs game code, logging a fault so that the step can go on. The state spares the callers a closure.</summary>
    internal void Guard<T>(T state, Action<T> work)
    {
        try
        {
            work(state);
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
        }
    }
}

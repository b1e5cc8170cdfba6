using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

public sealed unsafe partial class GameWindow
{
    private bool isMinimised;
    private bool isPictureDue;

    /// <summary>
    /// Shows the window, and steps and draws the world until the window is closed or something quits. A change of the
    /// window's shape is drawn at once, fitted anew, without waiting for the next step.
    /// </summary>
    public void Run(World world)
    {
        Show(world);

        // Looking for game pads and sound devices takes a while, so the first picture goes before.
        while (world.SceneAwaitsStart)
        {
            world.Step();
        }

        // Showing the window may have changed its shape.
        NoteScreenSize();
        renderer.Draw(world);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        using var speaker = new Speaker(world.Audio, log);
        var input = new InputTranslator(world.Input);
        var pacer = new StepPacer(world.Device.Clock);
        while (!isQuitting)
        {
            TakeEvents(world, input, speaker);
            var steps = pacer.TakeDueSteps();
            if (steps == 0 && !isPictureDue)
            {
                WaitForEvents(pacer.UntilNextStep);
                continue;
            }

            for (; steps > 0 && !isQuitting; steps--)
            {
                world.Step();
            }

            isPictureDue = false;
            if (!isMinimised && !world.SceneAwaitsStart)
            {
                renderer.Draw(world);
            }
        }
    }

    /// <summary>Sleeps until the next step is due, or until something happens to the window before then.</summary>
    private static void WaitForEvents(TimeSpan longest)
    {
        if ((int)longest.TotalMilliseconds is var milliseconds and > 0)
        {
            SDL_WaitEventTimeout(null, milliseconds);
        }
        else
        {
            Thread.Sleep(longest);
        }
    }

    private void Show(World world)
    {
        shown = world;
        SDL_ShowWindow(window);
        ApplyScreenSaver();
        PlaceTextInput();

        // A scene that opened while there was no window counts as open from now.
        world.SceneOpened += LogScene;
        LogScene();

        void LogScene() => log.Info($"The scene \"{world.SceneName}\" is open.");
    }

    private void TakeEvents(World world, InputTranslator input, Speaker speaker)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED when !isMinimised:
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                    isMinimised = !isMinimised;
                    speaker.SetMuted(isMinimised);
                    world.SetPaused(isMinimised);
                    break;
                case SDL_EVENT_WINDOW_RESIZED:
                    PlaceTextInput();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    NoteScreenSize();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    isPictureDue = true;
                    break;
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.ForgetTextures();
                    break;
                default:
                    input.Handle(happened, View, Frame);
                    break;
            }
        }
    }
}

using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

public sealed unsafe partial class GameWindow
{
    private bool isMinimised;

    /// <summary>Shows the window, and steps and draws the world until the window is closed or something quits.</summary>
    public void Run(World world)
    {
        Show(world);

        // Looking for game pads and sound devices takes a while, so the first picture goes before.
        while (world.SceneAwaitsStart)
        {
            world.Step();
        }

        renderer.Draw(world);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        using var speaker = new Speaker(world.Audio, log);
        var input = new InputTranslator(world.Input);
        var pacer = new StepPacer(world.Device.Clock);
        while (!isQuitting)
        {
            var steps = pacer.TakeDueSteps();
            if (steps == 0)
            {
                Thread.Sleep(pacer.UntilNextStep);
                continue;
            }

            TakeEvents(world, input, speaker);
            for (; steps > 0 && !isQuitting; steps--)
            {
                world.Step();
            }

            if (!isMinimised && !world.SceneAwaitsStart)
            {
                renderer.Draw(world);
            }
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

using FishHall.Client;
using FishHall.Engine.Scenes;

namespace FishHall.Desktop;

/// <summary>Opens a client on a thread of its own, and steps it through its start-up scene while there is no window yet.</summary>
internal sealed class HeadStart : IDisposable
{
    // A loading screen that would only flash by takes longer to draw than the loading has left to go.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.4);

    private readonly Task<World> running;
    private volatile bool isOver;

    public HeadStart(Func<World> open) => running = Task.Factory.StartNew(() => Run(open()), TaskCreationOptions.LongRunning);

    /// <summary>Hands the world over to the calling thread, as far as it comes in a moment more.</summary>
    public World End()
    {
        Task.WaitAny([running], Grace);
        isOver = true;
        return running.GetAwaiter().GetResult();
    }

    /// <summary>Closes the world, if it was ever opened.</summary>
    public void Dispose()
    {
        isOver = true;
        Task.WaitAny(running);
        if (running.IsCompletedSuccessfully)
        {
            running.Result.Close();
        }
    }

    private World Run(World world)
    {
        world.Step();

        // Nobody sees these steps, so an answer need not wait for the next sixtieth of a second.
        while (!isOver && world.SceneName == ClientStartup.FirstScene)
        {
            world.Step();
            Thread.Sleep(1);
        }

        return world;
    }
}

namespace FishHall.Engine.Hosting;

/// <summary>Runs a client's requests and loads off the main thread, and counts those that are under way.</summary>
public sealed class BackgroundWork
{
    private int inFlight;

    /// <summary>Rises within the call that starts a piece of work, and drops only once its task is complete.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Starts the work. Whatever it throws becomes the outcome's error.</summary>
    internal Task<Outcome<T>> Run<T>(Func<Task<T>> work)
        where T : class
    {
        Interlocked.Increment(ref inFlight);
        var task = Task.Run(async () =>
        {
            try
            {
                return new Outcome<T>(await work().ConfigureAwait(false), null);
            }
            catch (Exception fault)
            {
                return new Outcome<T>(null, fault.Message);
            }
        });
        task.ContinueWith(_ => Interlocked.Decrement(ref inFlight), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }
}

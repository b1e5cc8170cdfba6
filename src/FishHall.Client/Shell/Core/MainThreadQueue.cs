using FishHall.Engine;
using FishHall.Engine.Timing;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Shell.Core;

/// <summary>The only way by which work from another thread reaches the main thread. When full, it loses its oldest action.</summary>
public sealed class MainThreadQueue(ILogger log)
{
    public const int Capacity = 100;

    private readonly RingBuffer<Action> actionToMainThreadBuff = new(Capacity);
    private readonly Lock gate = new();
    private int dropped;

    public void Add(Action action)
    {
        lock (gate)
        {
            dropped += actionToMainThreadBuff.Add(action) ? 1 : 0;
        }
    }

    /// <summary>Runs every waiting action, and those that are added meanwhile.</summary>
    public void ExecuteActionInMainThread()
    {
        while (Take() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                log.Error(fault.Message);
                log.Error(fault.StackTrace ?? "");
            }
        }

        if (TakeDroppedCount() is var count and > 0)
        {
            log.Warning($"The main thread fell behind, and {count} waiting actions were dropped.");
        }
    }

    private Action? Take()
    {
        lock (gate)
        {
            return actionToMainThreadBuff.TryTake(out var action) ? action : null;
        }
    }

    private int TakeDroppedCount()
    {
        lock (gate)
        {
            (var count, dropped) = (dropped, 0);
            return count;
        }
    }
}

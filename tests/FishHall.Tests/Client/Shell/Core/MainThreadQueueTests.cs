/*
 * Pins down the queue that runs actions when it is drained: it holds 100, drops the oldest beyond
 * that, and keeps going after an action throws.
 */
using FishHall.Client.Shell.Core;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class MainThreadQueueTests
{
    private readonly TestLog log = new();
    private readonly List<int> ran = [];

    [Fact]
    public void A_full_queue_loses_its_oldest_actions_and_warns_once()
    {
        var queue = new MainThreadQueue(log);
        // With 103 actions for 100 places, 0, 1 and 2 are lost and 3 to 102 run.
        foreach (var number in Enumerable.Range(0, 103))
        {
            queue.Add(() => ran.Add(number));
        }

        queue.ExecuteActionInMainThread();
        // A second drain must neither repeat an action nor warn again.
        queue.ExecuteActionInMainThread();

        Assert.Equal(Enumerable.Range(3, 100), ran);
        Assert.Contains(" 3 ", Assert.Single(log.Warnings));
    }

    [Fact]
    public void One_drain_goes_past_a_fault_and_runs_what_its_actions_add()
    {
        var queue = new MainThreadQueue(log);
        // The inner action joins the end of the queue, so 1 runs before 2, both in the same drain.
        queue.Add(() => queue.Add(() => ran.Add(2)));
        queue.Add(() => throw new InvalidOperationException("broken"));
        queue.Add(() => ran.Add(1));

        queue.ExecuteActionInMainThread();

        Assert.Equal([1, 2], ran);
        Assert.Equal(("broken", 2), (log.Errors.First(), log.Errors.Count()));
    }
}

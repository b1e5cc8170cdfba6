/*
 * Runs routines as nested iterators: Start resumes one at once up to its first wait, and Step then
 * resumes those that are due. A Running holds a stack of iterators, the innermost on top, so that
 * a routine can wait for another. A drop only ends and unwinds a routine; its entry stays listed
 * until the end of a Step, so the loops can go by index while routines start or drop others.
 */
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Timing;

/// <summary>Resumes the routines of all components. A dropped routine's finally blocks run.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Running> routines = [];

    public void Start(Component owner, IEnumerable<Wait> routine)
    {
        if (!owner.Object.ActiveInTree)
        {
            return;
        }

        var running = new Running(owner.Object, routine);
        // Listed before its first run, so that a drop of its owner's routines during that run
        // finds it.
        routines.Add(running);
        world.Guard(running, static running => running.Resume());
    }

    public void Step()
    {
        // Count is read afresh, so a routine started during this loop is visited too, but its wait
        // is due one step later at the earliest.
        for (var i = 0; i < routines.Count; i++)
        {
            world.Guard(routines[i], static running => running.ResumeIfDue());
        }

        routines.RemoveAll(static running => running.IsOver);
    }

    public void DropThoseOf(SceneObject owner)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
            {
                world.Guard(routines[i], static running => running.Drop());
            }
        }
    }

    public void DropOrphans()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner.IsDestroyed)
            {
                world.Guard(routines[i], static running => running.Drop());
            }
        }
    }

    private sealed class Running(SceneObject owner, IEnumerable<Wait> routine)
    {
        private readonly Stack<IEnumerator<Wait>> calls = new([routine.GetEnumerator()]);
        private Func<bool>? condition;
        private long dueStep;
        private bool isExecuting;

        public SceneObject Owner => owner;

        public bool IsOver { get; private set; }

        public void ResumeIfDue()
        {
            if (!IsOver && owner.World.StepCount >= dueStep && (condition?.Invoke() ?? true))
            {
                Resume();
            }
        }

        public void Resume()
        {
            // Stays false when the routine throws, so that the finally block drops it.
            var goesOn = false;
            isExecuting = true;
            try
            {
                goesOn = RunToNextWait();
            }
            finally
            {
                // Cleared first, because Drop disposes nothing while it is set.
                isExecuting = false;
                if (!goesOn || IsOver)
                {
                    Drop();
                }
            }
        }

        public void Drop()
        {
            IsOver = true;

            // A routine may hide its own object; it is then unwound when it next gives way.
            while (!isExecuting && calls.TryPop(out var call))
            {
                call.Dispose();
            }
        }

        private bool RunToNextWait()
        {
            while (!IsOver && calls.TryPeek(out var call))
            {
                if (!call.MoveNext())
                {
                    // The caller below it on the stack goes on within the same step.
                    calls.Pop().Dispose();
                }
                else if (call.Current.Routine is { } inner)
                {
                    calls.Push(inner.GetEnumerator());
                }
                else
                {
                    condition = call.Current.Condition;
                    // Seconds(0.1f) is due six steps on. A duration of zero, as in NextStep and
                    // Until, still gives one step, so a condition is first tested in the next
                    // step.
                    dueStep = owner.World.StepCount + Math.Max(1, Steps.In(call.Current.Duration));
                    return true;
                }
            }

            return false;
        }
    }
}

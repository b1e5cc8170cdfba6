using System.Reflection;

namespace FishHall.Engine.Scenes;

/// <summary>Takes every component through its creation, start and steps.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component> unstarted = [];
    private readonly List<Component>[] stepped = [[], [], []];
    private readonly Dictionary<Type, bool> typeHasStep = [];

    // Whether a component may have begun to run since the last look: none of those that wait can have done so otherwise.
    private bool mayStart;

    public void Create(Component component)
    {
        unstarted.Add(component);
        mayStart = true;
        world.Guard(component, static component => component.OnCreate());
    }

    /// <summary>An object was shown or a component enabled, so a component that waits may now run.</summary>
    public void MayStart() => mayStart = true;

    /// <summary>Starts whatever is new or newly active, including what those starts make or show.</summary>
    public void StartNewcomers()
    {
        if (!mayStart)
        {
            return;
        }

        mayStart = false;
        while (StartRound())
        {
        }
    }

    public void Step(StepPhase phase)
    {
        foreach (var component in stepped[(int)phase])
        {
            if (component.IsRunning)
            {
                world.Guard(component, static component =>
                {
                    component.OnFixedStep();
                    component.OnStep(World.StepSeconds);
                });
            }
        }
    }

    public void TellScreenChanged()
    {
        foreach (var components in stepped)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                {
                    world.Guard(components[i], static component => component.OnScreenChanged());
                }
            }
        }
    }

    public void ForgetDestroyed()
    {
        unstarted.RemoveAll(static component => component.IsDestroyed);
        foreach (var components in stepped)
        {
            components.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private bool StartRound()
    {
        var waiting = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsRunning)
            {
                unstarted[waiting++] = component;
                continue;
            }

            world.Guard(component, static component => component.OnStart());
            if (HasStep(component.GetType()))
            {
                stepped[(int)component.Phase].Add(component);
            }
        }

        var started = unstarted.Count - waiting;
        unstarted.RemoveRange(waiting, started);
        return started > 0;
    }

    // Most components, such as sprites and colliders, have no step and need not be visited, nor told of a new screen.
    private bool HasStep(Type type)
    {
        if (!typeHasStep.TryGetValue(type, out var hasStep))
        {
            hasStep = typeHasStep[type] = Overrides(type, nameof(Component.OnStep)) || Overrides(type, nameof(Component.OnFixedStep))
                || Overrides(type, nameof(Component.OnScreenChanged));
        }

        return hasStep;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}

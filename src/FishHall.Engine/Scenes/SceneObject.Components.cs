using FishHall.Engine.Ui;

namespace FishHall.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Puts a component on the object and runs its creation step.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        World.Lifecycle.Create(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The object's first component of a type, if it has one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a type that it must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on the object and its active descendants, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>()
        where T : class =>
        components.OfType<T>().Concat(children.Where(child => child.Active).SelectMany(child => child.GetInChildren<T>()));

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is HitArea)
        {
            CountHitAreas(1);
        }
    }

    /// <summary>Calls each component, so that a fault in one does not keep the call from the others.</summary>
    internal void Tell<T>(T news, Action<Component, T> tell)
    {
        for (var i = 0; i < components.Count; i++)
        {
            World.Guard((Component: components[i], news, tell), static call => call.tell(call.Component, call.news));
        }
    }
}

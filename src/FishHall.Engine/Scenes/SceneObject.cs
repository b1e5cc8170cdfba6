using FishHall.Engine.Bundles;

namespace FishHall.Engine.Scenes;

/// <summary>A named node of the scene's tree, with a place in the world and components that give it a behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];

    internal SceneObject(World world, string name, Bundle? assets)
    {
        World = world;
        Name = name;
        Assets = assets;
    }

    public World World { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The bundle in which the object's pictures, sounds and animations are looked up by name.</summary>
    public Bundle? Assets { get; }

    /// <summary>The layer of this object and those below it; none follows the parent.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The sorting order of this object and those below it; none follows the parent. Ties go by tree order.</summary>
    public int? Order { get; set; }

    public Layer LayerInTree => Layer ?? Parent?.LayerInTree ?? Scenes.Layer.Field;

    public int OrderInTree => Order ?? Parent?.OrderInTree ?? 0;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It is in play only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    public bool ActiveInTree { get; private set; } = true;

    /// <summary>The hit areas on the object and below it, so that the search for what the pointer touches passes over the rest.</summary>
    internal int HitAreasWithin { get; private set; }

    /// <summary>Its destruction has been asked for, and comes at the end of the step.</summary>
    public bool IsDoomed { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object, which must have no parent, stays when the scene changes.</summary>
    public bool KeptAcrossScenes { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? World.Roots;

    /// <summary>Destroys the object and everything below it at the end of the step.</summary>
    public void Destroy() => World.Doom(this);

    public void DestroyAfter(float seconds) => World.Timers.After(seconds, Destroy, owner: this);

    /// <summary>Makes the object the last child of another, or a root.</summary>
    /// <param name="keepPlace">It stays where it is in the world; otherwise it keeps its local placement.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under \"{parent.Name}\".");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        Moved();
        if (keepPlace)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        RefreshActive();
    }

    /// <summary>Moves the object to a place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings.Remove(this))
        {
            Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
            NoteIfRootWithHitAreas();
        }
    }

    /// <summary>This is the given object, or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Label", active or not.</summary>
    public SceneObject? Find(string path) => Follow(children, path, activeOnly: false);

    /// <summary>The descendant at a path that must exist.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>The object and all below it, active or not, each before its children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject? Follow(List<SceneObject> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.Match(path, activeOnly) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds the first active object at a path that begins at any depth.</summary>
    internal static SceneObject? Search(List<SceneObject> candidates, string path)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.Active && (candidate.Match(path, activeOnly: true) ?? Search(candidate.children, path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void LinkUnder(SceneObject? parent)
    {
        Link(parent);
        SetActiveInTree(Active && (parent?.ActiveInTree ?? true));
    }

    // The newest objects are the likeliest to be moved or destroyed, so the search begins at the end.
    internal void Unlink()
    {
        if (Siblings.LastIndexOf(this) is var index and >= 0)
        {
            Siblings.RemoveAt(index);
            Parent?.CountHitAreas(-HitAreasWithin);
            NoteIfRootWithHitAreas();
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        parent?.CountHitAreas(HitAreasWithin);
        NoteIfRootWithHitAreas();
    }

    private void SetActiveInTree(bool active)
    {
        ActiveInTree = active;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].NoteObjectActive(active);
        }
    }

    private void CountHitAreas(int change)
    {
        for (var item = this; item is not null; item = item.Parent)
        {
            var had = item.HitAreasWithin > 0;
            item.HitAreasWithin += change;
            if (item.Parent is null && had != item.HitAreasWithin > 0)
            {
                World.NoteRootsWithHitAreas();
            }
        }
    }

    private void NoteIfRootWithHitAreas()
    {
        if (Parent is null && HitAreasWithin > 0)
        {
            World.NoteRootsWithHitAreas();
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        SetActiveInTree(false);
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private SceneObject? Match(ReadOnlySpan<char> path, bool activeOnly)
    {
        if ((activeOnly && !Active) || !path.StartsWith(Name, StringComparison.Ordinal))
        {
            return null;
        }

        if (path.Length == Name.Length)
        {
            return this;
        }

        return path[Name.Length] == '/' ? Follow(children, path[(Name.Length + 1)..], activeOnly) : null;
    }

    private void RefreshActive()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
        {
            return;
        }

        SetActiveInTree(active);
        if (active)
        {
            World.Lifecycle.MayStart();
        }
        else
        {
            World.Routines.DropThoseOf(this);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActive();
        }

        Tell(active, static (component, active) => component.OnActiveChanged(active));
    }
}

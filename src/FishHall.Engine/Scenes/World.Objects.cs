using FishHall.Engine.Bundles;

namespace FishHall.Engine.Scenes;

public sealed partial class World
{
    private readonly List<SceneObject> doomed = [];
    private readonly List<SceneObject> rootsWithHitAreas = [];
    private bool areRootsWithHitAreasStale;

    /// <summary>The objects without a parent, oldest first.</summary>
    internal List<SceneObject> Roots { get; } = [];

    /// <summary>The roots that hold a hit area, in the same order: a few, among the many that fish are.</summary>
    internal List<SceneObject> RootsWithHitAreas
    {
        get
        {
            if (areRootsWithHitAreasStale)
            {
                rootsWithHitAreas.Clear();
                foreach (var root in Roots)
                {
                    if (root.HitAreasWithin > 0)
                    {
                        rootsWithHitAreas.Add(root);
                    }
                }

                areRootsWithHitAreasStale = false;
            }

            return rootsWithHitAreas;
        }
    }

    /// <summary>Makes an empty object.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(this, name, parent?.Assets ?? sceneAssets);
        created.LinkUnder(parent);
        return created;
    }

    /// <summary>
    /// Copies a template to the top level of the scene, under its name followed by "(Clone)", and runs the copy's
    /// creation steps. Whatever is not given stays as the template has it.
    /// </summary>
    public SceneObject Copy(Template template, Vector2? position = null, float? rotation = null)
    {
        var copy = template.Build(this, template.CopyName, parent: null);
        copy.LocalPosition = position ?? copy.LocalPosition;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        RunCreationSteps([copy]);
        return copy;
    }

    /// <summary>The first active object of a name, or at a path of names that may begin at any depth.</summary>
    public SceneObject? Find(string path) => SceneObject.Search(Roots, path);

    /// <summary>The active object at a name or path that the scene must hold.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene \"{SceneName}\" has no active object \"{path}\".");

    /// <summary>The components of a type on all active objects, in tree order.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Roots.Where(root => root.Active).SelectMany(root => root.GetInChildren<T>());

    /// <summary>Every object, active or not, in tree order.</summary>
    public IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.Tree());

    /// <summary>A root that holds a hit area has come, gone or moved among the roots, or a root has its first or lost its last.</summary>
    internal void NoteRootsWithHitAreas() => areRootsWithHitAreasStale = true;

    internal void Doom(SceneObject item)
    {
        if (!item.IsDoomed && !item.IsDestroyed)
        {
            item.IsDoomed = true;
            doomed.Add(item);
        }
    }

    // The components are listed first, since a creation step may move objects or add components, which create themselves.
    private void RunCreationSteps(ReadOnlySpan<SceneObject> trees)
    {
        var components = new List<Component>();
        foreach (var tree in trees)
        {
            CollectComponents(tree, components);
        }

        components.ForEach(Lifecycle.Create);
    }

    private static void CollectComponents(SceneObject tree, List<Component> components)
    {
        components.AddRange(tree.Components);
        for (var i = 0; i < tree.Children.Count; i++)
        {
            CollectComponents(tree.Children[i], components);
        }
    }

    private void DestroyDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        // An end step may doom further objects, which go in the same step.
        var ending = new List<Component>();
        for (var i = 0; i < doomed.Count; i++)
        {
            var item = doomed[i];
            if (item.IsDestroyed)
            {
                continue;
            }

            ending.Clear();
            CollectComponents(item, ending);
            ending.ForEach(component => Guard(component, static component => component.OnEnd()));
            item.Unlink();
            item.MarkDestroyed();
        }

        doomed.Clear();
        Lifecycle.ForgetDestroyed();
        Contacts.ForgetDestroyed();
        Routines.DropOrphans();
    }
}

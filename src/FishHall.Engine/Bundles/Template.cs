/*
 * Holds one object of a bundle with its whole tree of children, and builds copies of it. The
 * constructor prepares the component makers once for the entire tree, and Build then runs them for
 * each copy, calling itself for the children.
 */
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Bundles;

/// <summary>An object of a bundle, ready to be copied into a world.</summary>
public sealed class Template
{
    private readonly ObjectData data;
    private readonly Func<Component>[] components;

    internal Template(ObjectData data, Bundle assets, ComponentRegistry registry)
    {
        this.data = data;
        // The spread runs Prepare at once, so an unknown component or setting fails while the
        // template is constructed, before anything is built.
        components = [.. data.Components.Select(registry.Prepare)];
        Assets = assets;
        CopyName = data.Name + "(Clone)";
        Children = [.. data.Children.Select(child => new Template(child, assets, registry))];
    }

    public string Name => data.Name;

    internal string CopyName { get; }

    internal Bundle Assets { get; }

    internal Template[] Children { get; }

    /// <summary>Makes the objects and their components, without running any creation step.</summary>
    internal SceneObject Build(World world, string name, SceneObject? parent)
    {
        var built = new SceneObject(world, name, Assets)
        {
            Tag = data.Tag,
            Layer = data.Layer,
            Order = data.Order,
            Active = data.Active,
            LocalPosition = data.Position,
            LocalRotation = data.Rotation,
            LocalScale = data.Scale,
        };
        // The object is linked to its parent before its components are attached, and its children
        // come last, so each child is built under a parent that already has its components.
        built.LinkUnder(parent);
        foreach (var make in components)
        {
            built.Attach(make());
        }

        foreach (var child in Children)
        {
            child.Build(world, child.Name, built);
        }

        return built;
    }
}

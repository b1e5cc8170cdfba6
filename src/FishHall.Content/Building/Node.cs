using FishHall.Engine.Bundles;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Content.Building;

/// <summary>An object of a scene or template as it is being written. Each call changes the node and returns it.</summary>
public sealed class Node(string name)
{
    private readonly List<Component> components = [];
    private readonly List<Node> children = [];
    private Vector2 position;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private bool active = true;
    private string? tag;
    private Layer? layer;
    private int? order;

    public string Name => name;

    /// <summary>Where the node lies in its parent.</summary>
    public Vector2 Position => position;

    public IReadOnlyList<Component> Components => components;

    /// <summary>A node that shows a picture.</summary>
    public static Node Picture(string name, string picture) => new Node(name).With(new Sprite { SpriteName = picture });

    /// <summary>Places the node in its parent: y is up.</summary>
    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 place) => Change(() => position = place);

    /// <summary>Turns the node counter-clockwise.</summary>
    public Node Turned(float degrees) => Change(() => rotation = degrees);

    public Node Scaled(float x, float? y = null) => Change(() => scale = new Vector2(x, y ?? x));

    public Node Hidden() => Change(() => active = false);

    public Node Tagged(string newTag) => Change(() => tag = newTag);

    public Node On(Layer newLayer) => Change(() => layer = newLayer);

    /// <summary>Sets the sorting order of the node, and of those below it that have none.</summary>
    public Node Order(int newOrder) => Change(() => order = newOrder);

    /// <summary>Adds components. Only their settings are kept.</summary>
    public Node With(params IEnumerable<Component> added) => Change(() => components.AddRange(added));

    /// <summary>Adds children; a later one is drawn over an earlier one.</summary>
    public Node Add(params IEnumerable<Node> added) => Change(() => children.AddRange(added));

    /// <summary>The node and all below it.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public ObjectData ToData(ComponentRegistry registry) => new(
        name,
        active,
        position,
        rotation,
        scale,
        [.. components.Select(registry.Describe)],
        [.. children.Select(child => child.ToData(registry))],
        tag,
        layer,
        order);

    private Node Change(Action change)
    {
        change();
        return this;
    }
}

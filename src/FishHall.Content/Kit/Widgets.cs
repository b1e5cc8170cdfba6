using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;

namespace FishHall.Content.Kit;

/// <summary>Builds what screens are made of, all in one style. Unless it says otherwise, a widget is centred on its node.</summary>
public static partial class Widgets
{
    /// <summary>The root of a scene's screens, on the overlay in the middle of the screen, which it fits to the window's shape.</summary>
    public static Node Root() => new Node(UIManager.RootName).At(World.DesignSize / 2).On(Layer.Overlay)
        .With(new ScreenRoot(), new UIRootExtend { ManualWidth = (int)World.DesignSize.X, ManualHeight = (int)World.DesignSize.Y });

    /// <summary>
    /// Keeps a node as far from an edge or corner of the window as it lies from that of the design screen. (1, 0) is the
    /// right edge, (-1, 1) the top left corner.
    /// </summary>
    /// <param name="parentAt">Where the node's parent lies from the middle of the design screen.</param>
    public static Node AtEdge(this Node node, Vector2 side, Vector2 parentAt = default) =>
        node.With(new ScreenAnchor { Side = side, Offset = parentAt + node.Position - (side * World.DesignSize / 2) });

    /// <summary>A picture that covers the whole screen in its own shape; what reaches beyond the window is cut.</summary>
    public static Node Backdrop(string name, string picture) => Node.Picture(name, picture).With(new BgFixSize());

    /// <summary>A picture stretched to a size, such as <see cref="KitArt.Panel"/>, <see cref="KitArt.Bar"/> or <see cref="KitArt.Inset"/>.</summary>
    public static Node Pane(string name, string? picture, float width, float height) =>
        new Node(name).With(new Sprite { SpriteName = picture, Size = new(width, height) });

    /// <summary>Dims the whole screen and keeps touches from it.</summary>
    public static Node Veil() => Pane("Veil", KitArt.White, World.DesignSize.X * 2, World.DesignSize.Y * 2)
        .Set<Sprite>(sprite => sprite.Colour = Colour.Parse("#B4020A1C"))
        .With(new HitArea());

    /// <summary>A veil and a titled panel. What the dialog holds is added to the node itself.</summary>
    /// <param name="close">The name of the close button in the corner; none leaves it out.</param>
    public static Node Dialog(string name, string title, string english, float width, float height, string? close = null) =>
        new Node(name).Order(OverlayOrder.Dialog).Add(Veil()).Add(Window(title, english, width, height, close));

    /// <summary>The frame, title and close button of a dialog, without its veil.</summary>
    public static IEnumerable<Node> Window(string title, string english, float width, float height, string? close = null) =>
    [
        Pane("Frame", KitArt.Panel, width, height),
        Title(title, english).At(0, (height / 2) - 6),
        .. close is null ? [] : new[] { RoundButton(close, Icon.Close, Tone.Red).At((width / 2) - 18, (height / 2) - 18) },
    ];

    /// <summary>A title on its plate, 72 high. The Chinese line is "Title/Label".</summary>
    public static Node Title(string title, string english, float width = 360) => Pane("Title", KitArt.TitlePlate, width, 72).Add(
        Gilt("Label", title, 26, width: width - 120).At(0, 9),
        Strong("English", english, 13, width: width - 120).At(0, -15));

    public static Node Sign(Icon icon, float size = 40) => Pane("Icon", KitArt.Of(icon), size, size);

    /// <summary>Changes a component that the node already has.</summary>
    public static Node Set<T>(this Node node, Action<T> change)
    {
        change(node.Components.OfType<T>().First());
        return node;
    }
}

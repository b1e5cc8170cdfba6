using FishHall.Client.Shell.Core.Screens;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Scrolling;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Content.Kit;

public static partial class Widgets
{
    /// <summary>A <see cref="TextField"/> in a hollow.</summary>
    public static Node Input(
        string name, string placeholder, float width = 320, bool masked = false, bool wholeNumber = false, int maxLength = 64) =>
        Pane(name, KitArt.Inset, width, Spacing.FieldHeight).With(new HitArea(), new UISceneWidget(), new TextField
        {
            Size = new(width - (2 * Spacing.Gap), Spacing.FieldHeight),
            Placeholder = placeholder,
            Masked = masked,
            WholeNumber = wholeNumber,
            MaxLength = maxLength,
        });

    /// <summary>Puts a caption to the left of a widget of the given width, as in a form.</summary>
    public static Node Captioned(this Node node, string chinese, string english, float width = 320) =>
        node.Add(Caption(chinese, english, Alignment.Right).At(-(width / 2) - Spacing.Gap, 0));

    /// <summary>A <see cref="ProgressBar"/>, 40 high and empty, whose fill is its child of the given name.</summary>
    public static Node Progress(string name, string fill, float width) => Pane(name, KitArt.Track, width, 40)
        .With(new ProgressBar())
        .Add(Pane(fill, KitArt.ProgressFill, width - 12, 28).Set<Sprite>(sprite => sprite.Fill = 0).At(0, 1));

    /// <summary>A <see cref="DropList"/>, 56 high.</summary>
    public static Node Chooser(string name, float width = 240) => Pane(name, KitArt.Bar, width, 56)
        .With(new HitArea(), new ButtonLook(), new DropList { SheetPicture = KitArt.Inset, RowPicture = KitArt.Tile })
        .Add(
            Strong("Label", "", 22, width: width - 80).Set<Label>(label => label.Colour = Ink.Gold).At(-14, 1),
            Sign(Icon.Down, 28).At((width / 2) - 30, 1));

    /// <summary>A window on the given content, which is dragged or wheeled past it.</summary>
    public static Node Scroller(string name, float width, float height, Node content, bool vertical = true) => new Node(name)
        .With(new ClipRegion { Size = new(width, height) }, new HitArea { Size = new(width, height) })
        .With(new ScrollView { Vertical = vertical })
        .Add(content)
        .Add(vertical ? [Pane("Thumb", KitArt.White, 4, 0).Set<Sprite>(StyleThumb).With(new ScrollThumb()).At((width / 2) - 2, 0)] : []);

    /// <summary>A scrolling column of rows, which go into the <see cref="CellGrid"/> of its child of the given name.</summary>
    public static Node RowList(string name, string grid, float width, float height, float rowHeight) => Scroller(
        name, width, height, new Node(grid)
            .At(0, (height - rowHeight) / 2)
            .With(new CellGrid { CellSize = new(width, rowHeight), Columns = 1 }));

    /// <summary>A scrolling text of any length, which is its child of the given name.</summary>
    public static Node LongText(string name, string label, string text, float width, float height, float size = 22) => Scroller(
        name, width, height, Paragraph(label, text, width - Spacing.Gap, 0, size, Alignment.Left)
            .Set<Label>(shown => shown.FromTop = true)
            .At(-width / 2, height / 2));

    private static void StyleThumb(Sprite thumb) => (thumb.Colour, thumb.Enabled) = (Ink.Gold.Faded(0.7f), false);
}

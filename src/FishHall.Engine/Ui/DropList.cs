/*
 * Builds a sheet of rows from Items at each click and destroys it on closing, so a change to Items
 * shows at the next opening. A click on a row closes the sheet and sets Value, which writes the
 * text to the label and then runs the change handlers. The label itself stores the chosen text,
 * and rows are matched to it by text alone.
 */
using FishHall.Engine.Bundles;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Scrolling;

namespace FishHall.Engine.Ui;

/// <summary>A control that shows one text in its child "Label", and on a click opens a list of texts to choose from.</summary>
public sealed class DropList : Component, IPointerListener
{
    private const int SheetOrder = 500;
    private const int MostRowsShown = 7;
    private const float RowHeight = 48;
    private const float Padding = 8;

    private readonly List<Action> changeHandlers = [];
    private SceneObject? sheet;

    /// <summary>The picture behind the open list.</summary>
    [Setting(AssetKind.Picture)]
    public string? SheetPicture { get; set; }

    [Setting(AssetKind.Picture)]
    public string? RowPicture { get; set; }

    public List<string> Items { get; } = [];

    /// <summary>The chosen text. Setting it runs the change handlers, also when it stays the same.</summary>
    public string Value
    {
        get => Caption.Text;
        set
        {
            // The label changes first, so that handlers read the new Value. A handler must not add
            // another while they run, as List.ForEach throws when its list changes.
            Show(value);
            changeHandlers.ForEach(handler => handler());
        }
    }

    private Label Caption => Object.Child("Label").Require<Label>();

    /// <summary>Sets the value without running the change handlers, for a choice that was made elsewhere.</summary>
    public void Show(string value) => Caption.Text = value;

    /// <summary>Adds a change handler, unless the list has it already.</summary>
    public void OnChange(Action handler)
    {
        // Delegates are equal when method and target are, so the same method of the same object is
        // added once.
        if (!changeHandlers.Contains(handler))
        {
            changeHandlers.Add(handler);
        }
    }

    void IPointerListener.OnClick()
    {
        if (Items.Count > 0)
        {
            Open();
        }
    }

    protected internal override void OnActiveChanged(bool active) => Close();

    private void Open()
    {
        var button = Object.Require<Sprite>().ShownSize;
        // Three items give a height of 3 * 48 = 144. Ten give 7.5 * 48 = 360, and the half row
        // shows that the list goes on.
        var view = new Vector2(button.X - (2 * Padding), Math.Min(Items.Count, MostRowsShown + 0.5f) * RowHeight);
        var upwards = Object.Position.Y < World.DesignSize.Y / 2;
        sheet = World.Create("Sheet", Object);
        sheet.Order = SheetOrder;
        // The distance between the two middles that makes the edges touch: a button 40 high and a
        // view of 144 give 92 + 8 = 100, which is half the button (20) plus half the padded sheet
        // (80).
        sheet.LocalPosition = new Vector2(0, (((button.Y + view.Y) / 2) + Padding) * (upwards ? 1 : -1));
        sheet.Add(new Sprite { SpriteName = SheetPicture, Size = view + new Vector2(2 * Padding) });
        // Reaches far beyond the sheet's picture, so that a click beside the list closes it.
        sheet.Add(new HitArea { Size = World.DesignSize * 4 });
        sheet.Add(new ClickAction(Close));

        var window = World.Create("View", sheet);
        window.Add(new ClipRegion { Size = view });
        window.Add(new ScrollView { Vertical = true });
        var rows = World.Create("Rows", window).Add(new CellGrid { CellSize = view with { Y = RowHeight }, Columns = 1 });
        // Lifts the grid to the middle of the top row: (144 - 48) / 2 = 48 for three items.
        rows.Object.LocalPosition = new Vector2(0, (view.Y - RowHeight) / 2);
        Items.ForEach(item => rows.Insert(Row(item, rows.CellSize)));
    }

    private SceneObject Row(string item, Vector2 cell)
    {
        var row = World.Create(item, Object);
        row.Add(new Sprite { SpriteName = RowPicture, Size = cell - new Vector2(0, 4) });
        // Covers the whole cell, so the gap of 4 between the row pictures still takes clicks.
        row.Add(new HitArea { Size = cell });
        row.Add<ButtonLook>();
        row.Add(new Label
        {
            Text = item,
            FontSize = Caption.FontSize,
            Bold = item == Value,
            Colour = item == Value ? Caption.Colour : Colour.White,
            Box = cell - new Vector2(2 * Padding, 0),
        });
        row.Add(new ClickAction(() =>
        {
            // Closes before the handlers run, so that they find the list shut.
            Close();
            Value = item;
        }));
        return row;
    }

    private void Close()
    {
        sheet?.Destroy();
        sheet = null;
    }

    private sealed class ClickAction(Action action) : Component, IPointerListener
    {
        void IPointerListener.OnClick() => action();
    }
}

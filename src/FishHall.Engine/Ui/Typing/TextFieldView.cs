/*
 * Lays out a clipped window holding a strip, on which the text, marker and caret share one origin
 * at the text's left edge. Show recomputes all of them from the line and scrolls by moving the
 * strip. IndexAt goes the other way, from a screen point to an index, and Blink counts steps from
 * the last Show.
 */
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Engine.Ui.Typing;

/// <summary>The objects that show a text field: its text or placeholder, the selection, the composition's underline and the caret.</summary>
internal sealed class TextFieldView
{
    private const float CaretWidth = 2;
    private const int BlinkSteps = 32;

    /// <summary>
    /// One white pixel serves every view; each sprite stretches it by Size and tints it by Colour.
    /// </summary>
    private static readonly Picture Block = Picture.Whole("block", new Texture(1, 1, pixel => pixel.Fill(255)), new(0, 0.5f));

    private readonly TextField field;
    private readonly SceneObject strip;
    private readonly Label placeholder;
    private readonly Label text;
    private readonly Sprite marker;
    private readonly Sprite caret;
    private float scroll;
    private long shownAt;

    public TextFieldView(TextField field)
    {
        this.field = field;
        var world = field.World;
        var window = world.Create("View", field.Object);
        window.Add(new ClipRegion { Size = field.Size + new Vector2(CaretWidth, 0) });
        strip = world.Create("Line", window);
        marker = world.Create("Selection", strip).Add(new Sprite { Picture = Block });
        text = world.Create("Text", strip).Add(new Label { FontSize = field.FontSize, Align = Alignment.Left });
        placeholder = world.Create("Placeholder", strip).Add(new Label
        {
            Text = field.Placeholder,
            FontSize = field.FontSize - 2,
            Align = Alignment.Left,
            Box = field.Size,
            Colour = Colour.Parse("#7FA3CC"),
        });
        caret = world.Create("Caret", strip).Add(new Sprite { Picture = Block, Colour = Colour.Parse("#FFE27A") });
    }

    public void Show(EditedLine line, TextComposed? composing, bool hasFocus)
    {
        if (composing is not null)
        {
            // Only this local copy takes in the composition. The anchor at its start makes it the
            // selection: composing "xy" at 2 in "abcd" shows "abxycd" with 2 to 4 marked.
            line = line.With(composing.Text) with { Anchor = line.Start };
        }

        // Set before anything is measured, since XOf reads this label. A dot for each char keeps
        // the indices equal to those of the real text.
        text.Text = field.Masked ? new string('●', line.Text.Length) : line.Text;
        placeholder.Enabled = line.Text.Length == 0;
        var caretX = XOf(composing is null ? line.Caret : Math.Clamp(line.Start + composing.Caret, line.Start, line.End));
        var room = field.Size.X - CaretWidth;
        // Moves no further than keeps the caret in sight: with a room of 100, a text 250 wide and
        // the caret at 180, a scroll of 0 becomes 80. The inner Min pulls the text back when it
        // gets shorter. The room must not be negative, or the bounds cross and Clamp throws.
        scroll = hasFocus ? Math.Clamp(Math.Min(scroll, text.Width - room), Math.Max(0, caretX - room), caretX) : 0;
        strip.LocalPosition = new Vector2((-field.Size.X / 2) - scroll, 0);

        var height = field.FontSize * 1.25f;
        marker.Enabled = hasFocus && line.HasSelection;
        marker.Colour = composing is null ? Colour.Parse("#2F7FE0") : Colour.White;
        // A composition gets a thin bar along the bottom instead of a full-height block.
        marker.Size = new Vector2(XOf(line.End) - XOf(line.Start), composing is null ? height : CaretWidth);
        marker.Object.LocalPosition = new Vector2(XOf(line.Start), composing is null ? 0 : -height / 2);
        caret.Size = new Vector2(CaretWidth, height);
        caret.Object.LocalPosition = new Vector2(caretX, 0);
        caret.Object.Active = hasFocus;
        // Restarts the blinking, so the caret stays lit for 32 steps after each edit or move.
        shownAt = field.World.StepCount;
    }

    public void Blink() => caret.Enabled = (field.World.StepCount - shownAt) / BlinkSteps % 2 == 0;

    /// <summary>The index in the shown text that is nearest to a point of the screen.</summary>
    public int IndexAt(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Camera.ToScreen(strip), out var toLocal);
        var x = Vector2.Transform(screenPoint, toLocal).X;
        // One more than the length, so that the place after the last character can be chosen; an
        // empty text gives 0.
        return Enumerable.Range(0, text.Text.Length + 1).MinBy(index => Math.Abs(XOf(index) - x));
    }

    private float XOf(int index) => text.Measure(text.Text.AsSpan(0, index));
}

/*
 * Turns pointer and keyboard input into new values of an immutable line, which Edit alone stores,
 * shows through the view and reports by Changed. Typed and pasted text goes through Insert, which
 * filters and shortens it first. A composition is held beside the line and only drawn, so Text
 * does not contain it until it arrives as typed text. Losing or gaining the focus drops a
 * composition.
 */
using System.Drawing;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Typing;

/// <summary>A line that the player types into while its object's <see cref="HitArea"/> has the focus.</summary>
public sealed class TextField : Component, IPointerListener
{
    private EditedLine line = new("", 0, 0);
    private TextComposed? composing;
    private bool hasFocus;

    /// <summary>The room for the text, centred on the object.</summary>
    [Setting]
    public Vector2 Size { get; set; }

    [Setting]
    public float FontSize { get; set; } = 22;

    /// <summary>Shows while the field is empty.</summary>
    [Setting]
    public string Placeholder { get; set; } = "";

    /// <summary>Shows dots in place of the text, which cannot be copied.</summary>
    [Setting]
    public bool Masked { get; set; }

    /// <summary>Takes only digits, after at most one leading sign.</summary>
    [Setting]
    public bool WholeNumber { get; set; }

    [Setting]
    public int MaxLength { get; set; } = 64;

    /// <summary>The text has changed, by typing or through <see cref="Text"/>.</summary>
    public event Action? Changed;

    /// <summary>Enter was pressed in the field.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => line.Text;
        // Goes around Insert, so neither MaxLength nor WholeNumber is applied here. The caret
        // lands at the end, and Changed runs only if the text differs.
        set => Edit(new EditedLine(value, value.Length, value.Length));
    }

    protected internal override StepPhase Phase => StepPhase.Motion;

    /// <summary>
    /// Made on first use, because its constructor needs the world and copies Placeholder and
    /// FontSize into labels. Those must be set before the first Edit, which setting Text also
    /// causes.
    /// </summary>
    private TextFieldView View => field ??= new TextFieldView(this);

    void IPointerListener.OnSelect(bool selected)
    {
        (hasFocus, composing) = (selected, null);
        var corner = Vector2.Transform(-Size / 2, Camera.ToScreen(Object));
        World.Device.Desktop.TextInputArea = selected ? new RectangleF(corner.X, corner.Y, Size.X, Size.Y) : null;
        // The text stays the same, so this only redraws for the new focus and does not raise
        // Changed.
        Edit(line);
    }

    void IPointerListener.OnPress(bool isDown)
    {
        // A press during a composition is ignored, since moving the caret would move the place
        // where the composed text goes in.
        if (isDown && composing is null)
        {
            Edit(World.Pointer.Clicks > 1 ? line.AllSelected() : line.MovedTo(PlaceOfPointer(), selecting: false));
        }
    }

    /// <summary>
    /// The anchor stays where the press put it; the caret is found afresh from the pointer's
    /// position, not by adding up deltas.
    /// </summary>
    void IPointerListener.OnDrag(Vector2 delta) => Edit(line.MovedTo(PlaceOfPointer(), selecting: true));

    internal void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case TextTyped typed:
                // Cleared before Insert, whose Edit would otherwise draw the old composition once
                // more beside the typed text.
                composing = null;
                Insert(typed.Text);
                break;
            case TextComposed composed:
                // An empty composition counts as none, which gives the keys back to the field.
                composing = composed.Text.Length > 0 ? composed : null;
                Edit(line);
                break;

            // While it composes, the keys are the input method's.
            case KeyPressed pressed when composing is null:
                Press(pressed);
                break;
        }
    }

    /// <summary>
    /// Builds the view and shows the placeholder before any input comes.
    /// </summary>
    protected internal override void OnCreate() => Edit(line);

    protected internal override void OnStep(float dt) => View.Blink();

    protected internal override void OnEnd()
    {
        // Without this check, the end of a field that lacks the focus would take it from whatever
        // has it.
        if (hasFocus)
        {
            World.Pointer.Select(null);
        }
    }

    private void Press(KeyPressed pressed)
    {
        switch (pressed)
        {
            case { Key: Key.Enter }:
                Submitted?.Invoke();
                break;
            case { Key: Key.Escape }:
                World.Pointer.Select(null);
                break;
            case { Key: Key.Tab }:
                FocusNeighbour(pressed.Shift ? -1 : 1);
                break;
            case { Key: Key.V, Command: true }:
                Insert(World.Device.Desktop.Clipboard);
                break;
            // When nothing is selected or the field is masked, the key falls through to the
            // default case, which leaves the line as it is.
            case { Key: Key.C or Key.X, Command: true } when line.HasSelection && !Masked:
                World.Device.Desktop.Clipboard = line.Selection;
                Edit(pressed.Key == Key.X ? line.With("") : line);
                break;
            default:
                Edit(LineAfter(pressed));
                break;
        }
    }

    /// <summary>
    /// Without Shift, an arrow key collapses a selection to its near end: with the caret at 5 and
    /// the anchor at 2, Left goes to 2 and Right to 5. At either end of the text Before and After
    /// give the caret's own place, so erasing there removes nothing.
    /// </summary>
    private EditedLine LineAfter(KeyPressed pressed) => pressed.Key switch
    {
        Key.Left => line.MovedTo(line.HasSelection && !pressed.Shift ? line.Start : line.Before, pressed.Shift),
        Key.Right => line.MovedTo(line.HasSelection && !pressed.Shift ? line.End : line.After, pressed.Shift),
        Key.Home => line.MovedTo(0, pressed.Shift),
        Key.End => line.MovedTo(Text.Length, pressed.Shift),
        Key.Backspace => line.ErasedTo(line.Before),
        Key.Delete => line.ErasedTo(line.After),
        Key.A when pressed.Command => line.AllSelected(),
        _ => line,
    };

    private void Insert(string text)
    {
        text = string.Concat(text.Where(c => WholeNumber ? char.IsAsciiDigit(c) || c is '-' or '+' : !char.IsControl(c)));
        // The room is counted without the selection, which the text replaces: a full field of 10
        // with 3 selected takes 3 more. A negative room gives an empty text, and the cut never
        // splits a character.
        text = text[..EditedLine.FloorOf(text, MaxLength - line.With("").Text.Length)];
        var edited = line.With(text);
        var signIsMisplaced = WholeNumber && edited.Text.LastIndexOfAny(['-', '+']) > 0;
        // If nothing usable is left, the old line stays with its selection, which would otherwise
        // be erased. The last sign must be at index 0, so "5-" and "--5" are both refused.
        Edit(text.Length == 0 || signIsMisplaced ? line : edited);
    }

    private void Edit(EditedLine edited)
    {
        // Compared before the line is replaced, since Text reads from it. Changed runs last, so a
        // handler sees the new text and may set Text itself.
        var changed = edited.Text != Text;
        line = edited;
        View.Show(line, composing, hasFocus);
        if (changed)
        {
            Changed?.Invoke();
        }
    }

    private int PlaceOfPointer() => EditedLine.FloorOf(Text, View.IndexAt(World.Pointer.Position));

    // A field that a dialog covers is passed over.
    private void FocusNeighbour(int direction)
    {
        var fields = World.FindAll<TextField>()
            .Where(other => other == this || World.Pointer.HitAt(other.Object.Require<HitArea>().CentreOnScreen)?.Object == other.Object)
            .ToList();
        // Adding the count keeps the index from going negative: from the first of 3 fields,
        // backwards gives (0 - 1 + 3) % 3 = 2. This field is always in the list, so a lone one
        // chooses itself.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        World.Pointer.Select(next.Object.Require<HitArea>());
        next.Edit(next.line.AllSelected());
    }
}

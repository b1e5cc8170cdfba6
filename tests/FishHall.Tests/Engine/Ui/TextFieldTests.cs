/*
 * Types into real fields on a stage and compares the text that a field holds with the label that
 * it shows, which differ under a mask or during a composition. Filling a field also leaves it
 * focused, so keys sent afterwards go to it. The tests share one layout of four fields, one of
 * them beneath a veil.
 */
using FishHall.Engine.Input;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Typing;
using FishHall.Tests.Harness;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Tests.Engine.Ui;

public sealed class TextFieldTests : IDisposable
{
    /// <summary>
    /// Order matters here: what is added before the veil lies under it, what comes after lies above
    /// and can be reached.
    /// </summary>
    private readonly Stage stage = new Stage().Open(Root().Add(
        Input("covered", "").At(0, 200),
        Veil(),
        Input("name", "").At(0, 100),
        Input("password", "", masked: true, maxLength: 4),
        Input("amount", "", wholeNumber: true).At(0, -100)));

    public void Dispose() => stage.Dispose();

    // In the keys, "^" is Shift, "!" is Ctrl, and what follows "=" is typed.
    [Theory]
    [InlineData("name", "abc", "Left Left =X End =Y Home Delete", "XbcY")]
    [InlineData("name", "a🐟鱼", "Left Backspace", "a鱼")]
    [InlineData("name", "abcd", "^Left ^Left !X Home !V", "cdab")]
    [InlineData("name", "abcd", "Left ^Home Right =X", "abcXd")]
    [InlineData("name", "ab", "Delete Right Home Backspace Left =X", "Xab")]
    [InlineData("name", "a\r\nb", "!A !C End !V", "abab")]
    [InlineData("password", "abc🐟", "=de", "abcd")]
    [InlineData("password", "ab", "!A !C End !V", "ab")]
    [InlineData("amount", "1a2.5", "=- Home =- Home =7", "-125")]
    public void Keys_edit_as_on_any_desktop(string field, string typed, string keys, string expected)
    {
        // Filling obeys the field's rules too. The password of at most four refuses the fish
        // whole, as it takes two chars and only one is left, so d still fits and e does not. The
        // amount keeps 125 of "1a2.5", then takes a minus only at the front, only once, and no
        // digit before it.
        stage.Fill(field, typed);
        foreach (var key in keys.Split(' '))
        {
            // Only the first character is looked at, so a key carries one modifier at most, and a
            // space cannot be typed because it separates the keys.
            stage.Send(key[0] == '=' ? new TextTyped(key[1..]) : new KeyPressed(Enum.Parse<Key>(key.TrimStart('^', '!')), key[0] == '^', key[0] == '!'));
        }

        Assert.Equal(expected, Field(field).Text);
    }

    [Fact]
    public void A_composition_shows_but_joins_the_text_only_when_it_is_finished()
    {
        stage.Fill("name", "大");
        stage.Send(new TextComposed("yu", 2));
        // During a composition Backspace belongs to the input method, so the field must not delete
        // 大.
        stage.Tap(Key.Backspace);
        Assert.Equal(("大", "大yu"), (Field("name").Text, Shown("name").Text));

        stage.Send(new TextTyped("鱼"));
        Assert.Equal(("大鱼", "大鱼"), (Field("name").Text, Shown("name").Text));
    }

    [Fact]
    public void Tab_passes_over_covered_fields_and_text_input_ends_with_the_focus()
    {
        Assert.Null(stage.Desktop.TextInputArea);
        stage.Click("amount");
        stage.Tap(Key.Tab);
        // From amount the first Tab wraps round past the covered field to name, and the second
        // reaches password.
        stage.Tap(Key.Tab);
        stage.Send(new TextTyped("abc"));
        Assert.Equal(("abc", "●●●"), (Field("password").Text, Shown("password").Text));
        Assert.NotNull(stage.Desktop.TextInputArea);

        // Hiding the focused field has to end text input just as loading another scene does below.
        stage["password"].Active = false;
        stage.Step();
        Assert.Null(stage.Desktop.TextInputArea);

        stage.Click("name");
        stage.World.LoadScene("Stage");
        stage.Step();
        Assert.Null(stage.Desktop.TextInputArea);
    }

    [Fact]
    public void The_pointer_selects_and_the_caret_stays_in_sight()
    {
        stage.Fill("name", "一二三四");
        var start = Driver.OnScreen(Shown("name").Object);
        // Characters here are 22 wide, so dragging from 22 to 66 selects the second and third,
        // which the typed text then replaces.
        stage.Drag(start + new Vector2(22, 0), start + new Vector2(66, 0));
        stage.Send(new TextTyped(new string('鱼', 30)));

        Assert.Equal($"一{new string('鱼', 30)}四", Field("name").Text);
        // Over thirty characters are wider than the field, so the line must have scrolled for the
        // caret to be within these bounds.
        Assert.InRange(Driver.OnScreen(stage["name/View/Line/Caret"]).X, 640, 640 + 144);
    }

    [Fact]
    public void A_change_handler_may_correct_the_text_that_is_then_submitted()
    {
        var (amount, submitted) = (Field("amount"), "");
        // The handler assigns the text on every change, even to itself, so an assignment that
        // changes nothing must not call it without end.
        amount.Changed += () => amount.Text = amount.Text == "-5" ? "0" : amount.Text;
        amount.Submitted += () => submitted = amount.Text;

        stage.Fill("amount", "-5");
        stage.Send(new TextTyped("7"));
        stage.Tap(Key.Enter);

        // The 7 lands behind the corrected 0, so the caret has to follow a text that is set from
        // code.
        Assert.Equal("07", submitted);
    }

    private TextField Field(string name) => stage[name].Require<TextField>();

    private Label Shown(string name) => stage[name + "/View/Line/Text"].Require<Label>();
}

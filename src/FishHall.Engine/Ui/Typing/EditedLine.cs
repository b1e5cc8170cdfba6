using System.Globalization;

namespace FishHall.Engine.Ui.Typing;

/// <summary>A line of text with a caret and a selection, neither of which ever splits a character.</summary>
/// <param name="Anchor">The end of the selection at which the caret is not.</param>
internal readonly record struct EditedLine(string Text, int Caret, int Anchor)
{
    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Text[Start..End];

    public bool HasSelection => Caret != Anchor;

    /// <summary>The place one character before the caret.</summary>
    public int Before => FloorOf(Text, Caret - 1);

    public int After => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>The last place between two characters that is not beyond an index.</summary>
    public static int FloorOf(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);

    public EditedLine MovedTo(int place, bool selecting) => new(Text, place, selecting ? Anchor : place);

    public EditedLine AllSelected() => new(Text, Text.Length, 0);

    /// <summary>The line with another text in place of the selection.</summary>
    public EditedLine With(string text) => new(Text[..Start] + text + Text[End..], Start + text.Length, Start + text.Length);

    /// <summary>The line without its selection, or, if it has none, without what lies between the caret and a place.</summary>
    public EditedLine ErasedTo(int place) => (HasSelection ? this : MovedTo(place, selecting: true)).With("");
}

namespace FishHall.Engine.Text;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.35f;
    private const float SmallestSize = 12;
    private const string NeverBeginsLine = "，。、；：！？）》」』”’…,.;:!?)%";

    /// <summary>Fonts round their widths, which must not push out a line that fits exactly.</summary>
    private const float Slack = 0.1f;

    private TextLayout(List<Letter> letters, float fontSize, float wrapWidth)
    {
        (Letters, FontSize) = (letters, fontSize);
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, wrapWidth);
            var width = letters[start..end].Sum(letter => letter.Glyph.Advance) * fontSize;
            Lines.Add((start, end, width));
            Width = Math.Max(Width, width);
            start = end < letters.Count && letters[end].Character is '\n' or ' ' ? end + 1 : end;
        }
    }

    public List<Letter> Letters { get; }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; }

    public float Width { get; }

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>From the top of the first line's characters to the foot of the last line's.</summary>
    public float Height => Lines.Count == 0 ? 0 : ((Lines.Count - 1) * LineHeight) + FontSize;

    /// <summary>The end of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Lays the text out as large as the box allows, and cuts off what does not fit even at the smallest size.</summary>
    /// <param name="box">A side of zero sets no bound.</param>
    public static TextLayout Fit(List<Letter> letters, float fontSize, Vector2 box, bool wrap, Letter ellipsis)
    {
        var wrapWidth = wrap && box.X > 0 ? box.X : float.PositiveInfinity;
        var layout = new TextLayout(letters, fontSize, wrapWidth);
        while (!layout.FitsIn(box) && layout.FontSize > SmallestSize)
        {
            layout = new TextLayout(letters, layout.FontSize - 1, wrapWidth);
        }

        if (layout.FitsIn(box))
        {
            return layout;
        }

        TextLayout CutTo(int count) => new([.. letters[..count], ellipsis], layout.FontSize, wrapWidth) { IsCut = true };
        var (fitting, tooMany) = (0, letters.Count);
        while (tooMany - fitting > 1)
        {
            var middle = (fitting + tooMany) / 2;
            (fitting, tooMany) = CutTo(middle).FitsIn(box) ? (middle, tooMany) : (fitting, middle);
        }

        return CutTo(fitting);
    }

    private static bool IsChinese(int character) => character >= 0x2E80;

    private bool FitsIn(Vector2 box) => (box.X <= 0 || Width <= box.X + Slack) && (box.Y <= 0 || Height <= box.Y);

    private int EndOfLine(int start, float wrapWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Character == '\n')
            {
                return i;
            }

            lastBreak = i > start && MayBreakBetween(Letters[i - 1].Character, Letters[i].Character) ? i : lastBreak;
            width += Letters[i].Glyph.Advance * FontSize;
            if (width > wrapWidth + Slack && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return Letters.Count;
    }

    private static bool MayBreakBetween(int before, int after) =>
        after == ' ' || ((IsChinese(before) || IsChinese(after)) && !NeverBeginsLine.Contains((char)after));
}

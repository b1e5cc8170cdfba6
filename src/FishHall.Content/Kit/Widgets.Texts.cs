using FishHall.Content.Building;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;

namespace FishHall.Content.Kit;

// A text lies on its node by its left end, middle or right end, as it is aligned. With a width, it shrinks to fit.
public static partial class Widgets
{
    /// <summary>One line of plain text.</summary>
    public static Node Text(string name, string text, float size = 22, Alignment align = Alignment.Centre, float width = 0) =>
        new Node(name).With(Plain(text, size, align, width));

    /// <summary>Small, soft text for hints.</summary>
    public static Node Note(string name, string text, float size = 16, Alignment align = Alignment.Centre, float width = 0) =>
        Text(name, text, size, align, width).Set<Label>(label => label.Colour = Ink.Soft);

    /// <summary>Bold white text with a dark outline, readable over any picture.</summary>
    public static Node Strong(string name, string text, float size = 24, Alignment align = Alignment.Centre, float width = 0) =>
        Text(name, text, size, align, width).Set<Label>(label => (label.Bold, label.Outline) = (true, 1 + (size / 24)));

    /// <summary>Gilded text for titles and amounts.</summary>
    public static Node Gilt(string name, string text, float size = 28, Alignment align = Alignment.Centre, float width = 0) =>
        Strong(name, text, size, align, width).Set<Label>(label =>
            (label.Colour, label.FootColour, label.OutlineColour) = (Colour.Parse("#FFFBD8"), Colour.Parse("#FFBE2E"), Colour.Parse("#4A2504")));

    /// <summary>Text that wraps, and shrinks into a box around the node.</summary>
    public static Node Paragraph(string name, string text, float width, float height, float size = 24, Alignment align = Alignment.Centre) =>
        Text(name, text, size, align).Set<Label>(label => (label.Box, label.Wrap) = (new(width, height), true));

    /// <summary>A Chinese caption, "Label", over a small English line, "English"; together about 40 high.</summary>
    public static Node Caption(string chinese, string english, Alignment align = Alignment.Centre, float size = 22, float width = 0) =>
        new Node("Caption").Add(
            Strong("Label", chinese, size, align, width).At(0, 8),
            Note("English", english, 13, align, width).Set<Label>(label => label.Outline = 1.2f).At(0, -(size / 2) - 3));

    private static Label Plain(string text, float size, Alignment align, float width) => new()
    {
        Text = text,
        FontSize = size,
        Align = align,
        Box = new(width, 0),
        Colour = Ink.Plain,
        OutlineColour = Ink.Edge,
        Shadow = true,
    };
}

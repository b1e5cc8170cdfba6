/*
 * Turns each icon value into a small white sign with a dark edge, and adds the green tick. SignOf
 * looks up the sign's shapes in SVG notation, and Paint strokes and fills them in layers: shadow,
 * dark edge, light face, engraving. The coin is the exception, drawn by the canvas's own coin
 * painter.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Shape;

namespace FishHall.Content.Art.Kit;

/// <summary>White signs with a dark edge, each drawn within 20 units of its middle.</summary>
internal static class Icons
{
    /// <summary>
    /// Half of this is 26, which leaves 6 units beyond the signs' reach of 20 for edge and shadow.
    /// </summary>
    private const int Side = 52;

    /// <summary>
    /// The coin is singled out because SignOf has no entry for it and would throw. SignOf is called
    /// inside the painter, so a new icon without a sign still gets listed and fails only when it is
    /// drawn.
    /// </summary>
    public static IEnumerable<Drawing> All() => Enum.GetValues<Icon>()
        .Select(icon => Drawing.Centred(
            KitArt.Of(icon), Side, Side, icon == Icon.Coin ? canvas => canvas.Coin(0, 0, 20) : canvas => Paint(canvas, SignOf(icon))))
        .Append(Drawing.Centred(KitArt.Tick, 44, 44, canvas => Paint(canvas, new(Lines: "M-13 0L-4 10L14 -11", Width: 7), "#D2FF8A", "#36C92E")));

    /// <summary>
    /// Solid shapes are filled, Lines are stroked at the given width, and Engraving is drawn dark
    /// on top. A part left out defaults to a lone move, a path with no segments and so nothing to
    /// paint.
    /// </summary>
    private static Sign SignOf(Icon icon) => icon switch
    {
        Icon.Close => new(Lines: "M-11 -11L11 11M11 -11L-11 11", Width: 8),
        Icon.Back => new("M-19 -6L-4 -18V6Z", "M-6 -6H4A10.5 10.5 0 0 1 4 15H-8", 7),
        Icon.Left => new(Lines: "M5 -14L-9 0L5 14", Width: 8),
        Icon.Right => new(Lines: "M-5 -14L9 0L-5 14", Width: 8),
        Icon.Up => new(Lines: "M-14 5L0 -9L14 5", Width: 8),
        Icon.Down => new(Lines: "M-14 -5L0 9L14 -5", Width: 8),
        Icon.Plus => new(Lines: "M-13 0H13M0 -13V13", Width: 8),
        Icon.Minus => new(Lines: "M-13 0H13", Width: 8),
        Icon.Gear => new(
            Lines: Ring(0, 0, 10) + "M0 -12V-16M0 12V16M-12 0H-16M12 0H16M9 9l2.3 2.3M-9 9l-2.3 2.3M9 -9l2.3 -2.3M-9 -9l-2.3 -2.3",
            Width: 6.5f),
        Icon.Mail => new("M-18 -13H18V13H-18Z", Engraving: "M-17 -11L0 3L17 -11M-17 12L-6 -1M17 12L6 -1"),
        Icon.Bell => new("M-16 11Q-11 6 -11 -3Q-11 -15 0 -15Q11 -15 11 -3Q11 6 16 11Z M-5 14A5 5 0 0 0 5 14Z", "M0 -17V-14"),
        Icon.Share => new(Ring(-11, 0, 6.5f) + Ring(9, -12, 6.5f) + Ring(9, 12, 6.5f), "M9 -12L-11 0L9 12", 3.5f),
        Icon.Headset => new("M-18 -1H-9V12H-14Q-18 12 -18 8Z M18 -1H9V12H14Q18 12 18 8Z", "M-15 0V-2A15 15 0 0 1 15 -2V8Q15 17 1 17", 4),
        Icon.Gift => new(
            "M-17 -8H17V0H14V17H-14V0H-17Z",
            "M0 -9Q-5 -20 -10 -15Q-12 -9 0 -9Q5 -20 10 -15Q12 -9 0 -9",
            3,
            "M-3 -8V17M3 -8V17M-14 0H14"),
        Icon.Trophy => new("M-11 -17H11V-6Q11 3 3 6V12H10V18H-10V12H-3V6Q-11 3 -11 -6Z", "M-11 -12H-18Q-18 -2 -9 0M11 -12H18Q18 -2 9 0", 3),
        Icon.Music => new(Ring(-11, 12, 6) + Ring(8, 8, 6) + "M-8 -13L14 -18V-9L-8 -4Z", "M-7 11V-12M12 7V-15", 4),
        Icon.Sound => new("M-18 -6H-11L0 -15V15L-11 6H-18Z", "M6 -6Q10 0 6 6M12 -12Q21 0 12 12", 3.5f),
        Icon.Power => new(Lines: "M-9 -10A14 14 0 1 0 9 -10M0 -17V-1", Width: 5.5f),
        Icon.Question => new(Ring(0, 15, 3.8f), "M-9 -8Q-8 -16 0 -16Q9 -16 9 -8Q9 -4 4 -1Q0 1 0 5", 6.5f),
        Icon.Lock => new("M-14 -3H14V17H-14Z", "M-8 -3V-9A8 8 0 0 1 8 -9V-3", 4.5f, Ring(0, 4.5f, 1.6f) + "M0 6V11"),
        Icon.Person => new(Ring(0, -9, 8.5f) + "M-16 17Q-16 2 0 2Q16 2 16 17Z"),
        Icon.Eye => new(Ring(0, 0, 6), "M-18 0Q0 -22 18 0Q0 22 -18 0Z", 3.5f),
        Icon.Exchange => new("M18 -8L7 -17V1Z M-18 8L-7 -1V17Z", "M-13 -8H8M13 8H-8", 5.5f),
        Icon.Fish => new(
            "M20 0Q12 -11 3 -11L-4 -16L-4 -9Q-8 -7 -11 -3L-20 -10L-17 0L-20 10L-11 3Q5 21 20 0Z",
            Engraving: Ring(11, -2, 0.8f) + "M5 -6Q2 0 5 6"),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// The two colours shade the face from top to foot; the tick passes greens, other signs keep
    /// the near-white defaults.
    /// </summary>
    private static void Paint(SKCanvas canvas, Sign sign, string top = "#FFFFFF", string foot = "#D5ECFF")
    {
        // Paints the whole sign in one brush, widened by spread. A line of width 8 is 11 wide in
        // the dark coat and 8 in the light one, leaving 1.5 of edge on each side; solid shapes get
        // the same edge from strokes of 4 and 1.
        void Coat(Brush brush, float spread)
        {
            canvas.Fill(Svg(sign.Solid), brush);
            canvas.Stroke(Svg(sign.Solid), brush, 1 + spread);
            canvas.Stroke(Svg(sign.Lines), brush, sign.Width + spread);
        }

        // The same dark coat, 1.3 lower, thickens the edge at the foot like a small shadow. Both
        // dark coats must come before the light one, or they would cover it.
        canvas.At(0, 1.3f, 0, 1, () => Coat("#12264A", 3));
        Coat("#12264A", 3);
        Coat(Brush.Linear(0, -14, 0, 16, top, foot), 0);
        // Last, because these fine lines mark details such as the flap of the envelope on the
        // finished white face.
        canvas.Stroke(Svg(sign.Engraving), "#24508F", 2.2f);
    }

    /// <summary>A sign in SVG notation: filled shapes, lines of a width, and fine dark lines over both.</summary>
    private sealed record Sign(string Solid = "M0 0", string Lines = "M0 0", float Width = 4, string Engraving = "M0 0");
}

/*
 * Draws a coin at eight stages of its spin, and a single ingot. Coin supplies the names, and each
 * name's index sets the turn of its picture, so names and frames stay in step.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The spinning gold coin and the ingot.</summary>
public sealed class GoldArt : ArtSet
{
    public const string Ingot = "goldIngot";

    /// <summary>
    /// The count of 8 must match the divisor in Drawings: turns run from 0 to 0.875 and stop short
    /// of 1.
    /// </summary>
    public static string[] Coin => [.. Enumerable.Range(0, 8).Select(frame => $"goldCoin_{frame}")];

    public override IEnumerable<Drawing> Drawings() =>
    [
        .. Coin.Select((name, frame) =>
            Drawing.Centred(name, 62, 62, canvas => PaintCoin(canvas, frame / 8f)) with { Density = 1.25f }),
        Drawing.Centred(Ingot, 132, 96, canvas => canvas.Ingot(0, 3, 120)),
    ];

    private static void PaintCoin(SKCanvas canvas, float turn)
    {
        var gold = Bullion.Gold;
        canvas.Scale(1.42f);
        canvas.SpinningCoin(turn, gold, () =>
        {
            canvas.AllRound(4, () =>
            {
                Form scroll = "M-4.5 -9.5 Q-2 -13.5 0 -10.5 Q2 -13.5 4.5 -9.5";
                canvas.Line(scroll, gold.Shade, 2.8f);
                canvas.Line(scroll, gold.Light, 1.2f);
            });
            // Squares with half sides of 6.5, 5.7 and 3.8 are laid over one another, leaving a
            // dark edge 0.8 wide, a bright frame 1.9 wide and the dark hole.
            canvas.Mark(Form.Box(-6.5f, -6.5f, 13, 13, 1.5f), gold.Shade);
            canvas.Mark(Form.Box(-5.7f, -5.7f, 11.4f, 11.4f, 1), Brush.Linear(-6, -6, 6, 6, gold.Light, gold.Colour));
            canvas.Mark(Form.Box(-3.8f, -3.8f, 7.6f, 7.6f, 0.6f), gold.Ink);
        });
    }
}

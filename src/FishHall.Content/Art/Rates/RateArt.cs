/*
 * Lays out one game's rate table as a single picture. Paint joins the rates from Rate.Of with the
 * creatures of the theme's cast, looked up by kind, and shares them out: common kinds in the top
 * strip, the boss in the lower left quarter, the other big ones beside it. PaintRows works out the
 * cells and RateCards fills them.
 */
using FishHall.Client.Variants;
using FishHall.Content.Themes;
using SkiaSharp;

namespace FishHall.Content.Art.Rates;

/// <summary>A game's rate table: the common fish in two rows, and below them the boss beside the other big ones.</summary>
public sealed class RateArt(Variant game) : ArtSet
{
    public const string Picture = "rate_table";
    public const int Width = 1016;
    public const int Height = 552;

    private const int CommonHeight = 208;
    private const int BossWidth = Width / 4;

    public override string Name => $"RateArt_{game.Word}";

    public override IEnumerable<Drawing> Drawings() => [new(Picture, Width, Height, Paint) { Density = 1.5f }];

    /// <summary>
    /// The first row takes the odd one: 11 rates give rows of 6 and 5, and the 5 get wider cells to
    /// fill the same width. The array must not be empty, as Chunk refuses a size of 0.
    /// </summary>
    private static void PaintRows(SKRect area, Rate[] rates, Action<SKRect, Rate> paint)
    {
        foreach (var (row, line) in rates.Chunk((rates.Length + 1) / 2).Index())
        {
            var cell = new SKSize(area.Width / line.Length, area.Height / 2);
            foreach (var (column, rate) in line.Index())
            {
                paint(SKRect.Create(new SKPoint(area.Left + (column * cell.Width), area.Top + (row * cell.Height)), cell), rate);
            }
        }
    }

    private void Paint(SKCanvas canvas)
    {
        var cast = Theme.Of(game).Cast.Roles;
        var rates = Rate.Of(game);
        // Single demands exactly one paying rate for the broadcast kind, and throws if Rate.Of has
        // dropped it.
        var boss = rates.Single(rate => rate.Kind == game.Fish.BroadcastKind);
        PaintRows(
            new SKRect(0, 0, Width, CommonHeight),
            [.. rates.Where(rate => rate.Kind <= FishKind.kFishUnknow)],
            (cell, rate) => RateCards.Common(canvas, cell, cast[rate.Kind], rate));
        // False sorts before true, so cards without a gift come first; the sort is stable and
        // keeps the order of kinds within both groups.
        PaintRows(
            new SKRect(BossWidth, CommonHeight, Width, Height),
            [.. rates.Where(rate => rate.Kind > FishKind.kFishUnknow && rate != boss).OrderBy(rate => rate.Gift is not null)],
            (cell, rate) => RateCards.Big(canvas, cell, cast[rate.Kind], rate));
        RateCards.Boss(canvas, new SKRect(0, CommonHeight, BossWidth, Height), cast[boss.Kind], boss, game.BossName);
    }
}

/*
 * Paints the hall's rays, card glow, trial coin, download sign and one badge for each level from 0
 * to 20. Drawings pairs a name and a size with a painting method, and the canvas calls run when a
 * drawing's painter is invoked. The badges come from a range of levels, and each one takes its
 * colour from the rank table and its name from the level. Painters work around a middle at 0, 0,
 * and later layers cover earlier ones, so their order makes the picture.
 */
using FishHall.Client.Shell.Hall.Account;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Hall;

/// <summary>The light around the front card, the level badges and the hall's small marks.</summary>
public sealed class HallArt : ArtSet
{
    public const string Rays = "hall_rays";
    public const string Halo = "hall_halo";
    public const string TrialCoin = "hall_trial_coin";
    public const string Download = "hall_download";

    /// <summary>
    /// Sets both how many badges are listed and how levels are shared among the ranks, so changing
    /// it also moves the levels at which colours change.
    /// </summary>
    private const int HighestLevel = 20;

    /// <summary>
    /// Lowest rank first; with four colours over twenty levels each one serves five.
    /// </summary>
    private static readonly Hue[] Ranks = ["#2f9be8", "#22b060", "#9a48e0", "#e02838"];

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Rays, 560, 560, PaintRays) with { Density = 0.5f },
        Drawing.Centred(Halo, 300, 380, PaintHalo) with { Density = 0.5f },
        Drawing.Centred(TrialCoin, 48, 48, PaintTrialCoin) with { Density = 2 },
        Drawing.Centred(Download, 32, 32, PaintDownload) with { Density = 2 },
        Drawing.Centred(Panel_GameTypePlayerInfo.Unticked, 44, 44, _ => { }),
        .. Enumerable.Range(0, HighestLevel + 1).Select(Badge),
    ];

    private static Drawing Badge(int level) =>
        Drawing.Centred(FormattableString.Invariant($"Level{level}"), 120, 72, canvas => PaintBadge(canvas, level)) with { Density = 2 };

    private static void PaintRays(SKCanvas canvas)
    {
        var light = Brush.Radial(0, 0, 275, "#ffffe9a0", "#e0ffe080", "#80ffd860", "#00ffd860").Blurred(3);
        // Even rays are 34 wide and odd ones 12, so broad and narrow beams alternate round the
        // circle.
        canvas.AllRound(24, i => canvas.Ray(i % 2 == 0 ? 34 : 12, 280, light));
    }

    private static void PaintHalo(SKCanvas canvas)
    {
        using var card = Shape.Box(-100, -126, 200, 264, 16);
        // The wide, deep glow goes down first so that the tighter, paler one stays bright along
        // the card's edge.
        canvas.Fill(card, ((Brush)"#ffc838").Blurred(14));
        canvas.Fill(card, ((Brush)"#fff2a0").Blurred(4));
    }

    private static void PaintTrialCoin(SKCanvas canvas)
    {
        using var coin = Shape.Circle(0, 0, 20);
        using var face = Shape.Circle(0, 0, 15);
        using var star = Shape.Star(0, 0.5f, 5, 12, 5.5f);
        canvas.Outlined(coin, Brush.Linear(-12, -18, 12, 18, "#ffffff", "#c4dcf0", "#6c90b8"), "#123058", 3);
        canvas.Fill(face, Brush.Linear(0, -15, 0, 15, "#1878c8", "#58d0f8"));
        canvas.Outlined(star, Brush.Linear(0, -12, 0, 10, "#ffffff", "#d0ecff"), "#0c4c90", 2);
    }

    private static void PaintDownload(SKCanvas canvas)
    {
        using var sign = Shape.Svg("M0 -11 V4 M-7 -2 L0 5 L7 -2 M-11 6 V11 H11 V6");
        // The dark stroke is 3.5 wider than the white one above it, which leaves an edge of 1.75
        // on each side.
        canvas.Stroke(sign, "#08204a", 7);
        canvas.Stroke(sign, Hue.White, 3.5f);
    }

    private static void PaintBadge(SKCanvas canvas, int level)
    {
        // Integer division picks the rank: level 5 gives 4 * 4 / 20 = 0, level 6 gives 5 * 4 / 20
        // = 1, and level 20 gives 19 * 4 / 20 = 3. Max puts level 0 with the first rank. A level
        // of 21 would give 4, past the end of the table.
        var rank = Ranks[Math.Max(0, level - 1) * Ranks.Length / HighestLevel];
        using var wing = Shape.Svg("M18 -16 Q38 -16 56 -27 Q56 -12 44 -7 L52 -8 Q49 4 37 6 L43 7 Q36 18 18 16 Z");
        using var shield = Shape.Svg("M0 -33 Q12 -25 26 -26 V2 Q26 22 0 33 Q-26 22 -26 2 V-26 Q-12 -25 0 -33 Z");
        using var number = Lettering.Outline(FormattableString.Invariant($"{level}"), level < 10 ? 34 : 28, 0, -1);
        // The wings go first because their roots start at x 18, under a shield that reaches 26.
        canvas.Pair(() => canvas.Gild(wing, 2, outline: 3));
        canvas.Gild(shield, 2, outline: 3);
        canvas.At(0, 0, 0, 0.8f, () => canvas.Fill(shield, Brush.Radial(-6, -16, 50, rank.Lighter(0.4f), rank, rank.Darker(0.5f))));
        canvas.Outlined(number, Brush.Linear(0, -12, 0, 12, "#ffffff", "#ffe890"), rank.Darker(0.7f), 4);
    }
}

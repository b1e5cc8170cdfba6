/*
 * Lists the pictures for the cannons and their shots: 20 barrel frames, nine pictures for each of
 * four seats, ten digits and one bullet that belongs to no seat. Listing just pairs names and
 * sizes with paint delegates; the painting itself happens when a delegate is called. Pivots are
 * fractions measured from the bottom left, while painting measures y from the top, so each origin
 * and its pivot have to be changed together.
 */
using System.Globalization;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Cannons;

/// <summary>The cannons and all that they fire. Bullets, nets and lock marks bear the names of their templates.</summary>
public sealed class CannonArt : ArtSet
{
    /// <summary>
    /// Serves both as the picture's height and as the length passed to LockLine, so the line fills
    /// its picture.
    /// </summary>
    private const int LineLength = 450;

    /// <summary>The digits of a cannon's level, by value.</summary>
    public static string[] Digits => [.. Enumerable.Range(0, 10).Select(digit => $"cannon_digit{digit}")];

    /// <summary>
    /// The digit pictures take their value from the position in Digits, so that list must stay in
    /// ascending order from 0.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
    [
        .. Barrels.All.SelectMany(barrel => barrel.Drawings()),
        .. Enumerable.Range(1, 4).SelectMany(OfSeat),
        .. Digits.Select((name, digit) =>
            Centred(name, 20, 28, canvas => Mount.Digit(canvas, digit.ToString(CultureInfo.InvariantCulture)))),
        Bullet("bullet4_super1", Shots.Comet),
    ];

    /// <summary>
    /// Seat 4 gets Sapphire through the default arm of Jewels.OfSeat. The number in the bullet
    /// names equals the bolts painted, two or three.
    /// </summary>
    private static IEnumerable<Drawing> OfSeat(int seat)
    {
        var stone = Jewels.OfSeat(seat);
        yield return Centred($"cannon_base{seat}", 144, 140, canvas => Mount.Base(canvas, stone));
        yield return Centred($"cannon_hub{seat}", 86, 86, canvas => Mount.Hub(canvas, stone));
        yield return Bullet($"bullet2_norm{seat}", canvas => Shots.Bullet(canvas, stone, bolts: 2));
        yield return Bullet($"bullet3_norm{seat}", canvas => Shots.Bullet(canvas, stone, bolts: 3));
        yield return Centred($"net2_norm{seat}", 132, 132, canvas => Shots.Net(canvas, stone, 56, weights: 8));
        yield return Centred($"net3_norm{seat}", 172, 172, canvas => Shots.Net(canvas, stone, 76, weights: 12));
        yield return Centred($"lockPrompt{seat}", 108, 108, canvas => Shots.LockMark(canvas, stone));
        yield return Centred($"lock_badge{seat}", 124, 124, canvas => Shots.LockBadge(canvas, stone));
        // The origin is moved to the bottom edge, which is why the pivot's height is 0.
        yield return new($"Lock{seat}", 40, LineLength, canvas =>
            canvas.At(20, LineLength, 0, 1, () => Shots.LockLine(canvas, stone, LineLength)))
        {
            Pivot = new(0.5f, 0),
        };
    }

    private static Drawing Centred(string name, int width, int height, Action<SKCanvas> paint) =>
        Drawing.Centred(name, width, height, paint) with { Density = 1.5f };

    /// <summary>
    /// The origin lies 44 below the top of a picture 128 high, which leaves 84 beneath it and gives
    /// the pivot 84 / 128.
    /// </summary>
    private static Drawing Bullet(string name, Action<SKCanvas> paint) =>
        new(name, 84, 128, canvas => canvas.At(42, 44, 0, 1, () => paint(canvas))) { Pivot = new(0.5f, 84f / 128), Density = 1.5f };
}

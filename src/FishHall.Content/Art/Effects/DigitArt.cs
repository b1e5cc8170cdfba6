/*
 * Declares the five sets of digits as shared static Numerals, which differ in name, cell size,
 * metal and border, and joins their drawings into one sequence. A set that is missing from the
 * array in Drawings yields no pictures.
 */
using FishHall.Content.Art.Sculpture;

namespace FishHall.Content.Art.Effects;

/// <summary>The digits in which wins are written.</summary>
public sealed class DigitArt : ArtSet
{
    /// <summary>
    /// At 22 high this falls below the limit of 45 in Numerals.Drawings and gets density 2.
    /// </summary>
    public static Numerals Stack { get; } = new("stackDigit", 14, 22, Material.Gold with { Colour = "#FFF060" }, "#301004");

    public static Numerals Large { get; } = new("largeWinDigit", 62, 80, Material.Gold, "#8A2A06");

    public static Numerals Small { get; } =
        new("smallWinDigit", 34, 48, new Material("#8CA8DC", "#F8FCFF", "#FFFFFF"), "#081448");

    public static Numerals Wheel { get; } = new("wheelDigit", 52, 72, Material.Gold with { Colour = "#FFDC32" }, "#B4101C");

    public static Numerals Banner { get; } = new("bannerDigit", 48, 60, Material.Gold with { Colour = "#FFE678" }, "#5A1490");

    public override IEnumerable<Drawing> Drawings() => new[] { Stack, Large, Small, Wheel, Banner }.SelectMany(set => set.Drawings());
}

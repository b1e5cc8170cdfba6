using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Places;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>How a game is advertised: by its title, its setting and its boss.</summary>
/// <param name="Degrees">The turn that stands the boss upright.</param>
/// <param name="Face">How far along its body the boss is best looked at.</param>
/// <param name="Colour">Of the plate behind the title.</param>
public sealed record Billing(Variant Game, Creature Boss, float Degrees, float Face, float Size, Hue Colour)
{
    public static IReadOnlyList<Billing> All { get; } =
    [
        new(Games.Varno, new Volcano(), 90, 38, 0.8f, "#c02010"),
        new(Games.Tulek, new WhiteTiger(), 78, 88, 1.15f, "#1868d8"),
        new(Games.Moxar, new MonkeyKing(), -90, 22, 1, "#6a28c8"),
        new(Games.Quenta, new Qilin(), 100, 92, 1.15f, "#089058"),
        new(Games.Rudax, new GoldDragon(), 75, 112, 1.35f, "#c02010"),
        new(Games.Sombi, new StormMonkeyKing(), -98, 26, 1, "#2038c8") { Pose = new(0.5f) },
        new(Games.Kestu, new PalaceGuard(), -90, 25, 1.05f, "#a81828"),
        new(Games.Ebrol, new Crocodile(), 62, 100, 1.1f, "#28801c"),
    ];

    public Pose Pose { get; init; } = new(0.3f, Thrashing: true);

    public Setting Setting => Settings.Of(Game.Word);

    /// <summary>The boss is a beast that comes head first down the picture, its hindquarters out of sight.</summary>
    public bool Pounces => Degrees > 0;

    /// <summary>Paints a burst of light about the origin, for the boss to stand against.</summary>
    public void PaintBurst(SKCanvas canvas, float radius)
    {
        var light = Setting.Palette.Glow;
        using var rays = Shape.Polygon(Enumerable.Range(0, 18).SelectMany(ray => new[]
        {
            default, Spoke(ray * 20, radius), Spoke((ray * 20) + 5 + (ray % 3 * 2), radius),
        }));
        using var disc = Shape.Circle(0, 0, radius);
        canvas.Fill(disc, Brush.Radial(0, 0, radius, light.Lighter(0.6f), light.Faded(0.4f), light.Faded(0.1f), light.Clear)
            .Blended(SKBlendMode.Screen));
        canvas.Fill(rays,
            Brush.Radial(0, 0, radius, Hue.White, light.Lighter(0.5f).Faded(0.4f), light.Clear).Blended(SKBlendMode.Screen));
    }

    /// <summary>Paints the boss upright, with its face on the origin.</summary>
    public void PaintBoss(SKCanvas canvas, float scale) =>
        canvas.At(0, 0, Degrees, scale * Size, () =>
            canvas.At(-Face, 0, 0, 1, () => Boss.Paint(canvas, Pose)));

    /// <summary>Paints the game's word on a small plaque.</summary>
    public void PaintWord(SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, 0, scale, () =>
    {
        using var plaque = Shape.Svg("M-56 0 L-45 -11 H45 L56 0 L45 11 H-45 Z");
        using var word = Lettering.Outline(Game.Word.ToUpperInvariant(), 16);
        canvas.Stroke(plaque, "#401802", 5);
        canvas.Stroke(plaque, Brush.Linear(0, -12, 0, 12, "#fff3a0", "#e08a10"), 3);
        canvas.Fill(plaque, Brush.Linear(0, -11, 0, 11, Colour.Darker(0.65f), Colour.Darker(0.15f)));
        canvas.Fill(word, "#fff4c8");
    });

    private static SKPoint Spoke(float degrees, float length) => SKMatrix.CreateRotationDegrees(degrees).MapPoint(length, 0);
}

using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Themes;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>How a game is advertised: by its title, its setting and its boss.</summary>
public sealed class Billing(Theme theme)
{
    public static IEnumerable<Billing> All => Theme.All.Select(theme => new Billing(theme));

    public Variant Game => theme.Game;

    public Setting Setting => theme.Setting;

    public Hue Colour => theme.Colour;

    public Creature Boss => theme.Cast.Roles[Game.Fish.BroadcastKind];

    public float Degrees => theme.Boss.Degrees;

    /// <summary>The boss is a beast that comes head first down the picture, its hindquarters out of sight.</summary>
    public bool Pounces => Degrees > 0;

    /// <summary>Paints a burst of light about the origin, for the boss to stand against.</summary>
    public void PaintBurst(SKCanvas canvas, float radius)
    {
        var light = Setting.Palette.Glow;
        using var rays = Shape.Polygon(Enumerable.Range(0, 18).SelectMany(ray => new[]
        {
            default, Shape.Spoke((ray * 20) + 90, radius), Shape.Spoke((ray * 20) + 95 + (ray % 3 * 2), radius),
        }));
        using var disc = Shape.Circle(0, 0, radius);
        canvas.Fill(disc, Brush.Radial(0, 0, radius, light.Lighter(0.6f), light.Faded(0.4f), light.Faded(0.1f), light.Clear)
            .Blended(SKBlendMode.Screen));
        canvas.Fill(rays,
            Brush.Radial(0, 0, radius, Hue.White, light.Lighter(0.5f).Faded(0.4f), light.Clear).Blended(SKBlendMode.Screen));
    }

    /// <summary>Paints the boss upright, with its face on the origin.</summary>
    public void PaintBoss(SKCanvas canvas, float scale) =>
        canvas.At(0, 0, Degrees, scale * theme.Boss.Size, () =>
            canvas.At(-theme.Boss.Face, 0, 0, 1, () => Boss.Paint(canvas, theme.Boss.Pose)));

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
}

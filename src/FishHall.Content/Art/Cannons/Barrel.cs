using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Cannons;

/// <summary>One look of the part of a cannon that recoils. It is painted pointing up, with the pivot at the origin.</summary>
/// <param name="Name">The name of the look's animation.</param>
/// <param name="Fire">The colours of its muzzle flash.</param>
/// <param name="Muzzles">Where the flashes stand.</param>
internal sealed record Barrel(string Name, Action<SKCanvas> Paint, Metal Fire, params SKPoint[] Muzzles)
{
    /// <summary>From the pivot to where a bullet appears.</summary>
    public const float Length = 98;

    public string AtRest => $"{Name}_rest";

    public string Charging => $"{Name}_charge";

    public string Flashing => $"{Name}_flash";

    public string Cooling => $"{Name}_cool";

    public IEnumerable<Drawing> Drawings() =>
    [
        Frame(AtRest, _ => { }),
        Frame(Charging, canvas => AtMuzzles(canvas, 1, () => canvas.Glow(0, 0, 15, Fire))),
        Frame(Flashing, canvas => AtMuzzles(canvas, 1, () => Flash(canvas))),
        Frame(Cooling, canvas => AtMuzzles(canvas, 0.55f, () => Flash(canvas))),
    ];

    private Drawing Frame(string name, Action<SKCanvas> light) => new(name, 150, 200, canvas => canvas.At(75, 168, 0, 1, () =>
    {
        Paint(canvas);
        light(canvas);
    }))
    {
        Pivot = new(0.5f, 32f / 200),
        Density = 1.5f,
    };

    private void AtMuzzles(SKCanvas canvas, float scale, Action paint)
    {
        foreach (var muzzle in Muzzles)
        {
            canvas.At(muzzle.X, muzzle.Y, muzzle.X * 0.6f, scale, paint);
        }
    }

    private void Flash(SKCanvas canvas)
    {
        var flame = Shape.Svg("M0 4 Q-12 2 -24 -14 L-10 -11 L-16 -34 L-6 -24 L0 -56 L6 -24 L16 -34 L10 -11 L24 -14 Q12 2 0 4Z");
        canvas.Glow(0, -12, 36, Fire);
        canvas.Fill(flame, Brush.Radial(0, -4, 54, Hue.White, Fire.Light, Fire.Body, Fire.Body.Faded(0.6f)).Blurred(0.7f));
        canvas.At(0, 0, 0, 0.55f, () => canvas.Fill(flame, ((Brush)Hue.White).Blurred(1.5f)));
    }
}

using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery;

/// <summary>A model of a setting, furnished by where things are seen in the picture, then lit and painted.</summary>
public abstract class Diorama(Setting setting, Lens lens)
{
    public const int Width = 1280;
    public const int Height = 720;

    // Water and glare change slowly, so they are worked out once for a square of this many pixels.
    private const int HazeCell = 6;

    /// <summary>Pixels per unit. Painting larger than the picture is shown smooths the edges.</summary>
    public float Fineness { get; init; } = 1.5f;

    protected Setting Setting => setting;

    protected Palette Palette => setting.Palette;

    protected Lens Lens => lens;

    protected Model Model { get; } = new(setting.Seed);

    protected Random Dice => Model.Dice;

    /// <summary>A picture that fills the screen.</summary>
    public static Drawing Screen(string name, Action<SKCanvas> paint) => new(name, Width, Height, paint) { Opaque = true };

    public virtual void Paint(SKCanvas canvas)
    {
        Furnish();
        int hazeColumns = (int)(Width * Fineness / HazeCell), hazeRows = (int)(Height * Fineness / HazeCell);
        int columns = hazeColumns * HazeCell, rows = hazeRows * HazeCell;
        var pixel = new Vector2(1f / columns, 1f / rows);
        Vector2 Place(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * pixel;
        Grid Haze(Func<Vector2, Vector4> at) => Grid.Of(hazeColumns, hazeRows, (x, y) => at(Place(x, y) * HazeCell));

        var exposure = new Exposure(Model, lens, columns, rows);
        var openness = Crevices.Find(exposure, columns, rows);
        var lighting = new Lighting(setting, lens, Sun(), new Vector2(Dice.Between(0, 4000), Dice.Between(0, 4000)));
        Grid water = Haze(place => Water(place).AsVector4()), tints = Haze(Tint), halo = new(hazeColumns, hazeRows);
        var picture = Grid.Of(columns, rows, (x, y) =>
        {
            var place = Place(x, y);
            var (haze, depth) = (water.Stretched(place), exposure.Depth(x, y));
            var murk = Murk(depth);
            if (murk > 0.99f)
            {
                return haze;
            }

            var (point, tint) = (lens.Eye + (lens.Ray(place) * depth), tints.Stretched(place));
            var finish = exposure.Surface(x, y, out var normal, out var colour);
            var (lit, glow) = finish is null ? lighting.OnFloor(point, tint.W) : lighting.OnSurface(point, normal, colour, finish);

            // What stands on the floor has less water above it.
            lit *= Vector3.Lerp(tint.AsVector3(), Vector3.One, finish is null ? 0 : Ease(-8, 36, point.Y))
                * openness.Stretched(place).X;
            glow *= 1 - murk;
            halo[x / HazeCell, y / HazeCell] += glow.AsVector4() / (HazeCell * HazeCell);
            return Veiled(lit.AsVector4(), haze, murk) + glow.AsVector4();
        });
        halo.Blur(hazeRows / 45);
        var glare = Haze(place => new Vector4((halo.Stretched(place).AsVector3() * 0.5f) + Shafts(place), Vignette(place)));
        canvas.FillPixels(SKRect.Create(Width, Height), columns, rows, (x, y) =>
        {
            var over = glare.Stretched(Place(x, y));
            return Developed((picture[x, y] + over) * over.W);
        });
    }

    protected abstract void Furnish();

    protected abstract Sunlight Sun();

    /// <summary>The colour of the water itself at a place of the picture.</summary>
    protected abstract Vector3 Water(Vector2 place);

    /// <summary>How much of a thing at this depth the water hides, from 0 to 1.</summary>
    protected abstract float Murk(float depth);

    /// <summary>How far the floor lies below its banks at a place of the picture, from 0 to 1.</summary>
    protected abstract float Sinking(Vector2 place);

    /// <summary>Light that lies in front of everything.</summary>
    protected virtual Vector3 Shafts(Vector2 place) => Vector3.Zero;

    protected void Put(Landmark landmark)
    {
        var (point, span) = lens.FloorAt(new Vector2(landmark.X / Width, landmark.Y / Height));
        Model.At(point, landmark.Degrees, landmark.Size * span / Width, () => landmark.Prop(Model, Palette));
    }

    /// <summary>A boulder with things growing on it and around its foot.</summary>
    protected void Outcrop(Model model, Palette palette)
    {
        model.At(default, Dice.Between(0, 360), 1, () => Rocks.Boulder(model, palette));
        Grow(Round(Dice.NextSingle(), 20, 28), 0.8f);
        for (var i = 0; i < 3; i++)
        {
            Grow(Round((i + Dice.NextSingle()) / 5, Dice.Between(44, 66)), Dice.Between(0.5f, 0.85f));
        }
    }

    protected void Grow(Vector3 foot, float size) =>
        Model.At(foot, Dice.Between(-40, 40), size, () => Dice.Pick(setting.Growth)(Model, Palette));

    private static float Vignette(Vector2 place) => 1 - (0.45f * Ease(0.48f, 0.76f, Vector2.Distance(place, new Vector2(0.5f))));

    // Mixed as the eye sees them rather than as amounts of light, which would turn every shadow milky.
    private static Vector4 Veiled(Vector4 light, Vector4 haze, float murk)
    {
        var mixed = Vector4.Lerp(Vector4.SquareRoot(Vector4.Abs(light)), Vector4.SquareRoot(haze), murk);
        return mixed * mixed;
    }

    // Bright light rolls off instead of clipping, and the middle tones gain contrast.
    private static Vector4 Developed(Vector4 light)
    {
        var seen = Vector4.SquareRoot(light * 1.1f / Vector4.SquareRoot(Vector4.One + (light * light * 0.8f)));
        seen = Vector4.Lerp(seen, seen * seen * (new Vector4(3) - (seen * 2)), 0.3f);
        return seen with { W = 1 };
    }

    // Water swallows each colour at its own rate, until sunlit sand looks like the deeps. W is the height of the bank.
    private Vector4 Tint(Vector2 place)
    {
        var sunk = Sinking(place);
        var deepest = Vector3.Lerp(Palette.Deeps.Light() * 0.65f, Palette.Shallows.Light(), 0.07f)
            / (Palette.Sand.Light() * Palette.Sun.Light());
        return new Vector4(Vector3.Exp(Vector3.Log(Vector3.Min(deepest, Vector3.One)) * sunk), 1 - sunk);
    }
}

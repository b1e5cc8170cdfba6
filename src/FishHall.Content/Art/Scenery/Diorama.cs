using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using SkiaSharp;
using static FishHall.Content.Art.Scenery.Modelling.Maths;

namespace FishHall.Content.Art.Scenery;

/// <summary>A model of a setting, furnished by where things are seen in the picture, then lit and painted.</summary>
public abstract class Diorama(Setting setting, int seed, Lens lens)
{
    public const int Width = 1280;
    public const int Height = 720;

    // Painted larger than it is shown, which smooths the edges.
    private const int Columns = Width * 3 / 2;
    private const int Rows = Height * 3 / 2;
    private const int HazeCell = 6;

    protected Setting Setting => setting;

    protected Palette Palette => setting.Palette;

    protected Lens Lens => lens;

    protected Model Model { get; } = new(setting.Seed + seed);

    protected Random Dice => Model.Dice;

    /// <summary>A picture that fills the screen.</summary>
    public static Drawing Screen(string name, Action<SKCanvas> paint) => new(name, Width, Height, paint) { Opaque = true };

    public virtual void Paint(SKCanvas canvas)
    {
        Furnish();
        var exposure = new Exposure(Model, lens, Columns, Rows);
        var lighting = new Lighting(setting, lens, Sun(), new Vector2(Dice.Between(0, 4000), Dice.Between(0, 4000)));
        var water = Grid.Of(Columns / HazeCell, Rows / HazeCell, (x, y) => Water(Place((x * HazeCell) + 3, (y * HazeCell) + 3)));
        var dimming = Vector3.Lerp(Palette.Deeps.Light(), Palette.Shallows.Light(), 0.075f) / (Palette.Sand.Light() * Palette.Sun.Light());
        var halo = new Grid(Columns / HazeCell, Rows / HazeCell);
        var picture = Grid.Of(Columns, Rows, (x, y) =>
        {
            var place = Place(x, y);
            var (haze, depth) = (water.Stretched(place), exposure.Depth(x, y));
            var murk = Murk(haze.W, depth);
            if (murk > 0.995f)
            {
                return haze;
            }

            var point = lens.Eye + (lens.Ray(place) * depth);
            var (lit, glow) = exposure.Surface(x, y, out var normal, out var colour) is { } finish
                ? lighting.OnSurface(point, normal, colour, finish)
                : lighting.OnFloor(point, Edge(place));
            lit *= Vector3.Lerp(Vector3.One, dimming, haze.W);
            glow *= 1 - (murk * murk);
            halo[x / HazeCell, y / HazeCell] += glow.AsVector4() / (HazeCell * HazeCell);
            return (Vector3.Lerp(lit, haze.AsVector3(), murk) + glow).AsVector4();
        });
        halo.Blur(4);
        var veil = Grid.Of(Columns / HazeCell, Rows / HazeCell, (x, y) => Veil(Place(x * HazeCell, y * HazeCell), halo[x, y].AsVector3()));
        canvas.FillPixels(SKRect.Create(Width, Height), Columns, Rows, (x, y) =>
        {
            var over = veil.Stretched(Place(x, y));
            return Developed((picture[x, y] + over).AsVector3() * over.W);
        });
    }

    protected abstract void Furnish();

    protected abstract Sunlight Sun();

    /// <summary>The colour of the water at a place, and as W how far the floor there takes on that colour.</summary>
    protected abstract Vector4 Water(Vector2 place);

    /// <summary>How much of a thing the water hides, from 0 to 1.</summary>
    protected abstract float Murk(float thickness, float depth);

    /// <summary>Light that lies in front of everything.</summary>
    protected virtual Vector3 Shafts(Vector2 place) => Vector3.Zero;

    /// <summary>From 0 in the middle of the picture to 1 along its edges.</summary>
    protected static float Edge(Vector2 place)
    {
        var offset = Vector2.Abs(place - new Vector2(0.5f)) * 2;
        return Ease(0.35f, 1.05f, MathF.Sqrt((offset.X * offset.X * offset.X) + (offset.Y * offset.Y * offset.Y * 0.8f)));
    }

    protected void Put(Landmark landmark)
    {
        var (point, span) = lens.FloorAt(new Vector2(landmark.X / Width, landmark.Y / Height));
        Model.At(point, landmark.Degrees, landmark.Size * span / Width, () => landmark.Prop(Model, Palette));
    }

    /// <summary>A boulder with things growing on it and around its foot.</summary>
    protected void Outcrop(Model model, Palette palette)
    {
        model.At(default, Dice.Between(0, 360), 1, () => Rocks.Boulder(model, palette));
        for (var i = 0; i < 4; i++)
        {
            var foot = i == 0 ? Round(Dice.NextSingle(), 20, 28) : Round((i + Dice.NextSingle()) / 3, Dice.Between(44, 66));
            model.At(foot, Dice.Between(-40, 40), Dice.Between(0.5f, 0.85f), () => Dice.Pick(setting.Growth)(model, palette));
        }
    }

    private static Vector2 Place(int x, int y) => new((x + 0.5f) / Columns, (y + 0.5f) / Rows);

    // Bright light rolls off towards white instead of clipping.
    private static Vector4 Developed(Vector3 light)
    {
        light = Vector3.Max(light, Vector3.Zero);
        return new Vector4(Vector3.SquareRoot(light * 1.08f / Vector3.SquareRoot(Vector3.One + (light * light * 0.8f))), 1);
    }

    private Vector4 Veil(Vector2 place, Vector3 halo) =>
        new((halo * 0.7f) + Shafts(place), 1 - (0.45f * Ease(0.52f, 0.76f, Vector2.Distance(place, new Vector2(0.5f)))));
}

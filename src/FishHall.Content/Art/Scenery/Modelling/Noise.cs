using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>Seamless natural patterns, worked out once. Each repeats at every whole number.</summary>
public static class Noise
{
    private const int Size = 512;
    private const int CellsAcross = 8;

    private static readonly Grid CloudTile = MakeClouds();
    private static readonly Grid CellTile = MakeCells();

    /// <summary>X is a cloudy height of about -1 to 1, Y and Z are its slopes, and W is a smoother, unrelated height.</summary>
    public static Vector4 Clouds(Vector2 place) => CloudTile.Tiled(place);

    /// <summary>X and Z are the distances to a cell's wall and core, Y is its own number, and W a net of light.</summary>
    public static Vector4 Cells(Vector2 place) => CellTile.Tiled(place);

    /// <summary>A smooth push to one side, which takes the straightness out of a pattern.</summary>
    public static Vector2 Drift(Vector2 place) => new(Clouds(place).W, Clouds(place + new Vector2(0.37f, 0.61f)).W);

    /// <summary>The net of light that waves throw on whatever lies under them.</summary>
    public static float Caustics(Vector2 place)
    {
        var drift = Drift(place * 1.9f);
        var net = Cells(place + (drift * 0.04f)).W + (0.5f * Cells((place * 1.7f) - (drift * 0.08f)).W);
        return net * (0.45f + (0.8f * Maths.Ease(-0.6f, 0.6f, Clouds(place * 0.45f).W)));
    }

    private static Grid MakeClouds()
    {
        var dice = new Random(1);
        var lattices = Enumerable.Range(0, 6)
            .Select(octave => Grid.Of(4 << octave, 4 << octave, (_, _) => new Vector4(dice.Direction(), 0))).ToList();
        var heights = Grid.Of(Size, Size, (x, y) =>
        {
            var sum = Vector4.Zero;
            for (var octave = 0; octave < lattices.Count; octave++)
            {
                var across = 4 << octave;
                float Smooth(int at) => ((at * across / Size) + Maths.Ease(0, Size, at * across % Size)) / across;
                var value = lattices[octave].Tiled(new Vector2(Smooth(x), Smooth(y)));
                sum += new Vector4(value.X * MathF.Pow(0.56f, octave), 0, 0, octave < 3 ? value.Y * MathF.Pow(0.55f, octave) : 0);
            }

            return sum;
        });
        float Height(int x, int y) => heights[x & (Size - 1), y & (Size - 1)].X * 16;
        return Grid.Of(Size, Size, (x, y) =>
            heights[x, y] with { Y = Height(x + 1, y) - Height(x - 1, y), Z = Height(x, y + 1) - Height(x, y - 1) });
    }

    private static Grid MakeCells()
    {
        var dice = new Random(2);
        var cores = Grid.Of(CellsAcross, CellsAcross, (_, _) =>
            new Vector4(dice.Between(0.08f, 0.92f), dice.Between(0.08f, 0.92f), dice.NextSingle(), 0));
        return Grid.Of(Size, Size, (x, y) =>
        {
            var place = new Vector2(x, y) * CellsAcross / Size;
            float nearest = 9, second = 9, number = 0;
            for (var i = 0; i < 9; i++)
            {
                int column = (int)place.X + (i % 3) - 1, row = (int)place.Y + (i / 3) - 1;
                var core = cores[column & (CellsAcross - 1), row & (CellsAcross - 1)];
                var distance = Vector2.Distance(place, new Vector2(column + core.X, row + core.Y));
                second = Math.Min(second, Math.Max(nearest, distance));
                (nearest, number) = distance < nearest ? (distance, core.Z) : (nearest, number);
            }

            return new Vector4(
                second - nearest, number, nearest, MathF.Pow(nearest / second, 7) * (0.15f + (2 * nearest * nearest)));
        });
    }
}

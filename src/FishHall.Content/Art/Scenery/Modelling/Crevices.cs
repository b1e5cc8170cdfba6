using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>Finds the corners and clefts that little light gets into, which is what makes things sit on the floor.</summary>
public static class Crevices
{
    private const int Coarseness = 3;

    private static readonly (int X, int Y)[] Probes = [(1, 1), (-2, 1), (0, 3), (4, 1), (-4, 4), (4, 7), (-10, 2)];

    /// <summary>How open each place of the picture is, from 0 to 1.</summary>
    public static Grid Find(Exposure exposure, int columns, int rows) =>
        Grid.Of(columns / Coarseness, rows / Coarseness, (x, y) => new Vector4(Openness(exposure, x, y, columns, rows)));

    private static float Openness(Exposure exposure, int column, int row, int columns, int rows)
    {
        float Depth(int x, int y) => exposure.Depth(
            Math.Clamp(((column + x) * Coarseness) + 1, 0, columns - 1), Math.Clamp(((row + y) * Coarseness) + 1, 0, rows - 1));

        float depth = Depth(0, 0), closed = 0;
        foreach (var (x, y) in Probes)
        {
            // On a plane the two sides cancel out; what is left is how deep the place lies between them.
            var hollow = depth - (2 / ((1 / Depth(x, y)) + (1 / Depth(-x, -y))));
            closed += hollow is > 0 and < 160 ? hollow / (hollow + 9) * (1 - (hollow / 160)) : 0;
        }

        var open = 1 - (closed / Probes.Length);
        return open * open;
    }
}

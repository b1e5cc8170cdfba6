/*
 * Keeps its cells row by row in one array, which Of fills, Blur averages in place and two readers
 * sample. Stretched stops at the edges and Tiled wraps round them; both then mix four neighbouring
 * cells through Between. Blur runs Average along the rows and then down the columns, which
 * together average a square.
 */
namespace FishHall.Content.Art.Painting;

/// <summary>A picture of four numbers to a cell, which can be blurred and read between its cells.</summary>
public sealed class Grid(int width, int height)
{
    private readonly Vector4[] cells = new Vector4[width * height];

    /// <summary>
    /// x must stay below the width, or the index lands in the next row.
    /// </summary>
    public ref Vector4 this[int x, int y] => ref cells[(y * width) + x];

    public static Grid Of(int width, int height, Func<int, int, Vector4> cell)
    {
        var grid = new Grid(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                grid[x, y] = cell(x, y);
            }
        }

        return grid;
    }

    /// <summary>Reads the grid as if stretched from 0 to 1 each way.</summary>
    public Vector4 Stretched(Vector2 place)
    {
        // Half a cell comes off because values sit at cell centres. The upper bound keeps left + 1
        // inside: at width 4, a place of 1 gives 2.999, so cells 2 and 3. Each side needs at least
        // two cells, or Clamp throws.
        var x = Math.Clamp((place.X * width) - 0.5f, 0, width - 1.001f);
        var y = Math.Clamp((place.Y * height) - 0.5f, 0, height - 1.001f);
        int left = (int)x, top = (int)y;
        return Between(left, top, left + 1, top + 1, x - left, y - top);
    }

    /// <summary>Reads the grid as a tile that repeats at each whole number. Its sides must be powers of two.</summary>
    public Vector4 Tiled(Vector2 place)
    {
        float x = place.X * width, y = place.Y * height, floorX = MathF.Floor(x), floorY = MathF.Floor(y);
        // The mask wraps negatives too: at width 8, column -1 becomes 7.
        int left = (int)floorX & (width - 1), top = (int)floorY & (height - 1);
        return Between(left, top, (left + 1) & (width - 1), (top + 1) & (height - 1), x - floorX, y - floorY);
    }

    /// <summary>Softens the grid in place.</summary>
    public Grid Blur(int radius, int passes = 2)
    {
        var line = new Vector4[Math.Max(width, height)];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var y = 0; y < height; y++)
            {
                Average(line, y * width, 1, width, radius);
            }

            for (var x = 0; x < width; x++)
            {
                Average(line, x, width, height, radius);
            }
        }

        return this;
    }

    private Vector4 Between(int left, int top, int right, int bottom, float across, float down) => Vector4.Lerp(
        Vector4.Lerp(this[left, top], this[right, top], across), Vector4.Lerp(this[left, bottom], this[right, bottom], across),
        down);

    private void Average(Vector4[] line, int start, int stride, int count, int radius)
    {
        for (var i = 0; i < count; i++)
        {
            // Copied out first, as the last loop overwrites the cells being averaged.
            line[i] = cells[start + (i * stride)] / ((2 * radius) + 1);
        }

        // Places beyond an end count as the end cell. With radius 1, the cells 0, 0, 3 become 0,
        // 1, 2.
        var sum = line[0] * radius;
        for (var i = 0; i <= radius; i++)
        {
            sum += line[Math.Min(i, count - 1)];
        }

        for (var i = 0; i < count; i++)
        {
            cells[start + (i * stride)] = sum;
            sum += line[Math.Min(i + radius + 1, count - 1)] - line[Math.Max(i - radius, 0)];
        }
    }
}

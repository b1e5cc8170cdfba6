using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Colour);

public readonly record struct Triangle(int A, int B, int C, Finish Finish);

/// <summary>Solid things standing on the floor y = 0, with x to the right and z towards the viewer.</summary>
public sealed class Model(int seed)
{
    private Matrix4x4 placing = Matrix4x4.Identity;

    public Random Dice { get; } = new(seed);

    public List<Corner> Corners { get; } = new(1 << 18);

    public List<Triangle> Triangles { get; } = new(1 << 19);

    /// <summary>Builds with the origin moved, turned about the upright by degrees, and scaled.</summary>
    public void At(Vector3 position, float degrees, float scale, Action build) => Under(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees))
        * Matrix4x4.CreateTranslation(position),
        build);

    /// <summary>Builds leaning by degrees towards the viewer and to the left.</summary>
    public void Leaning(float forwards, float leftwards, Action build) =>
        Under(Matrix4x4.CreateFromYawPitchRoll(0, float.DegreesToRadians(forwards), float.DegreesToRadians(leftwards)), build);

    /// <summary>Builds something that has fallen over by degrees, with its middle at the given height.</summary>
    public void Toppled(float height, float degrees, Action build) =>
        At(new(0, height, 0), Dice.Between(-70, 70), 1, () => Leaning(degrees, 0, build));

    public void Stretched(Vector3 scale, Action build) => Under(Matrix4x4.CreateScale(scale), build);

    /// <summary>Builds several times, turned evenly about the upright.</summary>
    public void Around(int count, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            At(Vector3.Zero, 360f * i / count, 1, build);
        }
    }

    /// <summary>Adds a surface whose point and colour are given for each (u, v) from 0 to 1.</summary>
    public void Sheet(int columns, int rows, Finish finish, Func<float, float, (Vector3 Point, Hue Colour)> surface)
    {
        int first = Corners.Count, stride = columns + 1;
        for (var i = 0; i < stride * (rows + 1); i++)
        {
            var (point, colour) = surface((float)(i % stride) / columns, (float)(i / stride) / rows);
            Corners.Add(new Corner(Vector3.Transform(point, placing), default, colour.Light()));
        }

        Vector3 Point(int column, int row) =>
            Corners[first + (Math.Clamp(row, 0, rows) * stride) + Math.Clamp(column, 0, columns)].Position;
        for (var i = 0; i < stride * (rows + 1); i++)
        {
            int column = i % stride, row = i / stride, index = first + i;
            var across = Point(column + 1, row) - Point(column - 1, row);
            if (across.LengthSquared() < 1e-4f)
            {
                // At a pole the whole row is one point, so the next row has to give the direction.
                var next = row == 0 ? 1 : row - 1;
                across = Point(column + 1, next) - Point(column - 1, next);
            }

            var normal = Vector3.Cross(across, Point(column, row + 1) - Point(column, row - 1));
            Corners[index] = Corners[index] with { Normal = normal / (normal.Length() + 1e-9f) };
            if (column < columns && row < rows)
            {
                Triangles.Add(new Triangle(index, index + 1, index + stride, finish));
                Triangles.Add(new Triangle(index + 1, index + stride + 1, index + stride, finish));
            }
        }
    }

    private void Under(Matrix4x4 change, Action build)
    {
        var before = placing;
        placing = change * placing;
        build();
        placing = before;
    }
}

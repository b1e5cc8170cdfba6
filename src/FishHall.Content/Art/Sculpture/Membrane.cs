namespace FishHall.Content.Art.Sculpture;

/// <summary>Blows a flat shape up like a skin held at its edge, which gives any outline a smooth rounded body.</summary>
internal static class Membrane
{
    private const int CoarsestSide = 8;
    private const int Sweeps = 14;

    /// <summary>The square of the skin's height over each pixel.</summary>
    /// <param name="cover">How much of each pixel the shape covers, row by row, with an empty border.</param>
    /// <param name="slack">Flattens the middle; 0 leaves it round.</param>
    public static float[] Inflate(float[] cover, int width, int height, float slack)
    {
        var lift = Math.Min(width, height) > CoarsestSide ? Estimate(cover, width, height, slack) : new float[cover.Length];
        var share = 1 / (4 + slack);
        for (var sweep = 0; sweep < Sweeps * 2; sweep++)
        {
            for (var y = 1; y < height - 1; y++)
            {
                for (var i = (y * width) + 1 + ((y + sweep) & 1); i < ((y + 1) * width) - 1; i += 2)
                {
                    lift[i] = cover[i] * share * (lift[i - 1] + lift[i + 1] + lift[i - width] + lift[i + width] + 1);
                }
            }
        }

        return lift;
    }

    // Relaxing spreads only a pixel a sweep, so the broad form comes from the same problem at half the size.
    private static float[] Estimate(float[] cover, int width, int height, float slack)
    {
        int halfWidth = (width / 2) + 2, halfHeight = (height / 2) + 2;
        var halfCover = new float[halfWidth * halfHeight];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                halfCover[(((y / 2) + 1) * halfWidth) + (x / 2) + 1] += cover[(y * width) + x] / 4;
            }
        }

        var half = Inflate(halfCover, halfWidth, halfHeight, slack * 4);
        var lift = new float[cover.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var near = (((y / 2) + 1) * halfWidth) + (x / 2) + 1;
                int across = ((x & 1) * 2) - 1, down = (((y & 1) * 2) - 1) * halfWidth;
                var blend = (9 * half[near]) + (3 * (half[near + across] + half[near + down])) + half[near + across + down];
                lift[(y * width) + x] = cover[(y * width) + x] * blend / 4;
            }
        }

        return lift;
    }
}

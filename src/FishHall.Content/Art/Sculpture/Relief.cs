/*
 * Shades a path by working out a translucent colour for each device pixel and laying the result
 * over the canvas as an image. Light turns the path into a coverage mask, Membrane swells that
 * into squared heights, and the differences between neighbours give the normals that Glaze
 * colours. The base colour and markings have to be painted beforehand, because the image only
 * tints them.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>Lights a shape as a rounded body: core shadow, rim light and gloss, worked out at the canvas's own scale.</summary>
internal static class Relief
{
    /// <summary>
    /// Membrane needs an empty border, and the reads of neighbours in Light stay inside the array
    /// because of it.
    /// </summary>
    private const int Margin = 2;

    // Nearly overhead, so that the light still looks right when the figure has turned round.
    private static readonly Vector3 Lamp = Vector3.Normalize(new(0.22f, -0.46f, 0.86f));
    /// <summary>
    /// Tilted further towards the viewer than Lamp, so the gloss sits nearer the top of a bulge.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Lamp + new Vector3(0, 0, 0.35f));

    /// <summary>Lays light and shade over whatever is painted inside the path.</summary>
    public static void Light(SKCanvas canvas, SKPath path, Material material)
    {
        var matrix = canvas.TotalMatrix;
        var box = SKRectI.Inflate(SKRectI.Ceiling(matrix.MapRect(path.TightBounds), outwards: true), Margin, Margin);
        // Measured in device pixels, as the skin is. A bevel of 2 on a canvas scaled by 2 gives 4,
        // and so a slack of 1/16.
        var bevel = material.Bevel * matrix.MapRadius(1);
        var cover = Cover(path, matrix, box);
        var lift = Membrane.Inflate(cover, box.Width, box.Height, bevel > 0 ? 1 / (bevel * bevel) : 0);

        var pixels = new byte[cover.Length * 4];
        for (var i = 0; i < cover.Length; i++)
        {
            if (cover[i] > 0)
            {
                // The slope of a squared height is the height's own slope times twice the height,
                // so a z in proportion to the height gives the direction without dividing by it.
                // The 0.01 keeps z above zero where the skin is flat on the ground.
                var normal = new Vector3(
                    lift[i - 1] - lift[i + 1], lift[i - box.Width] - lift[i + box.Width], 2.3f * MathF.Sqrt(lift[i] + 0.01f));
                // Scales colour and opacity together, which keeps the pixel premultiplied and
                // softens the edge.
                var glaze = Glaze(Vector3.Normalize(normal), material) * cover[i];
                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[(i * 4) + channel] = (byte)glaze[channel];
                }
            }
        }

        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The image is already in device pixels, so the canvas's matrix must not be applied to it
        // again.
        canvas.ResetMatrix();
        canvas.DrawImage(image, box.Left, box.Top, SKSamplingOptions.Default);
    }

    private static float[] Cover(SKPath path, SKMatrix matrix, SKRectI box)
    {
        using var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top)));
        canvas.Fill(path, Hue.White);
        return Array.ConvertAll(mask.Bytes, alpha => alpha / 255f);
    }

    /// <summary>The premultiplied colour to lay over a surface that faces the given way.</summary>
    private static Vector4 Glaze(Vector3 normal, Material material)
    {
        var facing = Vector3.Dot(normal, Lamp);
        // A surface facing the viewer has a facing of 0.86 and a tone of 0.10, which lays on light
        // at an opacity of 0.2. The metallic wave is zero there, so metal differs only on slopes.
        var tone = facing - 0.76f + (material.Metallic ? 0.13f * MathF.Sin((facing - 0.86f) * 13) : 0);
        var glaze = tone < 0
            ? Over(default, material.Shade, MathF.Min(-tone * 1.6f, 0.92f))
            : Over(default, material.Light, tone * 2);
        // Rim light, for surfaces turned well away from the lamp. Elsewhere the opacity is
        // negative and Over clamps it to 0.
        glaze = Over(glaze, material.Light, (0.16f - facing) * 1.1f);
        var glint = Vector3.Dot(normal, Glint);
        // At 0.9 the power is already below 0.001, so the cut-off leaves no visible step.
        return glint > 0.9f ? Over(glaze, Hue.White, MathF.Pow(glint, 70) * material.Gloss) : glaze;
    }

    private static Vector4 Over(Vector4 below, SKColor colour, float opacity) =>
        Vector4.Lerp(below, new Vector4(colour.Red, colour.Green, colour.Blue, 255), Math.Clamp(opacity, 0, 1));
}

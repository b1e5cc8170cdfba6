using SkiaSharp;
using Svg.Skia;

namespace FishHall.Content.Art.Painting;

/// <summary>Draws the project's SVG files. A file lies beside the code that draws it and is known by its bare name.</summary>
public static class SvgFile
{
    /// <summary>Draws the file with its own origin at the canvas's.</summary>
    public static void DrawSvg(this SKCanvas canvas, string fileName)
    {
        using var stream = typeof(SvgFile).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("The content project holds no such picture.", fileName);
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.Load(stream) ?? throw new InvalidDataException($"{fileName} cannot be read."));
    }
}

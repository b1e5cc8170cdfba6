/*
 * Turns one art set into bundle entries: the encoded pages, and a JSON list of where each picture
 * lies. Pack renders the drawings in parallel, gives each opaque one a page to itself, and has
 * Shelve lay out the rest, one format to a page. Encode then draws and compresses each page and
 * disposes of its bitmaps, so it can run only once, after the layout is done.
 */
using FishHall.Content.Art;
using FishHall.Engine.Bundles;
using SkiaSharp;

namespace FishHall.Content.Baking;

/// <summary>Paints a set of pictures and packs them, shelf by shelf, onto as few pages as it takes.</summary>
internal static class AtlasPacker
{
    private const int PageSide = 2048;
    private const int PhotoQuality = 90;
    private const int FigureQuality = 92;

    // A picture as thin as this is a line or a fill, made to be stretched.
    private const int ThinSide = 16;

    // Around each picture its outermost pixels are repeated, so that smoothing never reaches a neighbour.
    private const int Margin = 1;

    /// <summary>The bundle entries of the set: its pages, and the list of what lies where.</summary>
    public static Dictionary<string, byte[]> Pack(ArtSet set)
    {
        var painted = set.Drawings().ToArray().MapHeavily(drawing => new Painted(drawing, drawing.Render()));
        List<Placed>[] pages =
        [
            .. painted.Where(item => item.Drawing.Opaque).Select(item => new List<Placed> { new(item, 0, 0) }),
            .. painted.Where(item => !item.Drawing.Opaque).GroupBy(item => FormatOf(item.Drawing)).SelectMany(Shelve),
        ];
        var stem = BundleFormat.AtlasFolder + set.Name;
        var files = pages.MapHeavily(Encode);
        var list = pages.Select((page, i) => new PageData($"{stem}.{i}.{FormatOf(page)}", [.. page.Select(Describe)])).ToArray();

        // MapHeavily keeps the order of the pages, so each file is paired with its own name.
        var entries = list.Zip(files).ToDictionary(pair => pair.First.Entry, pair => pair.Second);
        entries[stem + ".json"] = BundleFormat.Write(list);
        return entries;
    }

    /// <summary>
    /// With margins, pictures of 1000x300, 1000x200 and 500x100 are 1002, 1002 and 502 wide. Two
    /// fill 2004 of the 2048 pixels, so the third opens a shelf at y 302 and lands at (1, 303).
    /// </summary>
    private static List<List<Placed>> Shelve(IEnumerable<Painted> pictures)
    {
        var pages = new List<List<Placed>>();
        int x = 0, y = 0, shelfHeight = 0;
        // Highest first: the first picture on a shelf sets its height, and the later ones fit
        // within it.
        foreach (var picture in pictures.OrderByDescending(picture => picture.Bitmap.Height))
        {
            int width = picture.Bitmap.Width + (2 * Margin), height = picture.Bitmap.Height + (2 * Margin);
            if (x + width > PageSide)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            // A picture larger than a page is placed all the same, since Encode sizes the sheet by
            // what lies on it.
            if (pages.Count == 0 || y + height > PageSide)
            {
                pages.Add([]);
                (x, y, shelfHeight) = (0, 0, 0);
            }

            pages[^1].Add(new Placed(picture, x + Margin, y + Margin));
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }

        return pages;
    }

    // WebP takes less than half the room and keeps the opacity exact, but stretching would show its small errors of colour.
    private static string FormatOf(Drawing drawing) => drawing switch
    {
        { Opaque: true } => "jpg",
        _ when drawing.Border != default || Math.Min(drawing.Width, drawing.Height) <= ThinSide => "png",
        _ => "webp",
    };

    /// <summary>
    /// A page holds one format and at least one picture, so the first speaks for all.
    /// </summary>
    private static string FormatOf(List<Placed> page) => FormatOf(page[0].Picture.Drawing);

    private static byte[] Encode(List<Placed> page)
    {
        // An opaque picture lies alone at (0, 0), with no neighbour to keep away from.
        var margin = page[0].Picture.Drawing.Opaque ? 0 : Margin;
        // The sheet is cut to its contents: a single 100x50 picture at (1, 1) gives 102x52.
        var (width, height) = (page.Max(item => item.Area.Right) + margin, page.Max(item => item.Area.Bottom) + margin);
        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Transparent);
        foreach (var item in page)
        {
            using var bitmap = item.Picture.Bitmap;
            // Clamp repeats the edge pixels beyond the bitmap, so the inflated rectangle below
            // fills the margin as well.
            using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(item.X, item.Y));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRectI.Inflate(item.Area, margin, margin), paint);
        }

        using var pixels = sheet.PeekPixels();
        using var file = FormatOf(page) switch
        {
            "jpg" => pixels.Encode(new SKJpegEncoderOptions(PhotoQuality)),
            "webp" => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, FigureQuality)),
            _ => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, 6)),
        };
        return file!.ToArray();
    }

    private static PictureData Describe(Placed item)
    {
        var drawing = item.Picture.Drawing;
        return new PictureData(
            drawing.Name,
            new Vector2(item.X, item.Y),
            new Vector2(item.Area.Width, item.Area.Height),
            new Vector2(drawing.Width, drawing.Height),
            drawing.Pivot,
            drawing.Border);
    }

    private sealed record Painted(Drawing Drawing, SKBitmap Bitmap);

    private sealed record Placed(Painted Picture, int X, int Y)
    {
        /// <summary>
        /// Worked out once, on creation, because Describe reads it after Encode has disposed of the
        /// bitmap.
        /// </summary>
        public SKRectI Area { get; } = SKRectI.Create(X, Y, Picture.Bitmap.Width, Picture.Bitmap.Height);
    }
}

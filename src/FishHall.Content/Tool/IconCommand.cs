using System.CommandLine;
using FishHall.Content.Art.Emblem;
using SkiaSharp;

namespace FishHall.Content.Tool;

/// <summary>The command that the build runs for the game's icon on each system.</summary>
internal static class IconCommand
{
    /// <summary>The side of the picture that the window hands to the desktop, which shows it at 64 pixels or less.</summary>
    public const int WindowSide = 128;

    public static Command Create()
    {
        var output = new Argument<string>("output") { Description = "Where the icon files go." };
        var sheet = new Option<bool>("--sheet") { Description = $"Also lays out the sides as they are seen, in {ContactSheet.Folder}." };
        var command = new Command("icon", "Paints the game's icon: FishHall.ico, FishHall.icns and the window's pixels, FishHall.rgba.")
        {
            output, sheet,
        };
        command.SetAction(line =>
        {
            var folder = Directory.CreateDirectory(line.GetRequiredValue(output)).FullName;
            Write(Path.Combine(folder, "FishHall.ico"), IconFiles.Ico(Emblem.Full.Render));
            Write(Path.Combine(folder, "FishHall.icns"), IconFiles.Icns(Emblem.Framed.Render));
            using var window = Emblem.Full.Render(WindowSide);
            Write(Path.Combine(folder, "FishHall.rgba"), IconFiles.Rgba(window));
            if (line.GetValue(sheet))
            {
                WriteSheet();
            }
        });
        return command;
    }

    // Each small side at its true size and magnified without smoothing, over a light and a dark desktop, and the Mac's.
    private static void WriteSheet()
    {
        int[] sides = [16, 24, 32, 48, 256];
        using var sheet = new SKBitmap(1900, 660);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xee, 0xee, 0xee));
        using var dark = new SKPaint { Color = new SKColor(0x20, 0x20, 0x28) };
        canvas.DrawRect(0, 330, 1900, 330, dark);
        foreach (var top in new[] { 10, 340 })
        {
            var x = 10;
            foreach (var side in sides)
            {
                using var bitmap = Emblem.Full.Render(side);
                var zoom = side < 64 ? 256 / side : 1;
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, x, top, SKSamplingOptions.Default);
                if (zoom > 1)
                {
                    var large = SKRect.Create(x, top + side + 10, side * zoom, side * zoom);
                    canvas.DrawImage(image, large, new SKSamplingOptions(SKFilterMode.Nearest));
                }

                x += (side * zoom) + 16;
            }

            using var mac = Emblem.Framed.Render(256);
            canvas.DrawBitmap(mac, x, top, SKSamplingOptions.Default);
        }

        Directory.CreateDirectory(ContactSheet.Folder);
        File.WriteAllBytes(Path.Combine(ContactSheet.Folder, "emblem.png"), IconFiles.Png(sheet));
    }

    // A file that is already as it would be is left alone, so that what is built from it is not built again.
    private static void Write(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            File.WriteAllBytes(path, bytes);
        }
    }
}

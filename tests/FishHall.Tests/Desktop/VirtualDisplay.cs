using System.Buffers.Binary;
using System.Globalization;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;
using SkiaSharp;

namespace FishHall.Tests.Desktop;

/// <summary>An Xvfb display, by default of the design size, which the game's window fills, with a mouse and a keyboard.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly int width, height;
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay(Vector2? size = null)
    {
        (width, height) = ((int)(size ?? World.DesignSize).X, (int)(size ?? World.DesignSize).Y);
        server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-nocursor", "-noreset"]);
        string? Number() => server.Lines.FirstOrDefault(line => int.TryParse(line, out _));
        server.WaitUntil(() => Number() is not null);
        Variable = ("DISPLAY", $":{Number()}");
    }

    /// <summary>The environment variable that puts a process on this display.</summary>
    public (string Name, string Value) Variable { get; }

    /// <summary>Clicks a point of the design screen: origin lower left, y up.</summary>
    public void Click(Vector2 point) => Do("mousemove", $"{(int)point.X}", $"{height - (int)point.Y}", "click", "1");

    /// <summary>Runs an xdotool command on the game's window, which %1 stands for.</summary>
    public void DoToWindow(params string[] command) => Do(["search", "--sync", "--onlyvisible", "--name", "^Fish Hall$", .. command]);

    /// <summary>Runs an xdotool command, such as "key", "space".</summary>
    public void Do(params string[] command)
    {
        using var tool = new ChildProcess(["xdotool", .. command], Variable, ("LC_ALL", "C.UTF-8"));
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Lines));
    }

    /// <summary>The icon that the game's window hands to the desktop: its width, its height, then each pixel as alpha, red, green, blue.</summary>
    public uint[] WindowIcon()
    {
        using var search = new ChildProcess(["xdotool", "search", "--sync", "--onlyvisible", "--name", "^Fish Hall$"], Variable);
        Assert.Equal(0, search.WaitForExit());
        using var property = new ChildProcess(["xprop", "-id", search.Lines[0], "-len", $"{1 << 20}", "-notype", "32c", "_NET_WM_ICON"], Variable);
        Assert.Equal(0, property.WaitForExit());
        var numbers = property.Lines[0].Split('=')[^1];
        return uint.TryParse(numbers.Split(',')[0], CultureInfo.InvariantCulture, out _)
            ? [.. numbers.Split(',').Select(number => uint.Parse(number, CultureInfo.InvariantCulture))]
            : [];
    }

    /// <summary>Saves what the display shows among the screenshots, and gives its pixels.</summary>
    public SKColor[] Screenshot(string name)
    {
        using var picture = Look();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(Folders.Screen(name), png.AsSpan());
        return picture.Pixels;
    }

    /// <summary>What the display shows.</summary>
    public SKBitmap Look()
    {
        // The file is an X window dump: a header that begins with its own length, a colour table, and the rows.
        const int ColourCountAt = 76, ColourLength = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var rows = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountAt)) * ColourLength);
        for (var opacity = rows + 3; opacity < dump.Length; opacity += 4)
        {
            dump[opacity] = byte.MaxValue;
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888), dump.AsSpan(rows));
        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        server.EndWith("TERM");
        server.Dispose();
        folder.Dispose();
    }
}

namespace FishHall.Desktop;

/// <summary>The files that come with the game, wherever a system's player keeps them.</summary>
internal static class Installation
{
    /// <summary>The bundles: beside the executable, or in the Resources of the Mac application that holds it.</summary>
    public static string BundleFolder { get; } = BundleFolderFor(AppContext.BaseDirectory);

    /// <summary>The window's icon, painted at build time: a square of straight RGBA pixels.</summary>
    public static byte[] WindowIcon
    {
        get
        {
            using var stream = typeof(Installation).Assembly.GetManifestResourceStream("FishHall.rgba")!;
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        }
    }

    private static string BundleFolderFor(string executableFolder)
    {
        var folder = new DirectoryInfo(executableFolder);
        return folder is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            ? Path.Combine(contents.FullName, "Resources", "bundles")
            : Path.Combine(folder.FullName, "bundles");
    }
}

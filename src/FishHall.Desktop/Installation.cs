namespace FishHall.Desktop;

/// <summary>The files that come with the game, wherever a system's player keeps them.</summary>
internal static class Installation
{
    /// <summary>
    /// The bundles, beside the program: beside the executable, or in the Resources of the Mac application, whose
    /// executable starts the program there.
    /// </summary>
    public static string BundleFolder { get; } = Path.Combine(AppContext.BaseDirectory, "bundles");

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
}

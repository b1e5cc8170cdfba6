namespace FishHall.Tests.Harness;

/// <summary>Where the build puts what the tests need, and where they leave their pictures.</summary>
public static class Folders
{
    private static readonly DirectoryInfo Output = new(AppContext.BaseDirectory);

    public static string Artifacts => Output.Parent!.Parent!.Parent!.FullName;

    public static string Executable => OutputOf("FishHall.Desktop");

    public static string Bundles => Path.Combine(Executable, "bundles");

    public static string OutputOf(string project) => Path.Combine(Artifacts, "bin", project, Output.Name);

    public static string Screen(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Artifacts, "screens")).FullName, name + ".png");
}

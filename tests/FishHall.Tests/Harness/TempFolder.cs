namespace FishHall.Tests.Harness;

/// <summary>An empty folder that goes when the test is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fishhall-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

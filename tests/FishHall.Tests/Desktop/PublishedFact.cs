namespace FishHall.Tests.Desktop;

/// <summary>
/// A test of the builds for players, which scripts/published-check.sh runs after publishing them: it names their folder,
/// which holds one folder a system.
/// </summary>
public sealed class PublishedFactAttribute : FactAttribute
{
    public const string Variable = "FISHHALL_PUBLISHED";

    public PublishedFactAttribute() =>
        Skip = Folder is null ? $"It needs the published builds, named by {Variable}: scripts/published-check.sh runs it." : null;

    public static string? Folder => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder ? folder : null;

    /// <summary>The build for one system, such as win-x64.</summary>
    public static string Build(string system) => Path.Combine(Folder!, $"release_{system}");
}

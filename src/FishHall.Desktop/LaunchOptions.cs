namespace FishHall.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The platform server to use; none starts the local one.</param>
/// <param name="Port">The local server's port, or 0 for any free one.</param>
/// <param name="ServeOnly">The local server runs alone, with no window.</param>
public sealed record LaunchOptions(string DataFolder, ServerAddress? Server, int Port, bool ServeOnly);

using System.IO.Enumeration;
using System.Runtime.Versioning;

namespace FishHall.Engine.Storage;

/// <summary>
/// The data folder holds accounts, settings and a log, for its owner's eyes only. Where the system has modes, what the
/// game makes is its owner's alone from the moment it is made, and what an earlier version left open is closed. What is
/// not the game's keeps its mode, even when the player names a folder that holds other things.
/// </summary>
public static class PrivateFolder
{
    public const UnixFileMode OwnersFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public const UnixFileMode OwnersFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>Hidden ones too, which on Unix are those whose names begin with a dot.</summary>
    private static readonly EnumerationOptions AllAtTop = new() { AttributesToSkip = 0 };

    /// <summary>
    /// Makes the data folder, or closes the one there together with the game's own entries in it: those whose names
    /// match <paramref name="own"/> (patterns with * and ?), and all that lies in the folders among them. A folder that
    /// also holds other things is left as it is, and only the game's own entries in it are closed.
    /// </summary>
    public static DataFolder Make(string path, IReadOnlyCollection<string> own)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return new([], []);
        }

        var folder = Create(path);
        var entries = folder.EnumerateFileSystemInfos("*", AllAtTop).ToList();
        var ours = entries.Where(IsOwn).ToList();
        var strangers = entries.Where(entry => !IsOwn(entry)).Select(entry => entry.FullName).ToArray();

        // Links are skipped, since a change would reach what they point to.
        IEnumerable<FileSystemInfo> closing =
        [
            .. strangers.Length == 0 ? [folder] : Array.Empty<FileSystemInfo>(),
            .. ours.Where(entry => entry.LinkTarget is null),
            .. ours.OfType<DirectoryInfo>().Where(inner => inner.LinkTarget is null)
                .SelectMany(inner => inner.EnumerateFileSystemInfos("*", Everything)),
        ];
        List<string> open = [];
        foreach (var entry in closing)
        {
            if (!TryClose(entry))
            {
                open.Add(entry.FullName);
            }
        }

        return new(open, strangers);

        bool IsOwn(FileSystemInfo entry) =>
            own.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, entry.Name, ignoreCase: false));
    }

    /// <summary>Makes a folder for its owner alone, and whatever it lacks above it as the system would.</summary>
    public static DirectoryInfo Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (Path.GetDirectoryName(full) is { } above)
        {
            Directory.CreateDirectory(above);
        }

        return Directory.CreateDirectory(full, OwnersFolder);
    }

    /// <summary>
    /// Makes an empty file for its owner alone where there is none, so that a library that opens it later, and keeps
    /// the mode of what it finds, writes to a closed file.
    /// </summary>
    public static void CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnersFile;
        }

        using var file = new FileStream(path, options);
    }

    [UnsupportedOSPlatform("windows")]
    private static bool TryClose(FileSystemInfo entry)
    {
        var closed = entry.UnixFileMode & OwnersFolder;
        try
        {
            if (entry.UnixFileMode != closed)
            {
                entry.UnixFileMode = closed;
            }

            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

/// <summary>What the start found in the data folder: the game's entries that stay open to others, and what is not the game's.</summary>
public sealed record DataFolder(IReadOnlyList<string> LeftOpen, IReadOnlyList<string> Strangers);

using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace FishHall.Engine.Storage;

/// <summary>
/// The data folder holds accounts, settings and a log, for its owner's eyes only. Where the system has modes, what the
/// process makes is its owner's alone, and what an earlier version left open is closed.
/// </summary>
public static partial class PrivateFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>Makes the folder, or closes the one there, and gives the entries in it that stay open to others.</summary>
    public static IReadOnlyList<string> Make(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return [];
        }

        _ = umask(0b000_111_111);
        var folder = Directory.CreateDirectory(path, OwnerOnly);
        List<string> open = [];
        foreach (var entry in folder.EnumerateFileSystemInfos("*", Everything).Prepend(folder))
        {
            // Links are skipped, since a change would reach what they point to.
            var closed = entry.UnixFileMode & OwnerOnly;
            if (entry.UnixFileMode != closed && !TryClose(entry, closed))
            {
                open.Add(entry.FullName);
            }
        }

        return open;
    }

    [UnsupportedOSPlatform("windows")]
    private static bool TryClose(FileSystemInfo entry, UnixFileMode mode)
    {
        try
        {
            entry.UnixFileMode = mode;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial uint umask(uint mask);
}

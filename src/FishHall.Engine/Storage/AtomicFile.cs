namespace FishHall.Engine.Storage;

/// <summary>Writes a file so that a kill at any moment leaves the old contents or the new, whole.</summary>
internal static class AtomicFile
{
    /// <summary>Writes the file, for its owner's eyes only, making its folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        PrivateFolder.Create(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = PrivateFolder.OwnersFile;
        }

        // Two processes may share the folder, so each write has a draft of its own.
        var draft = $"{path}.{Guid.NewGuid():N}.draft";
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The fault is the file system's refusal, not a mistake in the code.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}

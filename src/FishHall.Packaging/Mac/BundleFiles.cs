namespace FishHall.Packaging.Mac;

/// <summary>The files of a bundle's Contents, by their paths below it with forward slashes, in order.</summary>
public static class BundleFiles
{
    public static string[] Under(string contents) =>
    [
        .. new DirectoryInfo(contents).EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Where(entry => entry is FileInfo || entry.LinkTarget is not null)
            .Select(entry => entry.LinkTarget is null
                ? Path.GetRelativePath(contents, entry.FullName).Replace('\\', '/')
                : throw new InvalidDataException($"{entry.FullName} is a link, which this seal does not take."))
            .Where(path => !path.StartsWith(CodeSigning.SealFolder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];
}

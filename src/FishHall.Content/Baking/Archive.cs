using System.IO.Compression;

namespace FishHall.Content.Baking;

/// <summary>Reads and writes zips so that the same entries always give the same bytes.</summary>
internal static class Archive
{
    private static readonly DateTimeOffset NoTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes the file whole or not at all, with a comment that tells what it was made from.</summary>
    public static void Write(string path, IEnumerable<KeyValuePair<string, byte[]>> entries, string comment = "")
    {
        var draft = $"{path}.{Guid.NewGuid():N}.draft";
        using (var zip = ZipFile.Open(draft, ZipArchiveMode.Create))
        {
            zip.Comment = comment;
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var isMedia = Path.GetExtension(name) is ".png" or ".jpg" or ".webp" or ".wav";
                var entry = zip.CreateEntry(name, isMedia ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = NoTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        File.Move(draft, path, overwrite: true);
    }

    public static Dictionary<string, byte[]> Read(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        });
    }

    /// <summary>The file's comment; none if it is missing or damaged.</summary>
    public static string? CommentOf(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            return zip.Comment;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
        }
    }
}

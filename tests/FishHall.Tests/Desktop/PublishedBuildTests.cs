using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using FishHall.Engine.Storage;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>What the builds for players are made of: what they tell of themselves, and nothing of the machine that built them.</summary>
public sealed class PublishedBuildTests
{
    /// <summary>Where the build maps the repository, for traces and symbol files.</summary>
    private const string SourceRoot = "/_/";

    private static readonly string Repository = Path.GetDirectoryName(Folders.Artifacts)!;

    [Fact]
    public void A_trace_names_a_source_file_by_its_path_in_the_repository()
    {
        using var folder = new TempFolder();
        var fault = Assert.ThrowsAny<IOException>(() => PrivateFolder.CreateFile(Path.Combine(folder.Path, "none", "file")));

        Assert.Contains($" in {SourceRoot}src/FishHall.Engine/Storage/PrivateFolder.cs:line ", fault.StackTrace);
        Assert.DoesNotContain(Repository, fault.ToString());
    }

    [PublishedFact]
    public void No_published_file_names_a_path_of_the_building_machine()
    {
        byte[][] machine = [Encoding.UTF8.GetBytes(Repository), Encoding.Unicode.GetBytes(Repository)];
        var files = Directory.GetFiles(PublishedFactAttribute.Folder!, "*", SearchOption.AllDirectories);

        var naming = files.Where(file => File.ReadAllBytes(file) is var bytes && machine.Any(path => bytes.AsSpan().IndexOf(path) >= 0));
        Assert.Empty(naming.ToArray());
        var sources = files.Where(file => Path.GetFileName(file).StartsWith("FishHall.", StringComparison.Ordinal) && file.EndsWith(".pdb", StringComparison.Ordinal))
            .SelectMany(SourcesOf).ToArray();
        Assert.Contains($"{SourceRoot}src/FishHall.Desktop/LogFile.cs", sources);
        Assert.All(sources, source => Assert.StartsWith(SourceRoot, source));
    }

    [PublishedFact]
    public void The_Windows_executable_names_the_game_in_its_version_resource()
    {
        var strings = VersionStrings(Path.Combine(PublishedFactAttribute.Build("win-x64"), "FishHall.exe"));

        Assert.Equal("Fish Hall", strings["ProductName"]);
        Assert.Equal("Fish Hall", strings["FileDescription"]);
        Assert.Equal("FishHall.exe", strings["OriginalFilename"]);
        Assert.Matches(@"^Copyright © \d{4} \S", strings["LegalCopyright"]);
    }

    /// <summary>The source files that a symbol file names.</summary>
    private static IEnumerable<string> SourcesOf(string pdb)
    {
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdb));
        var reader = provider.GetMetadataReader();
        return [.. reader.Documents.Select(document => reader.GetString(reader.GetDocument(document).Name))];
    }

    /// <summary>The strings of an executable's version resource, by their keys.</summary>
    private static Dictionary<string, string> VersionStrings(string executable)
    {
        const int VersionType = 16;
        using var pe = new PEReader(File.OpenRead(executable));
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var resources = pe.GetSectionData(table.RelativeVirtualAddress).GetReader(0, table.Size);

        // Three levels of directory, the type, the name and the language, lead to the resource's address and size.
        var node = Entries(resources, 0).Single(entry => entry.Id == VersionType).Node;
        while (node < 0)
        {
            node = Entries(resources, node & int.MaxValue).First().Node;
        }

        resources.Offset = node;
        var data = pe.GetSectionData(resources.ReadInt32()).GetReader(0, resources.ReadInt32());
        Dictionary<string, string> strings = [];
        ReadBlock(ref data, strings);
        return strings;
    }

    private static IEnumerable<(int Id, int Node)> Entries(BlobReader directory, int at)
    {
        directory.Offset = at + 12;
        var count = directory.ReadUInt16() + directory.ReadUInt16();
        var entries = new (int, int)[count];
        for (var n = 0; n < count; n++)
        {
            entries[n] = (directory.ReadInt32(), directory.ReadInt32());
        }

        return entries;
    }

    /// <summary>
    /// A block of the version resource: its length, its value's length (in characters if it is text), its type (1 for
    /// text), its key, then its value and the blocks within it, each at a multiple of four bytes. A string is a block
    /// of text within a table of strings.
    /// </summary>
    private static void ReadBlock(ref BlobReader data, Dictionary<string, string> strings)
    {
        var start = data.Offset;
        var length = data.ReadUInt16();
        var valueLength = data.ReadUInt16();
        var isText = data.ReadUInt16() == 1;
        var key = new StringBuilder();
        for (var c = data.ReadChar(); c != '\0'; c = data.ReadChar())
        {
            key.Append(c);
        }

        Align(ref data);
        if (isText && valueLength > 0)
        {
            strings[key.ToString()] = data.ReadUTF16(valueLength * 2).TrimEnd('\0');
        }
        else
        {
            data.Offset += valueLength;
        }

        for (Align(ref data); data.Offset < start + length; Align(ref data))
        {
            ReadBlock(ref data, strings);
        }

        static void Align(ref BlobReader data) => data.Offset = Math.Min((data.Offset + 3) & ~3, data.Length);
    }
}

/*
 * Checks how formation documents are read and how their rows become fish. The reading rules are
 * tried directly on FormationDocument.Read; the rest goes through a seated client whose bundles
 * contain a document written by the test. For that, Document writes the text, BundlesWith puts it
 * into a copy of the game's bundles, and SitAsync starts a table on that copy. The formation is
 * then set on the manager or announced, and the client has to step before the fish can be read.
 */
using System.IO.Compression;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Client.Variants;
using FishHall.Engine.Bundles;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

public sealed class ConfigFormationTests
{
    /// <summary>
    /// Kinds up to 11 are small, from 12 on they are not. In 1 11 2 5 9 the 11 is skipped after the
    /// 1, the 2 is kept because its neighbour was skipped, the 5 is skipped and the 9 kept. Skipped
    /// rows still use up their number.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1 11 2 5 9", "1 3 5")]
    [InlineData("3 15 4 5", "1 2 3")]
    [InlineData("1 1 12 12 11 11 16", "1 3 4 5 7")]
    public void Of_two_small_fish_in_a_row_the_second_is_skipped(string kinds, string uids)
    {
        // The test data counts kinds from one and the document from zero.
        var rows = kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => $"{Convert.ToInt32(kind, 10) - 1} 0 0");

        Assert.Equal(uids, string.Join(' ', FormationDocument.Read(Document([.. rows]), Games.Sombi.Fish).Select(row => row.Number)));
    }

    /// <summary>
    /// Covers text that is no document, is cut off or declares an entity, rows with too few values,
    /// values that are no plain numbers, a fractional kind, and kinds the game does not accept. As
    /// the file counts from zero, 18 and 28 mean kinds 19 and 29.
    /// </summary>
    public static TheoryData<string> FaultyDocuments =>
    [
        "",
        "<a/>",
        Document("0 0 0")[..^3],
        """<!DOCTYPE a [<!ENTITY e "0">]>""" + Document("0 &e; 0"),
        Document("0 0 0", "0 0"),
        Document("0 0 0", "0 x 0"),
        Document("0 NaN 0"),
        Document("0 1,5 0"),
        Document("0.5 0 0"),
        Document("0 0 0").Replace("""<v value="0"/>""", "<!-- -->", StringComparison.Ordinal),
        Document("-1 0 0"),
        Document("18 0 0"),
        Document("28 0 0"),
    ];

    [Theory]
    [MemberData(nameof(FaultyDocuments))]
    public void A_faulty_document_is_refused(string text) =>
        Assert.Throws<FormatException>(() => FormationDocument.Read(text, Games.Sombi.Fish));

    [Fact]
    public async Task Rows_become_fish_as_drawn_or_mirrored_and_only_chests_draw()
    {
        // The third row is a second small fish in a row and is skipped, so the uids run 1, 2, 4,
        // 5. Places are scaled by 0.8 and cut towards zero: x 0.5 gives 0.4 - 100 = -99.6, so -99,
        // and y -100 gives 360 - 80 = 280. Mirrored, the same row starts at 1280 + 99.6, so 1379.
        using var bundles = BundlesWith("SquareT03", Document("15 0 0", "0 0.5 -100", "0 9 9", "15 -250.7 451", "14 -1000 -451"));
        await using var sea = await SitAsync(bundles);

        // Seed 1 gives 0.249 and 0.111 first, and seed 0 gives 0.726 and 0.817.
        Assert.Equal(
            ["1 16/10 -100,360>3840", "2 1/0 -99,280>3840", "4 16/10 -300,720>3840", "5 15/0 -900,0>3840"],
            Lay(FormationEnum.ConfigFormation3, seed: 1));
        Assert.Equal(
            ["1 16/12 1380,360>-3840", "2 1/0 1379,280>-3840", "4 16/13 1580,720>-3840", "5 15/0 2180,0>-3840"],
            Lay(FormationEnum.ConfigFormation3_Rev, seed: 0));

        // A fish with another speed than 110, or one not swimming level, is left out of the list,
        // so the comparison fails on it. The second number is the chest's inner kind, which is 0
        // for fish that draw none.
        IEnumerable<string> Lay(FormationEnum id, int seed)
        {
            sea.Manager.ChangeFormationTo(id, seed, null);
            sea.Client.Step();
            List<string> made =
            [
                .. from fish in sea.Fish
                   let agent = fish.Object.Require<SteeringAgent>()
                   let place = fish.Object.Position
                   where agent.MaxVelocity == 110 && agent.EndPosition.Y == place.Y
                   select FormattableString.Invariant(
                       $"{fish.Uid} {fish.fishKind}/{fish.assistKind1} {place.X},{place.Y}>{agent.EndPosition.X}"),
            ];
            sea.Client.Step();
            return made;
        }
    }

    [Theory]
    [InlineData("0 x 0", "Formation document SquareT01 is faulty")]
    [InlineData(null, "Cannot load TextAsset SquareT01")]
    public async Task A_faulty_or_missing_document_is_logged_and_gives_no_fish_at_all(string? secondRow, string error)
    {
        // The first row is sound, so fish would appear if rows were laid out while the document is
        // still being read.
        using var bundles = BundlesWith("SquareT01", secondRow is null ? null : Document("14 0 0", secondRow));
        await using var sea = await SitAsync(bundles);
        sea.Client.Log.Expect(error);

        sea.Announce(7);
        sea.Client.Step();

        Assert.StartsWith(error, Assert.Single(sea.Client.Log.Errors), StringComparison.Ordinal);
        // The formation changes even though it has no fish to show.
        Assert.Equal(FormationEnum.ConfigFormation1, sea.Formation.Id);
        Assert.Empty(sea.Fish);
        // The ice appears with a faulty document but not with a missing one.
        Assert.Equal(secondRow is not null, sea.Client.Shows("Ice(Clone)"));
    }

    /// <summary>
    /// The table reads from the given folder, so callers declare the folder first; it is then
    /// disposed after the table.
    /// </summary>
    private static async Task<Aquarium> SitAsync(TempFolder bundles) =>
        new(await Playground.StartAsync(bundleFolder: bundles.Path), Games.Rudax, seat: 1, TestClient.TableWithoutRobots);

    /// <summary>Each row is its three values. The three nodes that mean nothing are of three sorts.</summary>
    private static string Document(params string[] rows) =>
        $"""
        <a>
          <b>
            <!-- one --> <two/> three <count value="{rows.Length}"/>
            {string.Join('\n', rows.SelectMany(row => row.Split(' ')).Select(value => $"""<v value="{value}"/>"""))}
          </b>
        </a>
        """;

    /// <summary>A copy of the bundles on the way to Rudax's table, with one of its documents replaced or taken out.</summary>
    private static TempFolder BundlesWith(string document, string? text)
    {
        var folder = new TempFolder();
        foreach (var name in new[] { "login", "login_scene", "hall", "hall_scene", "rudax", "rudax_scene" })
        {
            File.Copy(Path.Combine(Folders.Bundles, name + BundleFormat.Extension), Path.Combine(folder.Path, name + BundleFormat.Extension));
        }

        using var zip = ZipFile.Open(Path.Combine(folder.Path, "rudax" + BundleFormat.Extension), ZipArchiveMode.Update);
        var entry = BundleFormat.EntryOf(AssetKind.Text, document);
        // In update mode an entry is not overwritten: without this the archive would hold two of
        // the same name. A document that is not in the bundle makes the call throw, so a wrong
        // name cannot pass unnoticed.
        zip.GetEntry(entry)!.Delete();
        if (text is not null)
        {
            // Closed at the end of this block, before the archive, which writes its changes when
            // it is disposed on return.
            using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
            writer.Write(text);
        }

        return folder;
    }
}

/*
 * Turns a formation id into a document name and a direction, then makes one single-fish group for
 * each row that the document yields. All fish share one speed limit and swim level towards a far
 * point on the same side, which keeps the picture's shape. Init does this work when
 * FormationManager makes the formation current.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Variants;
using FishHall.Engine;

namespace FishHall.Client.Game.Formations;

/// <summary>A picture made of fish, which a document of the game's bundle describes. It swims across in one piece.</summary>
public sealed class ConfigFormation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : Formation(main, id, seed, fishKindArray)
{
    private const int SpeedLimit = 110;
    private const int FarAway = 3840;

    /// <summary>Each document serves two ids: as it is drawn, and then mirrored.</summary>
    public static (string xmlFileName, bool reverse) ParseOutXMLFileNameAndReverse(FormationEnum id)
    {
        // Relies on the enum listing each picture directly before its mirrored twin.
        // ConfigFormation2_Rev lies 3 after ConfigFormation1, and 3 divided by 2 gives 1 remainder
        // 1: SquareT02, mirrored.
        var (document, mirrored) = int.DivRem(id - FormationEnum.ConfigFormation1, 2);
        return ($"SquareT0{document + 1}", mirrored == 1);
    }

    public override bool Init()
    {
        var (xmlFileName, reverse) = ParseOutXMLFileNameAndReverse(Id);
        if (Main.Table.ResManager.GetStreaming(xmlFileName) is not { } text)
        {
            // Without its document the formation has no fish, and base.Init is not reached, so no
            // ice is made either.
            return false;
        }

        try
        {
            // Read checks the whole document before the first Build, so a faulty row there leaves
            // no partial picture.
            FormationDocument.Read(text, Main.Variant.Fish).ForEach(row => Build(row, reverse));
        }
        catch (FormatException fault)
        {
            Main.Log.Error($"Formation document {xmlFileName} is faulty: {fault.Message}");
        }

        return base.Init();
    }

    private static JsonObject Point(int x, int y) => new() { ["x"] = x, ["y"] = y };

    private void Build(FormationDocument.Row row, bool reverse)
    {
        var place = row.Place * FormationDocument.Scale;
        // Mirrors x only. A row at x 100 scales to 80, so it starts at -20 heading right, or at
        // 1300 heading left.
        var (startX, endX) = reverse ? (1380 - place.X, -FarAway) : (-100 + place.X, FarAway);
        var y = (int)(Constants.CENTER.Y + place.Y);
        var description = new JsonObject
        {
            ["count"] = 1,
            ["maxV"] = SpeedLimit,
            ["uidBegin"] = row.Number,
            ["points"] = new JsonArray(Point((int)startX, y), Point(endX, y)),
        };
        if (row.Kind == FishKind.kFishUnknow)
        {
            // Draws 10 to 13, as the upper bound is exclusive. Drawing in row order from the
            // seeded generator gives clients the same kinds.
            description["realKind"] = rand.Next(10, 14);
        }

        var group = new FishGroup(SteerType.Seek, row.Kind, this);
        group.BuildFishGroup(description);
        AddFishGroup(group);
    }
}

using System.Text.Json.Nodes;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Formations;

/// <summary>What a birth says about its fish, read and checked whole, so that a faulty one makes no fish at all.</summary>
/// <param name="Count">The number of fish to make.</param>
/// <param name="FreezingSec">The time between two fish of a Bezier group.</param>
public sealed record GroupDescription(uint Count, float MaxV, uint UidBegin, Vector2[] Points, float FreezingSec)
{
    private const int MostFish = 1000;
    private const int PointsOfCurve = 4;

    /// <exception cref="FormatException">The description is faulty, or asks for fish that the game does not have.</exception>
    public static GroupDescription Read(JsonObject json, SteerType steerType, int kind, FishRules rules)
    {
        var asked = json.UInt("count");
        var count = steerType switch
        {
            SteerType.Seek or SteerType.Arrive => 1u,
            SteerType.Flock or SteerType.Bezier => asked,
            _ => 0u,
        };
        var description = new GroupDescription(count, json.UInt("maxV"), json.UInt("uidBegin"), ReadPoints(json), FreezingSec: 0);
        if (count == 0)
        {
            return description;
        }

        var curved = steerType == SteerType.Bezier;
        Demand(count <= MostFish, $"it has more than {MostFish} fish");
        Demand(description.Points.Length >= (curved ? PointsOfCurve : 1), "it has too few points");
        FishOrigin.Read(rules, kind, json);
        return curved ? description with { FreezingSec = json.Float("freezingSec") } : description;
    }

    private static Vector2[] ReadPoints(JsonObject json) =>
    [
        .. (json.ArrayOrNull("points") ?? throw Refusal("\"points\" is not an array")).Select(entry =>
            entry is JsonObject point ? new Vector2(point.Int("x"), point.Int("y")) : throw Refusal("a point is not an object")),
    ];

    private static void Demand(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw Refusal(otherwise);
        }
    }

    private static FormatException Refusal(string reason) => new($"A fish birth is refused: {reason}.");
}

using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>A group of fish of one kind, and the way that they take from the first of its points to the last.</summary>
public sealed record Birth(int Kind, params IReadOnlyList<Vector2> Points)
{
    public SteerType Steering { get; init; } = SteerType.Seek;

    /// <summary>Only a flock and a Bezier group can be more than one fish.</summary>
    public int Count { get; init; } = 1;

    /// <summary>In pixels a second. At 0 the fish stays where it is born.</summary>
    public int SpeedLimit { get; init; } = 100;

    /// <summary>The seconds between two fish of a Bezier group.</summary>
    public float Gap { get; init; } = 0.5f;

    /// <summary>The kind that a chest stands for, the one that a king wears, or the two of a double king.</summary>
    public IReadOnlyList<int> InnerKinds { get; init; } = [];

    internal JsonObject ToPush(uint firstUid)
    {
        var push = new JsonObject
        {
            ["bornType"] = 1,
            ["fishKind"] = Kind,
            ["steerType"] = (int)Steering,
            ["count"] = Count,
            ["maxV"] = SpeedLimit,
            ["uidBegin"] = firstUid,
            ["points"] = new JsonArray([.. Points.Select(point => new JsonObject { ["x"] = (int)point.X, ["y"] = (int)point.Y })]),
            ["freezingSec"] = Gap,
        };
        string[] keys = Kind switch
        {
            FishKind.kFishUnknow => ["realKind"],
            FishKind.kFishKing => ["kingKind"],
            _ => ["kingKind1", "kingKind2"],
        };
        foreach (var (key, kind) in keys.Zip(InnerKinds))
        {
            push[key] = kind;
        }

        return push;
    }
}

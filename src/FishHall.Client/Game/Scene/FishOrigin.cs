using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Scene;

/// <summary>The other kinds that a fish stands for: a chest's real kind, or those that a king wears. 0 is none.</summary>
public readonly record struct FishOrigin(int AssistKind1 = 0, int AssistKind2 = 0)
{
    /// <summary>Reads what a kind needs from its group's description, and so checks that such a fish can be made and paid.</summary>
    /// <exception cref="FormatException">It cannot; the message says why.</exception>
    public static FishOrigin Read(FishRules rules, int kind, JsonObject? originInfo)
    {
        RequireTemplate(rules, kind);
        return kind switch
        {
            FishKind.kFishUnknow => new(Paid("realKind")),
            FishKind.kFishKing => new(Worn("kingKind")),
            _ when rules.IsKing(kind) => new(Worn("kingKind1"), Worn("kingKind2")),
            _ => default,
        };

        int Paid(string key) => (originInfo ?? []).Int(key) is var other && other >= 1 && other <= rules.FishBaseRatio.Count
            ? other
            : throw new FormatException($"\"{key}\" {other} has no multiplier.");

        // The multiplier of a king of kings would be made from itself, without end.
        int Worn(string key) => Paid(key) is var other && !rules.IsKing(other)
            ? RequireTemplate(rules, other)
            : throw new FormatException($"\"{key}\" {other} is itself a king.");
    }

    private static int RequireTemplate(FishRules rules, int kind) =>
        kind >= 1 && kind <= rules.HighestKind ? kind : throw new FormatException($"Fish kind {kind} has no template.");
}

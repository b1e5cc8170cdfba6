/*
 * Turns a game's fish rules and catch actions into the text of its rate table. Of builds a record
 * for each kind, taking the multiplier from WorthOf and the extra prize from GiftOf, and then
 * drops the kinds that pay nothing. That test compares finished text with what Between gives for
 * zero, so both sides must keep using the same formatter.
 */
using FishHall.Client.Variants;
using static System.FormattableString;

namespace FishHall.Content.Art.Rates;

/// <summary>What the rate table says of one kind of fish.</summary>
/// <param name="Worth">Its multiplier, or the range of it.</param>
/// <param name="Gift">What else its catch brings, if anything.</param>
public sealed record Rate(int Kind, string Worth, (string Chinese, string English)? Gift)
{
    /// <summary>The rates of all kinds that pay in a game, from the game's own rules.</summary>
    public static IReadOnlyList<Rate> Of(Variant game) =>
    [
        .. game.Fish.Kinds
            .Select(kind => new Rate(kind, WorthOf(game.Fish, kind), GiftOf(game, kind)))
            .Where(rate => rate.Worth != Between(0, 0)),
    ];

    private static string WorthOf(FishRules fish, int kind)
    {
        // A drawn range takes precedence over everything below, even for a king; the base ratio
        // counts only for kinds without one.
        var least = fish.BaseRatio(kind);
        if (fish.DrawnRatios.TryGetValue(kind, out var draw))
        {
            return Between(draw.Least, draw.Highest);
        }

        return kind switch
        {
            _ when kind == FishKind.kFishUnknow || fish.IsKing(kind) => "×?",
            FishKind.kFishJinLong => Invariant($"×{least}+"),
            FishKind.kFishTiger when fish.TigerGrows => Between(least, least + FishRules.MostTigerAddition),
            _ => Between(least, least),
        };
    }

    /// <summary>
    /// Equal ends collapse to one number: 5 and 5 give "×5", 2 and 5 give "×2–5", and 0 and 0 give
    /// the "×0" by which Of recognises a kind to leave out.
    /// </summary>
    private static string Between(long least, long most) => least == most ? Invariant($"×{least}") : Invariant($"×{least}–{most}");

    /// <summary>
    /// The arm for kFishKing must stand before the general king arm, which could otherwise claim
    /// it. A King action on a kind that meets neither condition falls through to null, meaning no
    /// gift.
    /// </summary>
    private static (string, string)? GiftOf(Variant game, int kind) => game.Catches.ActionOf(kind) switch
    {
        CatchAction.King when kind == FishKind.kFishKing => ("同类全收", "All of its kind"),
        CatchAction.King when game.Fish.IsKing(kind) => ("两类全收", "All of both kinds"),
        CatchAction.Bomb => ("全屏炸弹", "Screen bomb"),
        CatchAction.Freeze => ("全屏定身", "Freezes all fish"),
        CatchAction.TigerReset => ("越打越高", "Grows with hits"),
        CatchAction.GodOfWealth => ("财神驾到", "God of wealth"),
        CatchAction.DigitWheel => ("转轮开奖", "Prize wheels"),
        CatchAction.Weapon => game.Fish.Carriers[kind] switch
        {
            SkillKind.FanweiBoom => ("范围炸弹", "Area bomb"),
            SkillKind.Zuantou => ("钻头炮", "Drill cannon"),
            _ => ("激光炮", "Laser"),
        },
        _ => null,
    };
}

using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Scene;

public sealed partial class Fish
{
    private bool IsGrowingTiger => fishKind == FishKind.kFishTiger && Variant.Fish.TigerGrows;

    /// <summary>The payout multiplier, worked out afresh: some are drawn, and kings and bombs count what they would take along.</summary>
    public uint Ratio()
    {
        var rules = Variant.Fish;
        return fishKind switch
        {
            FishKind.kFishUnknow => rules.BaseRatio(assistKind1),
            FishKind.kFishKing => KingRatio(assistKind1),
            FishKind.kFishDoubleKing when rules.HasDoubleKing => KingRatio(assistKind1) + KingRatio(assistKind2),
            FishKind.kFishJinLong => rules.BaseRatio(fishKind) + Formation.GetFishRatioCanBeKilledByBomb(),
            _ when IsGrowingTiger => rules.BaseRatio(fishKind) + Main.s_TigerRatioAddtion,
            _ => rules.DrawnRatios.TryGetValue(fishKind, out var drawn) ? drawn.Draw(World.Random) : rules.BaseRatio(fishKind),
        };
    }

    /// <summary>A bullet of any seat has hit. The tiger gains a point of multiplier for each coin that the bullet cost.</summary>
    public void OnCollisioned(Bullet bullet)
    {
        if (!IsGrowingTiger)
        {
            return;
        }

        long scorePerCoin = Main.PlayerManager.masterPlayer?.ownRoomReference?.coinScoreRatio ?? 0;
        var coins = scorePerCoin == 0 ? 0 : bullet.bulletLv / scorePerCoin;
        Main.s_TigerRatioAddtion = Math.Min((uint)(Main.s_TigerRatioAddtion + coins), FishRules.MostTigerAddition);
        Object.Child("mulFrame").Require<TigerNumber>().ratio(Ratio());
    }

    private uint KingRatio(int kind) => Variant.Fish.BaseRatio(kind) + Formation.GetTheSameFishRatio(kind);
}

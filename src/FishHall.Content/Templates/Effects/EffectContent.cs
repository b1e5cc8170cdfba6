using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Effects;

/// <summary>What a catch shows: chips, coins, digits, wheels and blasts.</summary>
public static class EffectContent
{
    /// <summary>The god of wealth of the red envelope, and the light, gold and motions that the games share with him.</summary>
    public static void AddTo(BundleRecipe builtIn)
    {
        builtIn.Art.AddRange(new LightArt(), new GoldArt());
        builtIn.Animations.AddRange(Motions.All);
        GodOfWealthTemplates.AddPromptTo(builtIn);
    }

    public static void AddTo(BundleRecipe assets, Variant game)
    {
        PayoutTemplates.AddTo(assets);
        BigWinTemplates.AddTo(assets);
        BlastTemplates.AddTo(assets, game);
        FrostTemplate.AddTo(assets);
        if (game.Catches.Actions.Values.Contains(CatchAction.GodOfWealth))
        {
            GodOfWealthTemplates.AddTo(assets);
        }
    }

    /// <summary>The table scene's picture tables: the effects' own digits, and those that the cannons and panels use.</summary>
    public static SpriteChange Sprites(string[] levelDigits, string[] lockIcons, string[] autoFire) => new()
    {
        jettonNum = DigitArt.Stack.Pictures,
        scoresNum = DigitArt.Large.Pictures,
        bingoNum = DigitArt.Wheel.Pictures,
        SmallScoresNum = DigitArt.Small.Pictures,
        bannerNum = DigitArt.Banner.Pictures,
        button = autoFire,
        batterNum = levelDigits,
        LockFish = lockIcons,
    };
}

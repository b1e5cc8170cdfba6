using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Rendering;

namespace FishHall.Content.Templates.Effects;

/// <summary>What a catch shows: chips, coins, digits, wheels and blasts.</summary>
public static class EffectContent
{
    public static void AddTo(BundleRecipe builtIn)
    {
        builtIn.Templates.Add(new Node(AllCaishen.TemplateName).With(new AllCaishen()));
    }

    public static void AddTo(BundleRecipe assets, Variant game)
    {
        assets.Art.Add(new DigitArt());
        assets.Templates.AddRange(
            Digit("JettonScore", DigitArt.Stack),
            Digit("score", DigitArt.Large).With(new ScoresNum()),
            Digit("SmallScore", DigitArt.Small).With(new ScoresNum()),
            Digit("bingo_num", DigitArt.Wheel),
            Digit("banner_num", DigitArt.Banner));
        assets.Templates.AddRange(new[] { "jetton", "Gold", "coin1", "coin2", "bom", game.Table.BlastTemplate, "lock", "bingo" }
            .Select(name => new Node(name).With(new Fade()).Add(new Node("bingo_birthPos"))));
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

    private static Node Digit(string name, Numerals set) => Node.Picture(name, set.Pictures[0]).Order(FieldOrder.Digits);
}

/*
 * Builds the templates for chips, coins and win digits and puts them into a bundle recipe. AddTo
 * makes both hop controllers first, because the same objects go into the recipe's animations and
 * into the coins that play them. A coin is a bouncing face between a pulsing glow and a twinkling
 * star, while a digit template starts from the first picture of its numeral set.
 */
using FishHall.Client.Game.Effects;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using static FishHall.Content.Templates.Effects.Layers;

namespace FishHall.Content.Templates.Effects;

/// <summary>What every paying catch shows: chips, coins and the win in digits.</summary>
internal static class PayoutTemplates
{
    public static void AddTo(BundleRecipe assets)
    {
        var (silver, gold) = (Hopping("silverCoinHop", ChangeArt.Coin), Hopping("goldCoinHop", GoldArt.Coin));
        assets.Art.AddRange(new DigitArt(), new ChangeArt());
        assets.Animations.AddRange(silver, gold);
        assets.Templates.AddRange(
            Node.Picture("jetton", ChangeArt.Chip).Order(FieldOrder.Effects),
            Node.Picture("Gold", ChangeArt.Cap).Order(FieldOrder.Digits),
            Coin("coin1", silver, "#50A0D0FF", ChangeArt.CoinSize),
            Coin("coin2", gold, "#A0FF9614", 62),
            Digit("JettonScore", DigitArt.Stack).Order(FieldOrder.StackDigits),
            Digit("score", DigitArt.Large).With(new ScoresNum(), Playing(Motions.Pop, speed: 1.4f)),
            Digit("SmallScore", DigitArt.Small).With(new ScoresNum()));
    }

    /// <summary>
    /// Starts in the Digits order, which a caller can replace, as JettonScore does with
    /// StackDigits.
    /// </summary>
    public static Node Digit(string name, Numerals set) => Node.Picture(name, set.Pictures[0]).Order(FieldOrder.Digits);

    private static Node Coin(string name, AnimatorController hop, string glow, float width) => new Node(name).Add(
        Light(LightArt.Glow, glow, width * 1.8f, Motions.Pulse, anywhere: true),
        new Node("face").With(new Sprite(), Playing(hop)),
        Light(LightArt.Star, Bright, width * 0.7f, Motions.Twinkle, anywhere: true).At(width / 4, width / 4))
        .Order(FieldOrder.Effects);

    // A coin bounces towards the eye, which looks right from every seat. The clip outlasts a flight across the table.
    private static AnimatorController Hopping(string name, string[] frames)
    {
        const int Seconds = 6;
        // Three ever lower hops within the first second, then rest: at 1/6 second it gives 0.6 *
        // 5/6 = 0.5, so the coin swells to 1.5.
        static float Bounce(float time) => time < 1 ? 0.6f * (1 - time) * MathF.Abs(MathF.Sin(time * 3 * MathF.PI)) : 0;
        // 24 keys a second and a closing one, so key i falls at i / 24 seconds and the last of the
        // 145 at exactly 6.
        var zoom = Enumerable.Range(0, (Seconds * 24) + 1).Select(i => MathF.Round(1 + Bounce(i / 24f), 2));
        return Motions.Loop(name, new(Seconds) { Frames = Motions.Spins(frames, Seconds * 2), Zoom = [.. zoom] });
    }
}

/*
 * Builds the god of wealth, once as the prompt in the built-in recipe and once for a catch in a
 * game's own, together with the prize plate and its digits. Both gods come from God and share a
 * template name; the prompt is also centred and carries AllCaishen. His art is added only with the
 * prompt, so AddTo relies on the built-in recipe for it.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Effects;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Templates.Effects.Layers;

namespace FishHall.Content.Templates.Effects;

/// <summary>The god of wealth in his rain of coins, and the plate that he leaves.</summary>
internal static class GodOfWealthTemplates
{
    /// <summary>
    /// It must be at least 2, because the coins' spacing divides by one less.
    /// </summary>
    private const int RainingCoins = 36;

    /// <summary>He who announces a red envelope in any game.</summary>
    public static void AddPromptTo(BundleRecipe builtIn)
    {
        builtIn.Art.Add(new GodOfWealthArt());
        builtIn.Templates.Add(God(AllCaishen.Seconds).At(Constants.CENTER).With(new AllCaishen()));
    }

    /// <summary>He whom a catch summons.</summary>
    public static void AddTo(BundleRecipe assets)
    {
        assets.Art.Add(new BlessingArt());
        assets.Templates.AddRange(
            God(Caishen.Seconds),
            Plate(),
            PayoutTemplates.Digit("bingo_num2", DigitArt.Wheel).Order(FieldOrder.Prizes).Scaled(1.35f).With(Playing(Motions.Pop)));
    }

    private static Node God(float seconds) => new Node(AllCaishen.TemplateName).Order(FieldOrder.God).With(FadedBy(seconds)).Add(
    [
        Glory(1250),
        .. Enumerable.Range(0, RainingCoins).Select(RainingCoin),
        Growing(
        [
            Moving(GodOfWealthArt.Body, Motions.Bob),
            Moving(GodOfWealthArt.Head, Motions.Rock).At(GodOfWealthArt.FacePlace),
            Moving(GoldArt.Ingot, Motions.Toss).At(GodOfWealthArt.PalmPlace),
            Moving(GodOfWealthArt.Title, Motions.Pop).At(0, -222),
            .. Glitter(10, 320, 280),
        ]).At(0, -5),
    ]);

    /// <summary>
    /// Coins stand 1240 / 35, or about 35, apart from -620 to 620, and Rain alone moves them down.
    /// Tripling the index for speed keeps it from going hand in hand with size.
    /// </summary>
    private static Node RainingCoin(int index) => Moving(GoldArt.Coin[0], Motions.Rain, Vary(index * 3, 0.6f, 1), anywhere: true)
        .At(float.Lerp(-620, 620, index / (RainingCoins - 1f)), 0)
        .Scaled(Vary(index, 0.68f, 1.1f));

    /// <summary>
    /// The shrinking tween sits on the root and the growing one on the layers node inside, so the
    /// two never set the same scale.
    /// </summary>
    private static Node Plate() => new Node("bingo2").Order(FieldOrder.Prizes).With(ShrunkBy(WinPlate.Seconds)).Add(
        Glory(800),
        Growing(
        [
            Node.Picture("plate", BlessingArt.Plate),
            Moving(GoldArt.Ingot, Motions.Rock).At(-200, -70).Scaled(0.8f),
            Moving(GoldArt.Ingot, Motions.Rock).At(200, -70).Scaled(-0.8f, 0.8f),
            .. Glitter(10, 280, 150),
        ]),
        new Node("bingo_birthPos").With(new DigitRoom { Width = BlessingArt.FieldWidth }));

    /// <summary>
    /// The fade ends 0.05 s before the time is up: for 5 s it runs from 4.5 to 4.95. ShrunkBy keeps
    /// the same margin.
    /// </summary>
    private static AlphaTween FadedBy(float seconds) => new() { From = 1, To = 0, Delay = seconds - 0.5f, Duration = 0.45f };

    private static ScaleTween ShrunkBy(float seconds) =>
        new() { From = Vector2.One, To = Vector2.Zero, Delay = seconds - 0.25f, Duration = 0.2f };
}

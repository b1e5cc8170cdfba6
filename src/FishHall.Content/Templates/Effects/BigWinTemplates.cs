/*
 * Builds the prize wheel with its ring of blinking lamps, the win banner, and the digits for both.
 * AddTo registers only the two lamp motions, since EffectContent puts the shared ones from Motions
 * into the built-in recipe. The wheel holds no digits itself, only a bingo_birthPos node whose
 * DigitRoom says how wide their row may be.
 */
using FishHall.Client.Game.Effects;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using static FishHall.Content.Templates.Effects.Layers;

namespace FishHall.Content.Templates.Effects;

/// <summary>The big-win wheel and the win banner.</summary>
internal static class BigWinTemplates
{
    /// <summary>
    /// Lit and Unlit are mirror images and must keep one length, or neighbouring lamps drift out of
    /// their alternation.
    /// </summary>
    private static readonly AnimatorController Lit = Motions.Loop("lampLit", new(0.4f) { Opacity = [1, 1, 0.1f, 0.1f, 1] });
    private static readonly AnimatorController Unlit = Motions.Loop("lampUnlit", new(0.4f) { Opacity = [0.1f, 0.1f, 1, 1, 0.1f] });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Art.AddRange(new WheelArt(), new BannerArt());
        assets.Animations.AddRange(Lit, Unlit);
        assets.Templates.AddRange(
            Wheel(),
            PayoutTemplates.Digit("bingo_num", DigitArt.Wheel).Order(FieldOrder.Prizes).With(Playing(Motions.Pop)),
            Banner(),
            PayoutTemplates.Digit("banner_num", DigitArt.Banner).Order(FieldOrder.Prizes));
    }

    /// <summary>
    /// The digit room lies outside the scaled wheel node, so its width is multiplied by this as
    /// well: a hoop radius of 100 would leave 2 * 100 * 0.82 = 164.
    /// </summary>
    private const float WheelScale = 0.82f;

    // The digits keep within the gold hoop, which holds them as the row swings.
    private static Node Wheel() => new Node("bingo").Order(FieldOrder.Prizes).With(new Fade()).Add(
        Glory(460),
        Growing(new Node("wheel").Scaled(WheelScale).Add(
        [
            Moving(WheelArt.Face, Motions.Spin, speed: 6),
            Node.Picture("rim", WheelArt.Rim),
            .. Enumerable.Range(0, WheelArt.Lamps).Select(Lamp),
            Moving(WheelArt.Title, Motions.Bob, speed: 1.5f).At(0, 122),
            .. Glitter(7, 190, 170),
        ])),
        new Node("bingo_birthPos").With(new DigitRoom { Width = 2 * WheelArt.HoopRadius * WheelScale }));

    /// <summary>
    /// Even lamps take Lit and odd ones Unlit, so the number of lamps must be even for the blinking
    /// to alternate where the ring closes.
    /// </summary>
    private static Node Lamp(int index) => Light(LightArt.Star, Bright, 54, index % 2 == 0 ? Lit : Unlit)
        .At(new Vector2(0, WheelArt.LampRadius).Turned(index * 360f / WheelArt.Lamps));

    private static Node Banner() => new Node("banner").Order(FieldOrder.Prizes)
        .With(new Sprite { SpriteName = BannerArt.Cloth, Size = new(600, 176) })
        .Add(Node.Picture("words", BannerArt.Words), Moving(GoldArt.Ingot, Motions.Rock).At(200, 30).Scaled(0.75f));
}

/*
 * Builds the one template shown during a freeze: four mirrored corners of frost, with a crystal, a
 * glow, a ring and glitter in the middle. Both motions last LOCK_EFFECT_TIME and play once, so
 * their curves are in fractions of the freeze.
 */
using FishHall.Client.Game;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using static FishHall.Content.Templates.Effects.Layers;

namespace FishHall.Content.Templates.Effects;

/// <summary>The mark of a freeze: a snow crystal, and hoar frost round the screen.</summary>
internal static class FrostTemplate
{
    private const string Icy = "#C8F0FF";

    // The copy that swells has carried its frost off the screen before the frost begins to show.
    private static readonly AnimatorController Hoar = new("frostHoar", new Clip(Constants.LOCK_EFFECT_TIME)
    {
        Opacity = Motions.Curve(t => Math.Clamp(MathF.Min((t - 0.05f) * 9, (1 - t) * 8), 0, 1)),
    });

    /// <summary>
    /// Zoom reaches 1 at t = 0.7 / 14 = 0.05, just when Hoar begins to show. Opacity holds 0.9
    /// until t = 0.8875 and falls to 0 at the end.
    /// </summary>
    private static readonly AnimatorController Melt = new("frostMelt", new Clip(Constants.LOCK_EFFECT_TIME)
    {
        Opacity = Motions.Curve(t => MathF.Min((1 - t) * 8, 0.9f)),
        Zoom = Motions.Curve(t => MathF.Min(0.3f + (t * 14), 1)),
        Turn = [0, -60],
    });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Art.Add(new FrostArt());
        assets.Animations.AddRange(Hoar, Melt);
        assets.Templates.Add(new Node("lock").Order(FieldOrder.Sheen).With(new Fade()).Add(
        [
            Corner(1, 1), Corner(-1, 1), Corner(1, -1), Corner(-1, -1),
            Light(LightArt.Glow, "#A02882FF", 560, Melt),
            Light(LightArt.Ring, "#9078D2FF", 340, Melt),
            Moving(FrostArt.Crystal, Melt),
            .. Glitter(18, 600, 330),
        ]));
    }

    /// <summary>
    /// The flips must be 1 or -1. The unflipped picture belongs at negative x and positive y, and
    /// each flip mirrors both place and picture.
    /// </summary>
    private static Node Corner(int flipX, int flipY) => new Node("frost")
        .At(Constants.CENTER * new Vector2(-flipX, flipY))
        .Scaled(flipX, flipY)
        .With(new Sprite { SpriteName = FrostArt.Corner, Colour = Colour.Parse(Icy) }, Playing(Hoar));
}

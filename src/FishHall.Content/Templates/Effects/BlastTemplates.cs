/*
 * Builds explosions from layered lights, fireballs and flung pieces: a flash and a gold burst that
 * keep looping, and a screen blast whose fireballs and flares play once. Each layer pairs a
 * picture with a controller, and the speed given to it stretches or shortens the clip. AddTo
 * registers the controllers declared here, and adds the gold burst only to a game where some catch
 * calls for it.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;

namespace FishHall.Content.Templates.Effects;

/// <summary>Explosions. A flash goes off anew each second, which is when its effect makes it larger.</summary>
internal static class BlastTemplates
{
    private const string Fiery = "#FF6414";
    /// <summary>
    /// The waits run from 0 to (5 - 1) * 0.25 = 1 s, so the last fireball ends at 2 s.
    /// ScreenBlast's speed rests on that figure and must change with this one.
    /// </summary>
    private const int Delays = 5;

    private static readonly Clip Billowing = new(1)
    {
        Zoom = Curve(t => 0.15f + (0.85f * Rush(Rush(t))) + (0.15f * t)),
        Opacity = [1, 1, 1, 1, 0.95f, 0.75f, 0.45f, 0.15f, 0],
        Turn = [0, 24],
    };

    private static readonly Clip Flaring =
        new(1) { Zoom = Curve(t => 0.4f + (0.6f * Rush(t))), Opacity = [1, 1, 0.55f, 0.25f, 0.08f, 0] };

    /// <summary>
    /// Static fields are set in the order they are written, so the two clips above must stay ahead
    /// of the controllers that take them, Late included.
    /// </summary>
    private static readonly AnimatorController Billow = Loop("blastBillow", Billowing);
    private static readonly AnimatorController Flare = Loop("blastFlare", Flaring);
    private static readonly AnimatorController FlareOnce = new("blastFlareOnce", Flaring);
    private static readonly AnimatorController Thrown = Loop("blastThrown", Flying(200) with { Turn = [0, 300] });
    private static readonly AnimatorController ThrownCoin =
        Loop("blastThrownCoin", Flying(340) with { Frames = Spins(GoldArt.Coin, 3) });

    /// <summary>A single fireball for each of several waits.</summary>
    private static readonly AnimatorController[] Late = [.. Enumerable.Range(0, Delays).Select(wait =>
        new AnimatorController($"blastAfter{wait}", After(wait * 0.25f, Billowing)))];

    public static void AddTo(BundleRecipe assets, Variant game)
    {
        assets.Art.Add(new FireballArt());
        assets.Animations.AddRange([Billow, Flare, FlareOnce, Thrown, ThrownCoin, .. Late]);
        assets.Templates.AddRange(Flash(), ScreenBlast(game.Table.BlastTemplate, seconds: game.HasSkills ? 3 : 2));
        if (game.Catches.Actions.Values.Contains(CatchAction.GoldBurst))
        {
            assets.Templates.Add(GoldBurst());
        }
    }

    private static Node Flash() => new Node("bom").Order(FieldOrder.Effects).Add(
    [
        Light(LightArt.Glow, Fiery, 420, Flare),
        Light(LightArt.Rays, Warm, 420, Flare),
        Moving(FireballArt.Fireball, Billow).Scaled(0.75f),
        Light(FireballArt.Fireball, "#B0FFFFFF", 150, Flare).Turned(140),
        Light(LightArt.Ring, "#FFD278", 380, Spread),
        Light(LightArt.Spray, Bright, 400, Spread),
        .. Flung(10, i => Light(LightArt.Star, Bright, 36, Thrown).Scaled(Vary(i, 0.6f, 1))),
    ]);

    /// <summary>
    /// Speed uses Vary(i + 1) and size Vary(i), since one index for both would make the largest
    /// coins the fastest. Coin 0 gets scale 0.65 and speed 0.88.
    /// </summary>
    private static Node GoldBurst() => new Node("bjb").Order(FieldOrder.Effects).Add(
    [
        Light(LightArt.Glow, Warm, 360, Flare),
        Light(LightArt.Rays, Bright, 440, Flare),
        Light(LightArt.Ring, Warm, 360, Spread),
        Light(LightArt.Spray, Bright, 380, Spread),
        .. Flung(22, i => Moving(GoldArt.Coin[0], ThrownCoin, Vary(i + 1, 0.8f, 1.3f)).Scaled(Vary(i, 0.35f, 0.7f))),
        .. Flung(5, i => Moving(GoldArt.Ingot, Thrown).Scaled(Vary(i, 0.35f, 0.5f))),
    ]);

    // The last of the late fireballs has burnt out after two seconds at full speed.
    private static Node ScreenBlast(string name, int seconds)
    {
        // The f matters, as whole-number division would give 0 for three seconds. Three seconds
        // make the speed 0.67, so two seconds of fireballs fill three. The one-second flare at
        // half that speed glows for the whole blast, and the white one at three times the speed is
        // gone after a sixth of it.
        var speed = 2f / seconds;
        return new Node(name).Order(FieldOrder.Effects).Add(
        [
            Light(LightArt.Glow, Fiery, 2200, FlareOnce, speed / 2),
            Light(LightArt.Rays, Warm, 1700, FlareOnce, speed / 1.5f),
            .. Strewn(15, 560, 300, i => Moving(FireballArt.Fireball, Late[1 + (i % (Delays - 1))], speed)
                .Turned(i * 50)
                .Scaled(Vary(i, 0.7f, 1.3f))),
            .. Strewn(4, 130, 100, i => Moving(FireballArt.Fireball, Late[0], speed * 0.7f).Turned(i * 80).Scaled(1.25f)),
            Light(FireballArt.Fireball, "#C0FFFFFF", 480, FlareOnce, speed).Turned(140),
            Light(LightArt.Ring, Bright, 1500, Spread, speed),
            Light(LightArt.Spray, Bright, 1300, Spread, speed),
            Light(LightArt.Glow, "#FFFFFF", 1800, FlareOnce, speed * 3),
            .. Flung(24, i => Moving(GoldArt.Coin[0], ThrownCoin, speed * Vary(i + 1, 0.7f, 1.3f)).Scaled(Vary(i, 0.7f, 1.4f))),
        ]);
    }

    /// <summary>
    /// The rise follows the node's own up, which Flung points outwards; a clip's Turn spins the
    /// picture without bending that path.
    /// </summary>
    private static Clip Flying(float reach) => new(1) { Rise = Curve(t => reach * Rush(t)), Opacity = [1, 1, 1, 1, 0.8f, 0] };

    /// <summary>The clip, unseen for a while first.</summary>
    private static Clip After(float wait, Clip clip)
    {
        // Keys are spread evenly over a clip, so leading zeros in proportion to the wait keep the
        // curve's pace. Nine opacity keys and a wait of 0.25 s get 0.25 * 8 = 2 zeros: eleven keys
        // over 1.25 s, still 0.125 s apart.
        float[] Delayed(float[] curve) =>
            [.. Enumerable.Repeat(0f, (int)MathF.Round(wait / clip.Seconds * (curve.Length - 1))), .. curve];
        // Zoom and Opacity must be set, or Delayed fails on null. Turn is not delayed and simply
        // spreads over the longer clip.
        return clip with { Seconds = clip.Seconds + wait, Zoom = Delayed(clip.Zoom!), Opacity = Delayed(clip.Opacity!) };
    }
}

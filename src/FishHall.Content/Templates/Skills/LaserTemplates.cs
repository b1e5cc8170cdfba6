/*
 * Builds the laser's card, banner and beam and registers the beam's animations. The beam consists
 * of shafts that open sideways from the cannon and a flare at the muzzle, with a sensing collider
 * over the shafts' reach. Both parts sit in Dwindling nodes, which shrink them away in the last
 * moments, timed backwards from JiguangEffect.BeamSeconds. Flicker and the launch sound come from
 * Heralds and need its animations in the recipe.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Content.Art.Effects;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;
using static FishHall.Content.Templates.Skills.Heralds;

namespace FishHall.Content.Templates.Skills;

/// <summary>The laser's card, banner and beam.</summary>
internal static class LaserTemplates
{
    private const string Violet = "#A03CFF";
    private const string Plasma = "#28DCFF";

    /// <summary>Reaches across the screen from any cannon.</summary>
    private const float Length = 1400;

    /// <summary>
    /// Width of the collider, and the measure for the shafts: the dark outer one is 2.6 times as
    /// wide, 520, and the white core 0.36 times, 72.
    /// </summary>
    private const float Width = 200;
    /// <summary>
    /// Also the distance between the three bolts, which start at 40, 480 and 920 and so join end to
    /// end.
    /// </summary>
    private const float BoltLength = 440;
    private const float DyingSeconds = 0.35f;
    /// <summary>
    /// Delay and shrinking together last exactly BeamSeconds; a longer DyingSeconds starts the
    /// shrinking earlier and does not prolong the beam.
    /// </summary>
    private const float DiesAfter = JiguangEffect.BeamSeconds - DyingSeconds;

    private static readonly AnimatorController Blaze =
        Loop("laserBlaze", new(0.12f) { Opacity = [1, 0.8f, 1], Zoom = [1, 1.07f, 1] });
    private static readonly AnimatorController Crackle = Loop("laserCrackle", new(0.2f) { Frames = WeaponArt.Bolts });
    /// <summary>
    /// Unseen at both ends, so the leap from the far end back to 160 does not show.
    /// </summary>
    private static readonly AnimatorController Race =
        Loop("laserRace", new(0.5f) { Rise = [160, Length], Opacity = [0, 1, 1, 1, 1, 1, 1, 0] });
    private static readonly AnimatorController Hoop =
        Loop("laserHoop", new(0.6f) { Rise = [0, Length * 1.6f], Zoom = [0.4f, 1, 1, 1, 1, 1, 1], Opacity = [1, 1, 1, 0] });
    /// <summary>
    /// Made without Loop, so the ring bursts once. Rush takes it to 0.875 of its size in half the
    /// time.
    /// </summary>
    private static readonly AnimatorController Burst =
        new("laserBurst", new Clip(0.4f) { Zoom = Curve(Rush), Opacity = [1, 1, 0] });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Animations.AddRange(Blaze, Crackle, Race, Hoop, Burst);
        assets.Templates.AddRange(
            Card("Jiguang", Emblem.Laser, Violet, new JiguangCardMove()),
            Banner("GuangsuText", Emblem.Laser, Violet, "点击鱼群，发射激光", "Click the fish to fire the beam"),
            Beam());
    }

    /// <summary>
    /// The collider is moved by half its length, so that it starts at the cannon instead of lying
    /// across it. Shafts begins at width 0, as its tween does, so the full beam cannot flash up
    /// beforehand. Opening and dwindling sit on separate nodes, since two tweens on one node would
    /// both set its scale.
    /// </summary>
    private static Node Beam() => new Node("Guangsu").Order(FieldOrder.Effects)
        .With(new BoxCollider { Size = new(Width, Length), Offset = new(0, Length / 2), Senses = true }, new JiguangCollider())
        .Add(
            Bang(),
            new Node("Shafts").Scaled(0, 1).With(new ScaleTween { From = new(0, 1), Duration = 0.18f })
                .Add(Dwindling(new(0, 1), Shafts())),
            Dwindling(Vector2.Zero, Flare()));

    /// <summary>Layers that shrink to a scale in the beam's last moments, so that it is gone before it is removed.</summary>
    private static Node Dwindling(Vector2 scale, IEnumerable<Node> layers) => new Node("Dwindling")
        .With(new ScaleTween { From = Vector2.One, To = scale, Delay = DiesAfter, Duration = DyingSeconds })
        .Add(layers);

    /// <summary>
    /// Shrinks to a point, while the shafts keep their length and only grow thin.
    /// </summary>
    private static IEnumerable<Node> Flare() =>
    [
        Light(LightArt.Glow, Violet, 520, Flicker).Order(FieldOrder.Sheen),
        Light(LightArt.Rays, "#1464FF", 520, Spin, speed: 8).Order(FieldOrder.Sheen),
        Light(LightArt.Spray, Plasma, 420, Spread, speed: 3),
        Light(LightArt.Ring, Plasma, 900, Burst),
        Light(LightArt.Glow, Plasma, 150, Flicker, speed: 1.4f),
        Light(LightArt.Star, "#FFFFFF", 220, Flicker),
    ];

    /// <summary>
    /// Runs from the widest, darkest shaft to the narrow white core, then bolts, streaks and hoops.
    /// The 24 streaks are spread up to 0.6 of Width, 120, to either side, and their speeds differ
    /// so that they do not race in ranks.
    /// </summary>
    private static IEnumerable<Node> Shafts() =>
    [
        Ray(WeaponArt.Shaft, "#701E00A0", Width * 2.6f, Length, Blend.Normal),
        Ray(WeaponArt.Shaft, "#F07820FF", Width * 1.55f, Length, Blend.Normal).With(Playing(Blaze, speed: 0.7f)),
        Ray(WeaponArt.Shaft, "#1478FF", Width * 1.1f, Length, Blend.Normal),
        Ray(WeaponArt.Shaft, Plasma, Width * 0.8f, Length).With(Playing(Blaze)),
        Ray(WeaponArt.Shaft, "#FFFFFF", Width * 0.36f, Length).With(Playing(Blaze, speed: 1.3f)),
        .. Enumerable.Range(0, 3).Select(i => Ray(WeaponArt.Bolts[0], "#A0B4FF", Width * 1.7f, BoltLength)
            .With(Playing(Crackle, anywhere: true)).At(0, 40 + (i * BoltLength))),
        .. Enumerable.Range(0, 24).Select(i => Ray(WeaponArt.Streak, i % 2 == 0 ? "#FFFFFF" : Plasma, 12, Vary(i + 5, 120, 300))
            .With(Playing(Race, Vary(i + 2, 0.8f, 1.4f), anywhere: true)).At(Vary(i, -0.6f, 0.6f) * Width, 0)),
        .. Enumerable.Range(0, 4).Select(i =>
            Light(LightArt.Ring, "#B4F0FF", Width * 1.7f, Hoop, Vary(i, 0.8f, 1.2f), anywhere: true).Scaled(1, 0.35f)),
    ];
}

/*
 * Builds the bomb, its range display, the aiming line and the banner with the countdown. The
 * switch between waiting and exploding lies in the animations: a controller holds a visible clip
 * and an unseen one, and the flag FanweiBoom.IsBoom picks between them. Before makes controllers
 * that vanish on the flag, Upon makes those that appear on it, and Following hangs them on layers.
 * The waiting layers and the explosion can therefore sit together in one template from the start.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Scene;
using FishHall.Content.Art.Effects;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;
using static FishHall.Content.Templates.Skills.Heralds;

namespace FishHall.Content.Templates.Skills;

/// <summary>The area bomb. Each of its layers shows either until the bomb goes off or from then on.</summary>
internal static class BombTemplates
{
    private const string Fiery = "#FF4614";
    /// <summary>
    /// In units before scaling: the FanweiBooming node is scaled by FanweiBoom.Scale, which brings
    /// this back to FAIWEI_BOMB_RADIUS.
    /// </summary>
    private const float Reach = Constants.FAIWEI_BOMB_RADIUS / FanweiBoom.Scale;
    /// <summary>
    /// Cuts the circumference down to whole marks and adds one, so that the ring has no gaps. A
    /// circumference of 10.2 mark widths gives 11 marks, which overlap a little.
    /// </summary>
    private const int RangeMarks = (int)(MathF.Tau * Reach / WeaponArt.RangeMarkWidth) + 1;
    private const int Chevrons = 12;
    /// <summary>
    /// The cast keeps the fraction. March moves by this same pitch, so the two must stay equal.
    /// </summary>
    private const float ChevronPitch = (float)FanweiBoom.LineLength / Chevrons;

    /// <summary>
    /// Must stay above the controllers: static fields are set in textual order, and Before and Upon
    /// would find null here if it came later.
    /// </summary>
    private static readonly Clip Unseen = new(1) { Opacity = [0] };

    private static readonly AnimatorController Throb =
        Before("bombThrob", new(0.5f) { Zoom = [1, 1.12f, 1.03f, 1], Turn = [0, 3, 0, -3, 0] });
    private static readonly AnimatorController Warn = Before("bombWarn", new(1) { Opacity = [1, 0.75f, 1] });
    private static readonly AnimatorController Sweep =
        Before("bombSweep", new(1) { Zoom = [0.1f, 1], Opacity = [1, 0.9f, 0.7f, 0.2f] });
    private static readonly AnimatorController Fizz =
        Before("bombFizz", new(0.25f) { Zoom = [0.3f, 1], Opacity = [1, 1, 0], Turn = [0, 30] });

    private static readonly AnimatorController Flash =
        Upon("bombFlash", new(1) { Zoom = Curve(t => 0.4f + (0.6f * Rush(t))), Opacity = [1, 1, 0.5f, 0.2f, 0] });
    private static readonly AnimatorController Shock =
        Upon("bombShock", new(1) { Zoom = Curve(Rush), Opacity = [1, 1, 0.9f, 0.5f, 0] });
    private static readonly AnimatorController Shard =
        Upon("bombShard", new(1) { Rise = Curve(t => Reach * 1.3f * Rush(t)), Opacity = [1, 1, 1, 0] });
    /// <summary>
    /// Cue carries the sound event, so putting it behind the flag makes the Roar layer sound at the
    /// explosion and not when the bomb appears.
    /// </summary>
    private static readonly AnimatorController Roar = Upon("bombRoar", Cue);

    /// <summary>Fireballs, each later than the one before.</summary>
    private static readonly AnimatorController[] Billows = [.. Enumerable.Range(0, 4).Select(wave => Upon($"bombBillow{wave}", new(1.8f)
    {
        Zoom = Curve(t => Rush(Rush(Age(t, wave))) + (0.2f * Age(t, wave))),
        Opacity = Curve(t => Math.Min(1, 2 * (1 - Age(t, wave)))),
        Turn = [0, 30],
    }))];

    /// <summary>
    /// Moves a chevron exactly to where the next one began, so the loop restarts without a visible
    /// jump.
    /// </summary>
    private static readonly AnimatorController March = Loop("bombMarch", new(0.3f) { Rise = [0, ChevronPitch] });

    public static void AddTo(BundleRecipe assets)
    {
        // Layers refer to their controllers by name only, so a controller added above has to be
        // listed here as well.
        assets.Animations.AddRange([Throb, Warn, Sweep, Fizz, Flash, Shock, Shard, Roar, March, .. Billows]);
        var countdown = new Node("birth").Scaled(1.7f).With(new FanweiBoomTime());
        assets.Templates.AddRange(
            Bomb(),
            new Node("FanweiBooming").Order(FieldOrder.Sheen).Scaled(FanweiBoom.Scale).Add(Waiting()),
            Line(),
            Banner("jinkuang", Emblem.Bomb, Fiery, "点击海面，立即引爆", "Click the sea to set it off", countdown));
    }

    // The fuse points backwards, as it did on the back of the fish.
    private static Node Bomb() => new Node("FanweiBoomEffect").Order(FieldOrder.Effects).With(Playing(Throb)).Add(
    [
        .. Waiting().Select(layer => layer.Order(FieldOrder.Sheen)),
        Following(Ray(LightArt.Glow, Fiery, 220, 220), Warn, speed: 2),
        Following(Node.Picture("Bomb", WeaponArt.Bomb), Throb).Turned(90).Scaled(1.15f),
        Following(Ray(LightArt.Spray, Bright, 90, 90), Fizz).At(-80, 0),
        .. Explosion(),
        Following(new Node("Roar").With(new SoundCue { SoundName = "planeBomb" }), Roar),
    ]);

    /// <summary>
    /// Builds new nodes on every call, since both the bomb and FanweiBooming take a set of their
    /// own. The marks share out the full circle evenly, and each is turned by the angle at which it
    /// stands.
    /// </summary>
    private static IEnumerable<Node> Waiting() =>
    [
        Following(Ray(LightArt.Ring, "#D0FF2808", Reach * 2.25f, Reach * 2.25f, Blend.Normal), Warn),
        Following(Ray(LightArt.Ring, Fiery, Reach * 2.25f, Reach * 2.25f), Sweep),
        .. Enumerable.Range(0, RangeMarks).Select(i => 360f * i / RangeMarks).Select(angle =>
            Following(Node.Picture("Mark", WeaponArt.RangeMark), Warn).At(Round(angle, Reach - 6)).Turned(angle)),
    ];

    /// <summary>
    /// The fire spreads from the middle: the central ball burns in wave 0, the inner six in waves 1
    /// and 2, the outer eleven in waves 2 and 3. A flash at speed 3 is over in a third of a second,
    /// one at 0.6 lasts about 1.7 seconds.
    /// </summary>
    private static IEnumerable<Node> Explosion() =>
    [
        Following(Ray(LightArt.Glow, "#E0FF2800", Reach * 4, Reach * 4, Blend.Normal), Flash, speed: 0.6f),
        Following(Ray(LightArt.Rays, Fiery, Reach * 3.6f, Reach * 3.6f), Flash, speed: 0.9f),
        .. Fireballs(count: 11, distance: Reach * 0.72f, size: 0.62f, firstWave: 2),
        .. Fireballs(count: 6, distance: Reach * 0.4f, size: 0.8f, firstWave: 1),
        Following(Node.Picture("Fireball", FireballArt.Fireball), Billows[0]).Scaled(1.25f),
        Following(Ray(LightArt.Ring, Bright, Reach * 2.9f, Reach * 2.9f), Shock, speed: 1.5f),
        Following(Ray(LightArt.Ring, Warm, Reach * 2.4f, Reach * 2.4f), Shock, speed: 0.8f),
        Following(Ray(LightArt.Spray, Bright, Reach * 2.8f, Reach * 2.8f), Shock),
        .. Flung(26, i => Following(Ray(WeaponArt.Streak, Bright, 14, 90), Shard, Vary(i, 0.7f, 1.5f)).Scaled(Vary(i + 3, 0.7f, 1.1f))),
        Following(Ray(LightArt.Glow, "#FFFFFF", Reach * 3, Reach * 3), Flash, speed: 3),
    ];

    /// <summary>
    /// Neighbours alternate between firstWave and the wave after it, so firstWave may be at most 2
    /// with four Billows. By Age, wave 3 starts at 0.21 of the clip and is burnt out at 0.91, still
    /// inside it.
    /// </summary>
    private static IEnumerable<Node> Fireballs(int count, float distance, float size, int firstWave) =>
        Enumerable.Range(0, count).Select(i => Following(Node.Picture("Fireball", FireballArt.Fireball), Billows[firstWave + (i % 2)])
            .At(Round(360f * i / count, distance)).Turned(i * 70).Scaled(size * Vary(i, 0.85f, 1.15f)));

    /// <summary>
    /// The chevrons stand at 1 to 12 pitches and the far end fades: number 12 gets (13 - 12) / 2.5
    /// = 0.4, number 11 gets 0.8, and the rest are capped at 1.
    /// </summary>
    private static Node Line() => new Node("FanweiLineObj").Order(FieldOrder.Water)
        .Add(Ray(WeaponArt.Streak, Fiery, 70, FanweiBoom.LineLength * 1.3f).At(0, 80).Turned(180))
        .Add(Enumerable.Range(1, Chevrons).Select(i => Moving(WeaponArt.Chevron, March).At(0, i * ChevronPitch)
            .Set<Sprite>(arrow => arrow.Colour = Colour.White.Faded(Math.Min(1, (Chevrons + 1 - i) / 2.5f)))));

    /// <summary>
    /// 0 degrees points along positive y, the direction in which Rise moves a layer.
    /// </summary>
    private static Vector2 Round(float degrees, float radius) => new Vector2(0, radius).Turned(degrees);

    /// <summary>
    /// FollowsParent is what sets these layers apart from those made with Playing; a layer that
    /// must react to the explosion belongs here.
    /// </summary>
    private static Node Following(Node layer, AnimatorController motion, float speed = 1) =>
        layer.With(new Animator { ControllerName = motion.Name, Speed = speed, FollowsParent = true });

    /// <summary>
    /// Loops the clip until the flag is set, then holds the layer at opacity 0.
    /// </summary>
    private static AnimatorController Before(string name, Clip clip) =>
        new(name, clip with { Loops = true }, Unseen with { When = FanweiBoom.IsBoom });

    /// <summary>
    /// The reverse of Before: unseen first, then the clip. Loops is left as the clip has it,
    /// because an explosion should not be made to repeat.
    /// </summary>
    private static AnimatorController Upon(string name, Clip clip) => new(name, Unseen, clip with { When = FanweiBoom.IsBoom });

    /// <summary>How far a fireball has burnt, at a share of the whole explosion's time.</summary>
    private static float Age(float t, int wave) => Math.Clamp((t - (wave * 0.07f)) / 0.7f, 0, 1);
}

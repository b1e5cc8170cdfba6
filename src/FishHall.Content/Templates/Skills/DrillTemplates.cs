/*
 * Builds the drill cannon's flying card, its banner, the panel for its running win and the drill
 * itself. AddTo registers just the three animations made here. Flicker and the cue behind Bang
 * come from Heralds, whose animations SkillContent adds, and shared motions such as Spin lie in
 * the built-in bundle. The drill is a stack of streaks, wake rings, sparks and lights around one
 * sensing collider.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Content.Art.Effects;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;
using static FishHall.Content.Templates.Skills.Heralds;

namespace FishHall.Content.Templates.Skills;

/// <summary>The drill cannon's card, banner, running win and drill.</summary>
internal static class DrillTemplates
{
    private const string Icy = "#28A0FF";
    /// <summary>
    /// Height of the drill's point above its origin; the sparks, the glow and the star there all
    /// use it, so it has to match the drill's picture.
    /// </summary>
    private const float Tip = 72;
    private const int Sparks = 32;

    /// <summary>
    /// Begins and ends at the same turn, so the shaking has no jump when the loop restarts.
    /// </summary>
    private static readonly AnimatorController Bore =
        Loop("drillBore", new(0.14f) { Frames = WeaponArt.Drill, Turn = [-1.5f, 1.5f, -1.5f] });
    /// <summary>
    /// Fades to nothing at the end, which hides the leap back to the tip.
    /// </summary>
    private static readonly AnimatorController Spark =
        Loop("drillSpark", new(0.3f) { Rise = [20, 190], Zoom = [0.5f, 1, 0.7f], Opacity = [1, 1, 0] });
    /// <summary>
    /// Sinks 640 behind the drill while it widens and fades, so a ring is unseen when it starts
    /// over.
    /// </summary>
    private static readonly AnimatorController Wake =
        Loop("drillWake", new(0.4f) { Zoom = [0.35f, 1], Rise = [0, -640], Opacity = [1, 0.7f, 0] });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Animations.AddRange(Bore, Spark, Wake);
        assets.Templates.AddRange(
            Card("zuantou", Emblem.Drill, Icy, new ZuantouCollider()),
            Banner("zuantouText", Emblem.Drill, Icy, "点击海面，发射钻头", "Click where the drill should go"),
            RunningWin(),
            Drill());
    }

    /// <summary>
    /// The birth node has the same offset as the hollow, so what ZuantouRatio shows there lies
    /// inside it.
    /// </summary>
    private static Node RunningWin() => new Node("zuaTouKuang").Order(FieldOrder.Effects).Add(
        Widgets.Pane("Pane", KitArt.Bar, 184, 92),
        Widgets.Gilt("Label", "得分", 18).At(-20, 21),
        Widgets.Note("English", "Win", 14).At(20, 20),
        Widgets.Pane("Hollow", KitArt.Inset, 156, 42).At(0, -12),
        new Node("birth").At(0, -12).With(new ZuantouRatio()));

    /// <summary>
    /// Every third spark is Bright, 11 of the 32, and the others Warm. They alternate sides and are
    /// turned 75 to 158 degrees from straight ahead, so they stream sideways and back. Varied
    /// speeds and scattered starting points keep rings and sparks from moving in step.
    /// </summary>
    private static Node Drill() => new Node("bullet_zuantou").Order(FieldOrder.Digits)
        .With(new BoxCollider { Size = new(70, 130), Senses = true }, new ZuantouBulletCollider())
        .Add(
        [
            Ray(WeaponArt.Streak, "#D00A50FF", 170, 480, Blend.Normal).At(0, 20),
            Ray(WeaponArt.Streak, Icy, 120, 400).With(Playing(Flicker)).At(0, 20),
            .. Enumerable.Range(0, 4).Select(i =>
                Light(LightArt.Ring, "#8CE6FF", 220, Wake, Vary(i, 0.8f, 1.2f), anywhere: true).Scaled(1, 0.45f)),
            Ray(WeaponArt.Streak, "#FF6410", 76, 230, Blend.Normal).With(Playing(Flicker, speed: 1.5f)).At(0, -76),
            Ray(WeaponArt.Streak, Bright, 46, 170).With(Playing(Flicker, speed: 2)).At(0, -76),
            Light(LightArt.Glow, "#B00A50FF", 260, Flicker),
            Moving(WeaponArt.Drill[0], Bore),
            .. Enumerable.Range(0, Sparks).Select(i => Ray(WeaponArt.Streak, i % 3 == 0 ? Bright : Warm, 17, 76)
                .With(Playing(Spark, Vary(i, 0.8f, 1.5f), anywhere: true)).At(0, Tip).Turned((i % 2 == 0 ? 1 : -1) * Vary(i, 75, 158))),
            Light(LightArt.Glow, "#FF6410", 110, Flicker).At(0, Tip),
            Light(LightArt.Star, Bright, 96, Spin, speed: 30).At(0, Tip),
            Bang(),
        ]);
}

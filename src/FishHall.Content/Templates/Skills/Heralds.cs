/*
 * Holds the pieces that the weapon templates have in common: the card, the banner, the launch
 * sound and a few animations. The bomb, drill and laser call Card, Banner and Bang with their own
 * emblem, colour and texts. The nodes play both the controllers made here and the general ones, so
 * the recipe also needs the sequence Motions, which SkillContent adds once for the weapons
 * together.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Scene;
using FishHall.Content.Art.Cannons;
using FishHall.Content.Art.Effects;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;

namespace FishHall.Content.Templates.Skills;

/// <summary>What announces every weapon: the card that flies, and the banner in front of the cannon.</summary>
internal static class Heralds
{
    /// <summary>Light that is drawn in to a point.</summary>
    public static AnimatorController Gather { get; } =
        Loop("weaponGather", new(0.7f) { Zoom = [1, 0.8f, 0.5f, 0.15f], Opacity = [0, 0.7f, 1, 0.6f] });

    /// <summary>
    /// First and last values agree, so the loop has no seam.
    /// </summary>
    public static AnimatorController Flicker { get; } =
        Loop("weaponFlicker", new(0.2f) { Zoom = [1, 1.12f, 0.94f, 1.08f, 1], Opacity = [1, 0.8f, 1, 0.85f, 1] });

    /// <summary>Sets off a <see cref="SoundCue"/> as it begins.</summary>
    public static Clip Cue { get; } = new(0.1f) { Events = [new(0, "sound")] };

    /// <summary>
    /// Has no condition and does not loop, so the sound goes off once, as the node starts to play.
    /// Must stay below Cue, because static initialisers run in textual order.
    /// </summary>
    private static AnimatorController CueAtOnce { get; } = new("weaponCue", Cue);

    /// <summary>
    /// A new controller of this class must be added here. Inside the class the plain name Motions
    /// means this sequence, and the shared motions are reached through the static using.
    /// </summary>
    public static IEnumerable<AnimatorController> Motions => [Gather, Flicker, CueAtOnce];

    /// <summary>The bang with which a weapon leaves the muzzle.</summary>
    public static Node Bang() => new Node("Bang").With(Playing(CueAtOnce), new SoundCue { SoundName = "superarm" });

    /// <summary>
    /// The flight component decides how the card behaves, and the weapon supplies it. Speeds
    /// quicken the shared loops: Spin takes 10 seconds, so at speed 4 the rays turn once in 2.5.
    /// </summary>
    public static Node Card(string name, Emblem emblem, string light, SkillCard flight) => new Node(name).Order(FieldOrder.Digits)
        .With(flight, new BoxCollider { Size = new(60), Senses = true })
        .Add(Growing(
        [
            Light(LightArt.Glow, light, 380, Pulse, speed: 3),
            Light(LightArt.Rays, Warm, 360, Spin, speed: 4),
            Light(LightArt.Ring, light, 340, Spread, speed: 2),
            Moving(emblem.Card, Rock, speed: 2),
            .. Strewn(7, 95, 110, i => Light(LightArt.Star, Bright, 56, Twinkle, speed: 2, anywhere: true)),
        ]));

    /// <summary>The weapon's name with the owner's instruction beneath, and a charge that gathers at the cannon.</summary>
    /// <param name="onMedallion">What the banner's medallion shows.</param>
    public static Node Banner(string name, Emblem emblem, string light, string chinese, string english, params Node[] onMedallion)
    {
        // Height of the emblem row; the lights, the banner picture and the medallion's nodes share
        // it, so they move together.
        const float Lift = 74;
        // Set off from the banner's own origin, because the charge belongs at the cannon while the
        // banner floats ahead of it.
        var charge = new Node("Charge").At(0, Mount.Height - SeatEffect.Ahead).Order(FieldOrder.Sheen).Add(
            Light(LightArt.Glow, light, 460, Pulse, speed: 3),
            Light(LightArt.Rays, light, 440, SpinBack, speed: 3),
            Light(LightArt.Ring, light, 440, Gather),
            Light(LightArt.Spray, Bright, 400, Gather, speed: 1.4f));
        var instruction = Widgets.Pane("Pane", KitArt.Bar, 264, 64).Add(Widgets.Caption(chinese, english).At(0, 1));
        // Charge and instruction hang under the node named SkillWeapon.Hint, apart from the
        // emblem, so the two can be handled as one. The medallion's nodes come last; the bomb
        // passes its countdown, the drill and the laser pass none.
        return new Node(name).Order(FieldOrder.Effects).Add(
        [
            Light(LightArt.Glow, light, 300, Pulse, speed: 2).At(0, Lift).Scaled(1.7f, 0.7f),
            Light(LightArt.Rays, Warm, 210, Spin, speed: 2).At(Emblem.MedallionX, Lift),
            new Node(SkillWeapon.Hint).Add(charge, instruction),
            Moving(emblem.Banner, Pop).At(0, Lift),
            Light(LightArt.Star, Bright, 54, Twinkle).At(140, Lift + 38),
            .. onMedallion.Select(node => node.At(Emblem.MedallionX, Lift)),
        ]);
    }
}

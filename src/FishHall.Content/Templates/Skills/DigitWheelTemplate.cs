/*
 * Builds the cabinet with its digit wheels, running lamps and stars, and the animations that light
 * them. The lamps share a few looping controllers that differ only in phase, which makes the light
 * appear to run. A wheel has a controller of its own, timed from the BianEffet constants, so that
 * its flash falls at the moment the wheel stops.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Content.Art.Effects;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using static FishHall.Content.Templates.Effects.Layers;
using static FishHall.Content.Templates.Effects.Motions;

namespace FishHall.Content.Templates.Skills;

/// <summary>The digit wheels in their cabinet of running lamps. Each wheel flashes as it stops.</summary>
internal static class DigitWheelTemplate
{
    private const int LampPhases = 3;
    private const float LandingSeconds = 0.1f;

    private static readonly AnimatorController[] Chase = [.. Enumerable.Range(0, LampPhases).Select(Lamp)];
    /// <summary>
    /// Indexed by a wheel's place. In Wheel, place 0 stands furthest right at 1.5 pitches and place
    /// 3 at -1.5, so the row is centred for four wheels.
    /// </summary>
    private static readonly AnimatorController[] Stops = [.. Enumerable.Range(0, BianEffet.WheelCount).Select(Stop)];

    public static void AddTo(BundleRecipe assets)
    {
        assets.Animations.AddRange([.. Chase, .. Stops]);
        assets.Templates.Add(new Node("bian").Order(FieldOrder.Digits).Add(Growing(
        [
            Light(LightArt.Glow, "#FF5014", 680, Pulse).At(0, 30).Order(FieldOrder.Sheen),
            Light(LightArt.Rays, Warm, 660, Spin).At(0, 30).Order(FieldOrder.Sheen),
            Node.Picture("Cabinet", PlateArt.Cabinet),
            .. PlateArt.Lamps.Select((place, i) => Light(LightArt.Glow, Warm, 34, Chase[i % LampPhases]).At(place)),
            .. Enumerable.Range(0, BianEffet.WheelCount).Select(Wheel),
            .. Strewn(6, 210, 130, _ => Light(LightArt.Star, Bright, 48, Twinkle, anywhere: true)),
        ]).At(0, 16)));
    }

    /// <param name="place">0 for the units. The collider only marks the digit as a wheel.</param>
    private static Node Wheel(int place) => new Node("Wheel").At((1.5f - place) * PlateArt.Pitch, 0).Add(
        Light(LightArt.Glow, Warm, 130, Stops[place]),
        Light(LightArt.Rays, Warm, 120, Stops[place]),
        Node.Picture("Digit", DigitArt.Banner.Pictures[0]).Scaled(1.12f).With(new BoxCollider { Enabled = false }));

    /// <summary>
    /// Lit at one moment in three, 0.12 seconds apart. Phase 1 gives 0, 1, 0, 0 and phase 0 gives
    /// 1, 0, 0, 1: the extra moment repeats the first, so the loop closes.
    /// </summary>
    private static AnimatorController Lamp(int phase) => Loop($"reelLamp{phase}", new(0.36f)
    {
        Opacity = [.. Enumerable.Range(0, LampPhases + 1).Select(moment => moment % LampPhases == phase ? 1f : 0)],
    });

    private static AnimatorController Stop(int place)
    {
        const int Moments = 120;
        // Each higher place stops one second after the one before it.
        var stopsAt = BianEffet.FirstStop + place + LandingSeconds;
        var since = Enumerable.Range(0, Moments + 1).Select(i => (BianEffet.Seconds * i / Moments) - stopsAt);
        // Before the stop the light is hidden, with its zoom held at 2. From then on it shrinks to
        // 0.9 within 0.44 seconds and dims to 0.3 within 0.7, where it stays to the end of the
        // clip.
        return new($"reelStop{place}", new Clip(BianEffet.Seconds)
        {
            Opacity = [.. since.Select(seconds => seconds < 0 ? 0 : Math.Max(0.3f, 1 - seconds))],
            Zoom = [.. since.Select(seconds => Math.Clamp(2 - (2.5f * seconds), 0.9f, 2))],
        });
    }
}

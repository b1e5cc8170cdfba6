/*
 * Describes the swordfish as a single plan, built once in a static initialiser, with Sickle
 * supplying the shared colours and edge of the tail and side fins. The sail is the plan's Crest
 * and has colours of its own, and the bill is painted by the Beneath hook, which ignores the pose.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>A long bill, sickle fins and a spotted sail.</summary>
public static class Swordfish
{
    /// <summary>
    /// The bill starts at x = 56, ten units inside the nose at 66, so the body hides its root. It
    /// tapers from 8.5 to 0.6 at x = 108; with the tail tips at -105 the fish takes 213 of the
    /// frame's 250 units.
    /// </summary>
    public static FishPlan Plan { get; } = new(
        nameof(Swordfish), new(250, 144), new("M66 0 C62 8 46 19 22 19 C-12 19 -52 9 -78 3.5 L-80 0"),
        new("#2a58c8", "#b8ecff", "#d8f6ff"), new(46, 12, 5.4f, "#20a0f0") { Lid = "#1838b8" })
    {
        Sway = 26,
        StrokeSeconds = 0.8f,
        Fins =
        [
            Sickle("M-74 3 Q-84 24 -105 33 Q-92 14 -89 0 Q-92 -14 -105 -33 Q-84 -24 -74 -3") with
            {
                Single = true,
                Rays = 20,
                Beat = 4,
            },
            Sickle("M-38 9 Q-45 22 -58 24 Q-52 14 -52 5") with { Rays = 7, Lag = 0.3f },
            Sickle("M33 15 Q23 43 -8 52 Q10 33 14 15") with { Rays = 12 },
        ],
        Markings =
        [
            Markings.Stripe(((Brush)"#2060f8").Blurred(1.5f), 21, 0, 66, -80), Markings.Scales(6, 32, -70, 0.6f),
            Markings.Bars("#e090fcff", 3.4f, 24, -60, 9), Markings.Gills(36),
        ],
        Crest = new("M30 -1 C30 -26 0 -36 -46 -12 L-10 -1", "#3018a8", "#7a40ff", "#e060ff", "#ffb0f0")
        {
            Single = true,
            Rays = 15,
            Beat = 4,
            Scallop = 0.14f,
        },
        Beneath = (canvas, _) => canvas.Limb([new(56, 0), new SKPoint(108, 0)], 8.5f, 0.6f, new("#4060c0", "#b8dcff", "#ffffff")),
    };

    private static Fin Sickle(string edge) => new(edge, "#1848e0", "#30b0ff", "#ffe040", "#ffb020") { Scallop = 0.02f, Beat = 10 };
}

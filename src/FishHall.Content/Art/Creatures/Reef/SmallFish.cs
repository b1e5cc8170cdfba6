/*
 * Describes seven small fish purely as data: each plan gives a name, a frame, one side of a body
 * outline, a hide, eyes, fins and markings, and no painting hooks. The plans are built once, in
 * static initialisers, and get their colours and fin settings either inline or from the helpers at
 * the end, whose results a plan adjusts using a with expression. In each Fins list the tail comes
 * first and is marked Single, because its outline already spans both sides of the midline; the
 * fins after it are drawn on the positive side of y alone.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using static FishHall.Content.Art.Creatures.Reef.Anatomy.Markings;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The fish that need nothing but a body, fins and markings.</summary>
public static class SmallFish
{
    /// <summary>
    /// The tail fin is rooted at x = -11, while the body runs on to -14. Every plan here keeps such
    /// an overlap, of three to five units, so that a beating tail does not come away from the body.
    /// The name comes from nameof, so renaming the property renames the plan.
    /// </summary>
    public static FishPlan Fry { get; } = new(
        nameof(Fry), new(66, 50), new("M22 0 C22 5 16 7.5 9 7.5 C0 7.5 -7 3.5 -13 1.6 L-14 0"),
        new("#d88a00", "#ffe81e", "#ffffc8"), new(14.5f, 5.3f, 3.2f, "#1f4a9a"))
    {
        StrokeSeconds = 0.45f,
        Fins =
        [
            new("M-11 2 Q-16 8 -24 9 Q-21 3 -19 0 Q-21 -3 -24 -9 Q-16 -8 -11 -2", "#ffc81e", "#fff070", "#ffffff")
            {
                Single = true,
                Beat = 6,
            },
            new("M8 6 Q6 13 -1 15 Q-2 9 3 5", "#ffc81e", "#ffffff") { Rays = 5, Beat = 20 },
        ],
        Markings = [Scales(4, 7, -11, 0.7f), Bars("#d0402008", 3, 6, -8, 4), Gills(9)],
    };

    /// <summary>
    /// Sway is not set here, nor for Fry and Clownfish, so these three take whatever FishPlan has
    /// as its default.
    /// </summary>
    public static FishPlan Neon { get; } = new(
        nameof(Neon), new(78, 58), new("M27 0 C26 4 19 9 9 9 C-1 9 -9 4 -16 2 L-17 0"),
        new("#2230b0", "#1668f0", "#4ab8ff"), new(18, 6.2f, 3.5f, "#10c8e8"))
    {
        StrokeSeconds = 0.5f,
        Fins =
        [
            new("M-14 2 Q-19 9 -27 11 Q-32 0 -27 -11 Q-19 -9 -14 -2", "#e8143c", "#ff4a58", "#ffd0c0") { Single = true, Beat = 7 },
            new("M-2 6 Q-6 13 -14 13 Q-12 7 -8 3", "#e8143c", "#ffb0a8") { Rays = 5, Lag = 0.3f },
            new("M13 7 Q12 16 1 20 Q2 12 7 6", "#18a8f0", "#c8ffff") { Rays = 6, Beat = 20 },
        ],
        Markings = [Blush("#ff2448", -6, 6), Scales(4.4f, 11, -13, 0.7f), Stripe("#70fff4", 3.2f, 0.36f, 15, -15), Gills(12)],
    };

    /// <summary>
    /// A call to Bands has one width for all the positions after it. The bands at x = 15 and 0 are
    /// 5 wide, so the narrower one by the tail, 3 wide at -14, needs a call of its own.
    /// </summary>
    public static FishPlan Clownfish { get; } = new(
        nameof(Clownfish), new(82, 62), new("M30 0 C30 8 22 13.5 10 13.5 C-2 13.5 -12 7 -19 3.6 L-20 0"),
        new("#d8380a", "#ff7a0c", "#ffc04a"), new(22, 8.6f, 4.2f, "#c85a10"))
    {
        StrokeSeconds = 0.6f,
        Fins =
        [
            ClownFin("M-17 3 C-22 13 -34 14 -34 0 C-34 -14 -22 -13 -17 -3") with { Single = true, Beat = 8 },
            ClownFin("M-3 9 C-5 19 -17 19 -12 5") with { Rays = 6, Lag = 0.3f },
            ClownFin("M13 11 C17 25 -4 30 4 11") with { Beat = 22 },
        ],
        Markings = [Scales(4.6f, 10, -16, 0.5f), Bands("#ffffff", "#201020", 5, 15, 0), Bands("#ffffff", "#201020", 3, -14)],
    };

    /// <summary>
    /// The long fin carries the tall shape: the body is 18 deep on a side, and the fin sweeps back
    /// to y = 37. The last band has a separate call because its two colours differ from those of
    /// the other four.
    /// </summary>
    public static FishPlan Angelfish { get; } = new(
        nameof(Angelfish), new(114, 116), new("M37 0 C36 3 32 4 29 7 C23 15 14 18 5 18 C-7 18 -15 9 -21 3.5 L-22 0"),
        new("#2420a0", "#1c4ce8", "#48a4ff"), new(24, 8.8f, 4.2f, "#f0a010"))
    {
        Sway = 23,
        StrokeSeconds = 0.85f,
        Fins =
        [
            new("M-19 3 Q-27 11 -40 12 Q-35 0 -40 -12 Q-27 -11 -19 -3", "#ff9a08", "#ffe020", "#fff8b0") { Single = true, Beat = 9 },
            new("M18 12 C10 31 -12 38 -37 37 C-21 30 -14 20 -16 4", "#1c3cd0", "#1c4ce8", "#20c4ff", "#ffe838", "#ffb010")
            {
                Rays = 20, Beat = 6, Scallop = 0.025f,
            },
        ],
        Markings =
        [
            Scales(5, 16, -18, 0.6f), Bands("#ffe42a", "#101878", 2.6f, 10, 3, -4, -11), Blush("#ffd81e", 26, 16),
            Bands("#101050", "#70f0ff", 3, 19),
        ],
    };

    /// <summary>
    /// The body stops at x = -7 and the veils trail on to -46, so nearly half of the fish's length
    /// is fin. A change to the body's end has to be followed by the fin roots, which start at -2, 1
    /// and 27.
    /// </summary>
    public static FishPlan Veiltail { get; } = new(
        nameof(Veiltail), new(116, 104), new("M43 0 C43 9 35 16 22 16 C9 16 1 9 -5 4 L-7 0"),
        new("#e0609c", "#ffdcea", "#ffffff"), new(34, 12, 5, "#d01868"))
    {
        Sway = 23,
        StrokeSeconds = 1,
        Fins =
        [
            Veil("M-2 4 C-18 14 -36 12 -46 0 C-36 -12 -18 -14 -2 -4") with { Single = true, Lag = 0.2f },
            Veil("M1 6 C-6 24 -26 33 -41 27 C-34 22 -46 14 -38 9 C-28 2 -14 2 -4 0") with { Rays = 16 },
            Veil("M27 13 C26 26 15 34 5 32 C7 24 12 18 18 13") with { Rays = 8, Beat = 18 },
        ],
        Markings = [Blush("#ff2a78", 33, 24), Bars("#ff3c8c", 9, 19, 5, 2), Scales(6, 27, -4, 0.8f), Gills(28)],
    };

    /// <summary>
    /// The tail replaces the Scallop of 0.36 that Quills sets with 0.14, while the two other fins
    /// keep it. The seven bands run from x = 38 behind the nose to -18 before the tail.
    /// </summary>
    public static FishPlan Lionfish { get; } = new(
        nameof(Lionfish), new(116, 116), new("M43 0 C43 7 35 14 23 14 C6 14 -12 8 -26 3.5 L-27 0"),
        new("#a81430", "#ff3424", "#ffa060"), new(33, 9.6f, 4.7f, "#ffb020") { Lid = "#b01424" })
    {
        Sway = 20,
        StrokeSeconds = 1,
        Fins =
        [
            Quills("M-24 3 C-32 18 -50 17 -49 0 C-50 -17 -32 -18 -24 -3") with { Single = true, Scallop = 0.14f },
            Quills("M-4 8 C-4 38 -42 36 -32 17 L-14 5") with { Rays = 8, Lag = 0.25f },
            Quills("M23 11 L33 36 C24 56 -12 54 -19 30 L10 10") with { Rays = 12 },
        ],
        Markings = [Scales(5, 24, -22, 0.6f), Bands("#fff2dc", "#600818", 2.6f, 38, 26, 18, 9, 0, -9, -18)],
    };

    /// <summary>
    /// The frame is sized by the wings, not by the body: they reach y = 61, or 122 units across
    /// both sides, where the body is 26 deep. From nose to tail tips is 129 of the 160 units of
    /// width.
    /// </summary>
    public static FishPlan FlyingFish { get; } = new(
        nameof(FlyingFish), new(160, 150), new("M62 0 C61 7 50 13 32 13 C6 13 -22 8 -42 3 L-43 0"),
        new("#0a6a90", "#10c8b4", "#9cffe8"), new(49, 9, 4.8f, "#f0c020"))
    {
        Sway = 23,
        StrokeSeconds = 0.85f,
        Fins =
        [
            Wing("M-39 3 Q-50 15 -67 19 Q-59 7 -55 0 Q-59 -7 -67 -19 Q-50 -15 -39 -3") with { Single = true, Rays = 14, Beat = 6 },
            Wing("M-8 8 Q-14 27 -34 33 Q-35 15 -19 5") with { Lag = 0.3f },
            Wing("M39 10 C34 37 13 57 -14 61 C-18 40 -3 19 22 9") with { Rays = 18 },
        ],
        Markings = [Stripe("#0a5cb8", 9, 0, 44, -40), Scales(6, 38, -38), Stripe("#fff27a", 2.6f, 0.46f, 40, -38), Gills(41)],
    };

    /// <summary>
    /// Five oranges and then one near-black, so the dark colour is left to the end of the ramp as a
    /// rim.
    /// </summary>
    private static Fin ClownFin(string edge) =>
        new(edge, "#ff5a08", "#ff6c08", "#ff8410", "#ff9c20", "#ffb030", "#301420") { Scallop = 0.02f };

    private static Fin Veil(string edge) => new(edge, "#e8186c", "#ff4a9c", "#ff98cc", "#e0fff0fa") { Beat = 10, Scallop = 0.04f };

    /// <summary>
    /// Cream comes back three times among the reds and oranges, so the nine colours read as bars
    /// and not as one smooth ramp. Scallop is eight times that of Wing, the next highest of the
    /// helpers.
    /// </summary>
    private static Fin Quills(string edge)
    {
        Hue red = "#ff4028", cream = "#fff8e8";
        return new(edge, "#e82020", red, cream, red, red, cream, "#ffa030", cream, "#ffe060") { Scallop = 0.36f, Beat = 8 };
    }

    /// <summary>
    /// Callers replace just what differs by using with: the tail has its own Beat of 6, and the
    /// other two fins keep the 11 set here.
    /// </summary>
    private static Fin Wing(string edge) =>
        new(edge, "#0898b8", "#28e8d8", "#d098f8ff", "#b078ff", "#ff80e0") { Beat = 11, Scallop = 0.045f };
}

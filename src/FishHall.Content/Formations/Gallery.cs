/*
 * Describes six pictures by half their outline, in path notation on a plane whose y grows
 * downward. Each passes its mirror factors to FishPicture, which supplies the other half.
 * FormationContent takes the fish from Pictures, sorts them by kind, measures their places from
 * the foremost one and negates y for the document.
 */
using static FishHall.Content.Formations.FishPen;

namespace FishHall.Content.Formations;

/// <summary>The six pictures. Each reaches from x -500 to 500, so that all take the same time to swim by.</summary>
internal static class Gallery
{
    /// <summary>
    /// Turns (490, -170) into (-490, -170), so a picture with this mirror gives only x from 0 up.
    /// </summary>
    private static readonly Vector2 LeftAndRight = new(-1, 1);
    private static readonly Vector2 AboveAndBelow = new(1, -1);

    /// <summary>
    /// The order shows in the output: FormationContent numbers the documents by place, from
    /// SquareT01 for the heart to SquareT06 for the butterfly.
    /// </summary>
    public static FishPicture[] Pictures() => [Heart(), Star(), GreatFish(), Anchor(), Crown(), Butterfly()];

    private static FishPicture Heart() => new FishPicture("heart", LeftAndRight)
        .Dots(Chest, (0, 10), (500, 150))
        .Dots(Jellyfish, (490, -170))
        .Shape(Veiltail, Clownfish, "0,-140", "50,-310 340,-310 340,-90", "340,60 130,160 0,275");

    /// <summary>
    /// The corners are half of a star's ten: two lie on the axis at x 0, and four get a twin. They
    /// reach only x 335; the chest at 500 gives the full width.
    /// </summary>
    private static FishPicture Star() => new FishPicture("star", LeftAndRight)
        .Dots(Chest, (0, 25), (500, 25))
        .Dots(Jellyfish, (470, -190), (440, 210))
        .Shape(Pufferfish, Veiltail, "0,-285", "100,-95", "335,-70", "160,85", "210,280", "0,185");

    /// <summary>
    /// Only the upper half is given, with y at most 0, while x runs from the nose at 500 to the
    /// tail at -500.
    /// </summary>
    private static FishPicture GreatFish() => new FishPicture("great fish", AboveAndBelow)
        .Lone(Chest, (320, -50))
        .Lone(Turtle, (-30, 0))
        .Stroke(Clownfish, "M210,-170 Q130,-90 130,0")
        .Shape(Clownfish, Neon, "500,0", "350,-250 -50,-270 -270,0")
        .Shape(Veiltail, Veiltail, "-270,0", "-500,-210", "-460,-130 -440,-60 -440,0")
        .Shape(Veiltail, Veiltail, "70,-240", "-110,-285", "-90,-200");

    private static FishPicture Anchor() => new FishPicture("anchor", LeftAndRight)
        .Dots(Chest, (500, -120))
        .Dots(Turtle, (490, 130))
        .Stroke(Clownfish, "M0,-295 C105,-295 105,-165 0,-165")
        .Stroke(Pufferfish, "M0,-115 L170,-115 M0,-115 L0,265 M0,265 C120,260 250,190 285,50")
        .Stroke(Clownfish, "M295,0 L215,65 M295,0 L350,95");

    private static FishPicture Crown() => new FishPicture("crown", LeftAndRight)
        .Dots(Chest, (0, 175), (230, 175))
        .Dots(Lionfish, (0, -255), (230, -205), (430, -140))
        .Dots(Swordfish, (500, 60))
        .Stroke(Pufferfish, "M0,255 L325,255 M325,255 L325,95")
        .Dots(Angelfish, (115, 175))
        .Shape(Pufferfish, Clownfish, "0,-190", "110,-10", "220,-145", "270,10", "405,-85", "325,95", "0,95");

    private static FishPicture Butterfly() => new FishPicture("butterfly", LeftAndRight)
        .Dots(Chest, (290, -130))
        .Dots(Lionfish, (240, 170))
        .Stroke(Pufferfish, "M0,-130 L0,190")
        .Stroke(Fry, "M10,-175 Q30,-260 90,-285")
        .Shape(Clownfish, Veiltail, "55,-40", "130,-230 380,-310 500,-260", "500,-90 380,20 55,10")
        .Shape(Clownfish, Neon, "55,40", "250,30 400,110 350,230", "290,330 100,250 55,40");
}

/*
 * Draws a seated player from the front or from behind, out of vector shapes that share one
 * coordinate system with the chin near y = 0 and the head above it. PaintFront and PaintBack reuse
 * Tresses, Collar, Arms and Headgear, and differ in their order, because what is nearest the
 * viewer must be painted last. IsBoy and IsVeteran choose between outlines inside the parts, while
 * the materials colour them. Shapes handed to Pair describe one side of the body.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>A big-headed player on a sofa. A veteran wears a crown and a fur collar.</summary>
internal sealed record Chibi(bool IsBoy, bool IsVeteran, Material Hair, Hue Eyes, Material Clothes)
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Linen = Material.Pearl with { Gloss = 0.2f };
    private static readonly Material Skin = Material.Skin;
    private static readonly Hue Lashes = "#32141c";

    /// <summary>
    /// The sofa comes first and the player sits in front of it. Long hair precedes the body so that
    /// it falls behind the shoulders, and the fringe follows the face so that it lies over the
    /// forehead.
    /// </summary>
    public void PaintFront(SKCanvas canvas)
    {
        Sofa.Front(canvas);
        Tresses(canvas);
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Box(5, 54, 20, 34, 9), IsBoy ? Material.Dyed("#2c3c68") : Skin);
            canvas.Solid(Form.Oval(16, 89, 13, 9), IsBoy ? Linen : Clothes);
        });
        canvas.Solid(
            IsBoy ? "M-18 -4 H18 Q32 20 29 62 Q0 70 -29 62 Q-32 20 -18 -4 Z" : "M-16 -4 H16 L22 32 L38 64 Q0 76 -38 64 L-22 32 Z",
            Clothes);
        canvas.Line("M0 12 V58", IsVeteran ? Gold.Colour : Hue.White, 3);
        Collar(canvas);
        Arms(canvas);
        // The ears precede the head, whose outline covers their inner halves.
        canvas.Pair(() => canvas.Solid(Form.Oval(45, -34, 7, 9), Skin));
        canvas.Solid("M-45 -50 C-45 -100 45 -100 45 -50 C48 -14 26 2 0 2 C-26 2 -48 -14 -45 -50 Z", Skin.Plate(6));
        Face(canvas);
        canvas.Solid(
            IsBoy
                ? "M-46 -36 L-54 -54 L-60 -58 L-52 -70 L-56 -82 L-40 -88 Q-30 -104 -8 -101 L2 -111 L8 -101 Q34 -104 44 -86 "
                    + "L57 -82 L51 -71 L59 -58 L53 -55 L46 -36 L39 -56 L30 -48 L22 -64 L8 -49 L0 -66 L-16 -50 L-22 -64 "
                    + "L-34 -49 L-39 -57 Z"
                : "M-44 -16 C-68 -70 -36 -102 0 -102 C36 -102 68 -70 44 -16 Q42 -42 35 -60 L28 -50 Q18 -54 13 -68 Q8 -54 -4 -50 L-10 -66 "
                    + "Q-16 -54 -28 -50 L-34 -61 Q-42 -42 -44 -16 Z",
            Hair);
        Headgear(canvas);
    }

    /// <summary>
    /// Reverses the depth of the front view: arms first, since they reach away from the viewer,
    /// then body, collar and head, and the sofa last to hide the lower body. The small shifts and
    /// scales refit parts that were drawn for the front.
    /// </summary>
    public void PaintBack(SKCanvas canvas)
    {
        canvas.At(0, -12, 0, 1.05f, () => Arms(canvas));
        canvas.Solid("M-20 -10 H20 Q38 -2 38 60 H-38 Q-38 -2 -20 -10 Z", Clothes);
        canvas.At(0, -12, 0, 1, () => Collar(canvas));
        canvas.At(0, -8, 0, 0.96f, () =>
        {
            Tresses(canvas);
            // A girl's ears are left out here; the hair in this view hangs over their place.
            if (IsBoy)
            {
                canvas.Pair(() => canvas.Solid(Form.Oval(47, -34, 7, 9), Skin));
            }

            canvas.Solid(
                IsBoy
                    ? "M-44 -28 L-52 -52 L-60 -58 L-52 -70 L-56 -82 L-40 -88 Q-30 -104 -8 -101 L2 -111 L8 -101 Q34 -104 44 -86 L57 -82 "
                        + "L51 -71 L59 -58 L52 -52 L44 -28 L36 -12 L28 -15 L20 -3 L10 -9 L0 1 L-10 -9 L-20 -3 L-28 -15 L-36 -12 Z"
                    : "M-42 -16 C-68 -66 -36 -102 0 -102 C36 -102 68 -66 42 -16 "
                        + (IsVeteran ? "Q52 16 30 34 L16 26 L0 40 L-16 26 L-30 34 Q-52 16 -42 -16 Z" : "Q24 2 0 -2 Q-24 2 -42 -16 Z"),
                Hair);
            canvas.Pair(() => canvas.Line("M8 -62 Q14 -40 10 -16 M26 -62 Q34 -44 28 -22", Hair.Shade.Faded(0.6f), 1.8f));
            Headgear(canvas);
        });
        Sofa.Back(canvas);
    }

    /// <summary>
    /// Paints the loose hair at the sides, a little darker than the main hair so that it recedes. A
    /// boy has none, so both views can call this without a test.
    /// </summary>
    private void Tresses(SKCanvas canvas)
    {
        if (IsBoy)
        {
            return;
        }

        canvas.Pair(() =>
        {
            canvas.Solid(
                IsVeteran
                    ? "M0 -80 H40 C66 -56 52 -30 66 -8 C78 14 60 34 40 30 Q20 26 0 20 Z"
                    : "M38 -82 C66 -100 88 -66 80 -36 C76 -18 84 -8 88 -2 C62 4 50 -22 52 -50 Z",
                Hair.Dimmed(0.15f));
            canvas.Line(IsVeteran ? "M54 -20 Q66 4 52 20" : "M62 -76 Q74 -60 68 -30", Hair.Light.Faded(0.6f), 2.5f);
        });
    }

    private void Collar(SKCanvas canvas) => canvas.Pair(() => canvas.Solid(
        IsVeteran ? "M0 0 H26 Q38 6 30 15 Q26 23 17 19 Q8 27 0 19 Z" : "M0 2 H22 L25 12 L10 20 L0 11 Z", Linen));

    private void Arms(SKCanvas canvas) => canvas.Pair(() =>
    {
        canvas.Solid("M24 14 Q34 8 44 18 L58 4 L68 16 Q52 38 40 36 Q28 34 24 14 Z", Clothes);
        // The hand goes over the end of the sleeve and hides its cut edge.
        canvas.Solid(Form.Circle(65, 6, 9), Skin);
    });

    private void Face(SKCanvas canvas)
    {
        canvas.Pair(() =>
        {
            canvas.Fill(Shape.Oval(30, -17, 9, 5), ((Brush)"#90ff6a78").Blurred(2));
            canvas.Fill(Shape.Oval(20, -32, 10.5f, 11.5f), Hue.White);
            // The iris runs from the lash colour at the top to a lightened eye colour at the
            // bottom, as if the lid shaded it.
            canvas.Fill(Shape.Oval(19, -32, 8.5f, 11), Brush.Linear(0, -42, 0, -21, Lashes, Eyes, Eyes.Lighter(0.5f)));
            canvas.Fill(Shape.Oval(19, -33, 4, 5.5f), Lashes);
            canvas.Line(IsBoy ? "M9 -38 Q19 -47 31 -39" : "M9 -38 Q19 -48 31 -38 L35 -42", Lashes, 3);
        });
        // The highlights stay outside Pair because mirrored ones would suggest two lights. The
        // irises are centred at -19 and 19, so the large dots at -22 and 16 both sit 3 to the
        // left, and the small ones at -16 and 22 both sit 3 to the right.
        foreach (var x in (float[])[-22, 16])
        {
            canvas.Fill(Shape.Circle(x, -37, 3.4f), Hue.White);
            canvas.Fill(Shape.Circle(x + 6, -27, 1.6f), Hue.White);
        }

        canvas.Solid(
            IsBoy ? "M-8 -15 Q0 -13 8 -15 Q7 -6 0 -6 Q-7 -6 -8 -15 Z" : "M-5 -14 H5 Q4 -8 0 -8 Q-4 -8 -5 -14 Z", Material.Tongue);
    }

    /// <summary>
    /// Must follow the main hair, on which the sheen and ornaments lie. A veteran of either sex
    /// gets the crown, another girl gets bows, and another boy just the sheen.
    /// </summary>
    private void Headgear(SKCanvas canvas)
    {
        canvas.Line("M-36 -76 Q-22 -88 -6 -86 M6 -86 Q16 -86 24 -82", ((Brush)Hair.Light.Faded(0.6f)).Blurred(1.2f), 4);
        if (IsVeteran)
        {
            canvas.Solid("M-24 -90 L-31 -118 L-14 -107 L0 -125 L14 -107 L31 -118 L24 -90 Q0 -84 -24 -90 Z", Gold.Plate(4));
            canvas.Solid(Form.Oval(0, -100, 4.5f, 5.5f), IsBoy ? Material.Ruby : Material.Sapphire);
            canvas.Pair(() => canvas.Solid(Form.Circle(31, -119, 3.4f), Material.Pearl));
        }
        else if (!IsBoy)
        {
            canvas.Pair(() => canvas.At(44, -82, 45, 1, () =>
            {
                canvas.Solid("M0 0 L-15 -9 Q-19 0 -15 9 Z M0 0 L15 -9 Q19 0 15 9 Z", Clothes);
                canvas.Solid(Form.Circle(0, 0, 4), Material.Pearl);
            }));
        }
    }
}

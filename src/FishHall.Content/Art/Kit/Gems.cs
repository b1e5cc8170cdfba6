/*
 * Paints the kit's buttons in each tone, the slider knob and the progress fill as polished stones.
 * Set chooses three colours for a tone, paints the gold rim and hands the opening that the rim
 * returns to Paint, which adds body, glow, gloss and edge. The knob takes the same route with
 * colours of its own, while the progress fill has no rim.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Kit;

/// <summary>The glossy things: buttons, the knob and the progress fill.</summary>
internal static class Gems
{
    public static IEnumerable<Drawing> All()
    {
        foreach (var tone in Enum.GetValues<Tone>())
        {
            // The rounded end stops at 2 + 20 = 22, inside the border of 26, so stretching leaves
            // the curve alone. Each pass of the loop has its own tone, which the painter keeps
            // until it runs.
            yield return new(KitArt.Button(tone), 160, 64, canvas => Set(canvas, new Rim(2, 1, 156, 59, 20), tone)) { Border = new(26, 0) };
            yield return new(KitArt.Round(tone), 80, 80, canvas => Set(canvas, new Rim(3, 2, 74, 74, 37), tone));
        }

        yield return new(KitArt.Knob, 48, 48, canvas => Paint(canvas, new Rim(3, 2, 42, 42, 21).Paint(canvas, 3), "#FFFFFF", "#9CC4E8", "#F0FAFF"));
        yield return new(KitArt.ProgressFill, 88, 28, canvas => Paint(canvas, new Rim(1, 1, 86, 26, 13), "#FFF08A", "#F59A12", "#FFD23E"))
        {
            Border = new(16, 0),
        };
    }

    /// <summary>Paints a polished stone: light above, deep in the body, and glowing again where light gathers at its foot.</summary>
    public static void Paint(SKCanvas canvas, Rim box, Hue light, Hue deep, Hue glow)
    {
        canvas.Fill(box.Path, box.Shaded(light, light.Mixed(deep, 0.55f), deep, deep.Mixed(glow, 0.6f)));
        canvas.Within(box.Path, () =>
        {
            // The clip hides the outer half of this stroke, leaving a glow about 3 wide that is
            // clear at the top and strongest at the foot.
            canvas.Stroke(box.Path, box.Shaded(glow.Clear, glow.Faded(0.4f), glow.Lighter(0.3f)).Blurred(2), 6);
            var inner = box.Inside(2);
            var gloss = inner with { Height = inner.Height * 0.46f };
            // A square box is taken for a round stone and gets an oval highlight; a longer one
            // gets its upper 46 per cent. The exact comparison works because a rim takes the same
            // amount off both sides.
            var shape = box.Width == box.Height
                ? Shape.Oval(inner.X + (inner.Width / 2), gloss.Y + (gloss.Height / 2), inner.Width * 0.37f, gloss.Height / 2)
                : gloss.Path;
            canvas.Within(inner.Path, () => canvas.Fill(shape, gloss.Shaded("#B3FFFFFF", "#4DFFFFFF", "#1AFFFFFF")));
        });
        canvas.Stroke(box.Path, deep.Darker(0.55f), 1.1f);
    }

    /// <summary>Paints a stone of a tone in its gold rim.</summary>
    public static void Set(SKCanvas canvas, Rim rim, Tone tone)
    {
        var (light, deep, glow) = tone switch
        {
            Tone.Gold => ("#FFE25C", "#E8800A", "#FFCB3A"),
            Tone.Green => ("#86EC52", "#12902C", "#6FE63E"),
            Tone.Red => ("#FF8570", "#BE1420", "#FF5F45"),
            _ => ("#5CCBFF", "#0F5AD0", "#35B9FF"),
        };
        // The rim is painted while the arguments are evaluated, before the stone. Its thickness
        // follows the height: 59 / 16 is about 3.7 for a button, 74 / 16 about 4.6 for a round
        // one.
        Paint(canvas, rim.Paint(canvas, rim.Height / 16), light, deep, glow);
    }
}

/*
 * Paints the laughing head about an origin in the middle of the face, in the units that Drawings
 * enlarges by Zoom. PaintHead works from back to front: side pieces and ears, the back of the cap,
 * the face, the hair about the mouth, and last the front of the cap with its ornaments. It shares
 * the skin, silk and hair materials with the body, so a change to one of them shows in both
 * pictures.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

public sealed partial class GodOfWealthArt
{
    private static void PaintHead(SKCanvas canvas)
    {
        // These come first so that the cap and the face cover their inner ends.
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Tube((36, -50, 4), (56, -52, 3), (72, -60, 3)), Material.Gold);
            canvas.At(88, -66, -18, 1, () => canvas.Rimmed(Form.Oval(0, 0, 23, 16), Silk.Plate(4), Material.Gold));
            canvas.Coin(88, -66, 9);
            canvas.Solid(Form.Tube((45, -8, 8), (48, 6, 7), (47, 21, 8.5f)), Skin, () =>
                canvas.Line("M47 -10 Q52 -4 48 8", Skin.Shade, 1.5f));
        });
        canvas.Rimmed(Form.Mirrored("M0 -102 C26 -102 36 -88 37 -58 H0"), Silk.Dimmed(0.2f), Material.Gold);
        Face(canvas);
        Whiskers(canvas);
        // The face starts at y -44 and this front reaches down to -41 in the middle, so painting
        // it after the face hides the top edge of the forehead.
        canvas.Solid(Form.Mirrored("M0 -78 C28 -78 47 -64 47 -30 C32 -38 16 -41 0 -41"), Silk, () =>
            canvas.Pair(() => canvas.Line("M16 -52 C18 -68 36 -62 32 -53 C30 -49 24 -51 26 -55", Material.Gold.Colour, 2)));
        // One limb serves as the gold band and as the track for its pearls, so both keep to the
        // same curve, which follows the lower edge of the cap. The pearls stay between 0.06 and
        // 0.94 of it, clear of the ends.
        var band = new Limb((-46, -29, 5.5f), (-24, -38, 6), (0, -41, 6), (24, -38, 6), (46, -29, 5.5f));
        canvas.Solid(band, Material.Gold);
        band.Repeat(canvas, 0.06f, 0.94f, 8, _ => canvas.Solid(Form.Circle(0, 0, 2.6f), Material.Pearl));
        canvas.Jewel(0, -48, 9, Material.Jade);
        canvas.Ingot(0, -82, 44);
        canvas.Solid(Form.Circle(0, -110, 9).Shaggy(1.6f, 0), Material.Flame);
    }

    private static void Face(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -44 C26 -44 42 -34 42 -10 C52 8 48 32 30 42 C20 48 8 50 0 50"), Skin, () =>
            canvas.Pair(() => canvas.Glow(30, 10, 16, "#D0FF5A50")));
        canvas.Pair(() =>
        {
            canvas.Mark("M10 -4 C13 -16 28 -16 33 -3 C26 -10 17 -10 10 -4Z", Hair.Shade);
            canvas.Line("M10 -4 C14 -14 27 -14 33 -3", Hair.Shade, 1.6f);
            canvas.Line("M14 1 Q21 -2 28 1 M35 -6 L39 -8", Skin.Shade.Faded(0.7f), 1);
            canvas.Solid(Form.Tube((10, -21, 2), (21, -25, 3.4f), (33, -20, 2.4f), (40, -12, 0)), Hair);
        });
        canvas.Solid(Form.Mirrored("M0 19 Q10 19 19 16 C18 33 9 39 0 39"), Material.Maw, () =>
        {
            canvas.Swell(Form.Oval(0, 37, 11, 7), Material.Tongue);
            canvas.Mark(Form.Oval(0, 18, 16, 7), Hue.White);
        });
    }

    private static void Whiskers(SKCanvas canvas)
    {
        // A joint is x, y and thickness, and a last thickness of 0 draws the tress to a point. The
        // highlight is taken from the same limb, so it bends with the hair.
        void Tress(params Joint[] joints)
        {
            var tress = new Limb(joints);
            canvas.Solid(tress, Hair, () => canvas.Line(tress.Seam(-0.3f), Hair.Light.Faded(0.7f), 0.7f));
        }

        canvas.Pair(() => Tress((9, 46, 4), (13, 58, 6), (10, 72, 4), (12, 84, 0)));
        // The middle of the beard lies over its side tresses.
        Tress((0, 47, 5), (0, 62, 8), (1, 78, 5.5f), (-2, 95, 0));
        canvas.Pair(() => Tress((3, 14, 2.5f), (14, 13, 4.5f), (26, 22, 4), (31, 42, 3), (40, 60, 0)));
        // The nose comes last, over the inner ends of the moustache, which start at 3 either side
        // of the middle.
        canvas.Solid(Form.Mirrored("M0 -2 C5 -2 5 2 9 5 C12 11 6 14 0 14"), Skin with { Shade = "#E07850", Gloss = 0.7f }, () =>
            canvas.Glow(0, 8, 9, "#80FF6A5A"));
    }
}

using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends.Anatomy;

/// <summary>What covers a body: scales, hair, flame and fins. Each grows up the picture from the origin.</summary>
public static class Coats
{
    /// <summary>Rows of overlapping scales that follow a limb, as markings.</summary>
    public static void Scales(this SKCanvas canvas, Limb limb, Material material, int rows, int across = 5)
    {
        for (var row = rows; row >= 0; row--)
        {
            var stagger = row % 2 * 0.5f;
            limb.On(canvas, (float)row / rows, radius =>
            {
                for (var i = 0; i <= across; i++)
                {
                    var (sin, cos) = MathF.SinCos((((i + stagger) / across) - 0.5f) * 2.5f);
                    Scale(canvas, sin * radius * 1.05f, 0, MathF.Max(radius * cos * 1.45f / across, 1.4f), material);
                }
            });
        }
    }

    /// <summary>A field of overlapping scales that hang down the picture, as markings.</summary>
    public static void Mail(this SKCanvas canvas, SKRect field, Material material, float size) => canvas.At(0, 0, 180, 1, () =>
    {
        for (var row = 0; row * size * 1.2f < field.Height + size; row++)
        {
            for (var x = field.Left - (row % 2 * size); x < field.Right + size; x += size * 2)
            {
                Scale(canvas, -x, (row * size * 1.2f) - field.Bottom, size, material);
            }
        }
    });

    /// <summary>A lock of hair or a tongue of flame, paler towards its tip.</summary>
    public static void Lock(this SKCanvas canvas, float length, float width, float curl, Material material)
    {
        var hair = new Limb(
            (0, 0, width * 0.6f),
            (curl * 0.4f, -length * 0.35f, width),
            (-curl * 0.2f, -length * 0.7f, width * 0.6f),
            (curl * 0.7f, -length, 0));
        canvas.Solid(hair, material, () =>
        {
            canvas.Mark(hair, Brush.Linear(0, 0, 0, -length, material.Shade, material.Colour, material.Colour, material.Light));
            canvas.Line(hair.Seam(0.35f), material.Shade.Faded(0.5f), 0.6f);
            canvas.Line(hair.Seam(-0.3f), material.Light.Faded(0.7f), 0.6f);
        });
    }

    /// <summary>A spray of waving locks about a point, between two angles.</summary>
    public static void Mane(
        this SKCanvas canvas, Pose pose, (float X, float Y) root, (float From, float To) arc, int locks, float size, Material hair) =>
        canvas.Fan(root.X, root.Y, arc.From, arc.To, locks, i => canvas.Lock(
            size * (i % 2 == 0 ? 0.84f : 1), size * 0.115f, size * (-0.1f + (0.14f * pose.Swing(i * 0.17f))), hair));

    /// <summary>A translucent web stretched between rays of the given lengths, which spread over an angle.</summary>
    public static void Fin(this SKCanvas canvas, float spread, Material web, Material ray, params float[] lengths)
    {
        SKPoint Point(float index, float length) => Shape.Spoke(spread * ((index / (lengths.Length - 1)) - 0.5f), length);

        var skin = new Form(() => Shape.Build(path =>
        {
            path.MoveTo(0, 0);
            path.LineTo(Point(0, lengths[0]));
            for (var i = 1; i < lengths.Length; i++)
            {
                path.QuadTo(Point(i - 0.5f, MathF.Min(lengths[i - 1], lengths[i]) * 0.72f), Point(i, lengths[i]));
            }

            path.Close();
        }));
        canvas.Mark(skin, Brush.Radial(0, 0, lengths.Max(), web.Shade, web.Colour.Faded(0.92f), web.Light.Faded(0.8f)));
        canvas.Line(skin, web.Ink);
        canvas.Fan(0, 0, -spread / 2, spread / 2, lengths.Length, i =>
            canvas.Solid(Form.Tube((0, 0, 0.8f + (lengths[i] / 50)), (0, -lengths[i] - 3, 0.2f)), ray));
    }

    private static void Scale(SKCanvas canvas, float x, float y, float size, Material material) =>
        canvas.At(x, y, 0, size / 4, () =>
        {
            Form scale = "M-4 3 L-4 0 Q-4 -4 0 -6 Q4 -4 4 0 L4 3";
            canvas.Mark(scale, Brush.Linear(0, 5, 0, -6, material.Shade, material.Colour, material.Light));
            canvas.Line(scale, material.Shade, 0.9f);
        });
}

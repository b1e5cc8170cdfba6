using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends.Anatomy;

/// <summary>Eyes, teeth and claws, and the touches that move with a pose.</summary>
public static class Features
{
    /// <summary>A fierce, slanted eye for the right of the picture. It stares when its owner is caught.</summary>
    public static void Glare(this SKCanvas canvas, Pose pose, float x, float y, float size, Hue iris) =>
        canvas.At(x, y, 0, size / 10, () =>
        {
            Form lids = "M-10 5 C-7 -3 2 -7 12 -7 C11 4 2 10 -10 5Z";
            canvas.Line(lids, "#14060C", 4.5f);
            canvas.Swell(lids, new Material(iris, iris.Lighter(0.9f), Hue.White, 0), () =>
                canvas.Mark(Form.Circle(1, 0.5f, 6.4f), Brush.Radial(1, 2, 7, iris.Lighter(0.6f), iris, iris.Darker(0.45f))));
            canvas.Mark(pose.Thrashing ? Form.Circle(1, 0.5f, 1.6f) : Form.Oval(1, 0, 2.4f, 4.4f), "#10040A");
            canvas.Mark(Form.Circle(3.6f, -2, 1.7f), Hue.White);
        });

    /// <summary>A round, bulging eye.</summary>
    public static void Goggle(this SKCanvas canvas, Pose pose, float x, float y, float radius, Material iris) =>
        canvas.At(x, y, 0, radius / 10, () =>
        {
            canvas.Solid(Form.Circle(0, 0, 10), iris);
            canvas.Mark(Form.Circle(-1, 2, pose.Thrashing ? 2.6f : 5.4f), "#10040A");
            canvas.Mark(Form.Circle(2, -1.5f, 2.4f), Hue.White);
        });

    /// <summary>A lower jaw, open from 0 to 1, and fangs, to lie under a muzzle that ends at the origin.</summary>
    public static void Jaws(this SKCanvas canvas, float gape, Material skin)
    {
        canvas.At(0, (gape * 9) - 3, 0, 1, () =>
        {
            canvas.Solid(Form.Mirrored("M0 -16 H17 C20 0 15 17 0 18"), skin);
            canvas.Solid(Form.Mirrored("M0 -13 H14 C16 -2 12 12 0 13"), Material.Maw);
            canvas.Solid(Form.Oval(0, 3, 6, 8), Material.Tongue);
            canvas.Pair(() => canvas.Spike(7, 11, 5, 8, Material.Ivory));
        });
        canvas.Pair(() =>
        {
            canvas.Spike(13, -3, 178, 16, Material.Ivory);
            canvas.Spike(3.5f, -1, 180, 7, Material.Ivory);
        });
    }

    /// <summary>A curved tooth, claw or spike, which points at the given angle clockwise from straight up.</summary>
    public static void Spike(this SKCanvas canvas, float x, float y, float degrees, float length, Material material) =>
        canvas.At(x, y, degrees, 1, () => canvas.Solid(
            new Limb((0, 0, length * 0.23f), (length * 0.03f, -length / 2, length * 0.17f), (-length * 0.14f, -length, 0)),
            material));

    /// <summary>Spread, scaly toes with claws, which point up the picture from the origin.</summary>
    public static void Talons(this SKCanvas canvas, int toes, float length, Material skin, Material claw)
    {
        canvas.Fan(0, 0, -19 * (toes - 1), 19 * (toes - 1), toes, _ =>
        {
            canvas.Spike(0, -length, 0, length * 0.8f, claw);
            canvas.Solid(Form.Tube((0, 0, length / 4), (0, -length / 2, length / 5), (0, -length * 0.9f, length / 4)), skin);
        });
        canvas.Swell(Form.Circle(0, 0, length * 0.45f), skin);
    }

    /// <summary>A star of light that comes and goes over the stroke.</summary>
    public static void Twinkle(this SKCanvas canvas, Pose pose, float x, float y, float lag) =>
        canvas.At(x, y, 15, 0.55f + (0.5f * pose.Swing(lag)), () =>
        {
            canvas.Glow(0, 0, 9, "#C0FFF6C8");
            canvas.Mark("M0 -12 Q1 -1 12 0 Q1 1 0 12 Q-1 1 -12 0 Q-1 -1 0 -12Z", Hue.White);
        });

    /// <summary>The same limb with a wave running down it, which grows towards the tip.</summary>
    public static Limb Waving(this Limb limb, Pose pose, float reach, float waves = 1, float lag = 0) =>
        limb.Bent(along => reach * along * pose.Swing(lag + (along * waves)));
}

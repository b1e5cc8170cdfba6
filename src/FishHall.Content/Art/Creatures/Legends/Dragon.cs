using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>What all dragons share: a scaled serpent's body on four clawed legs, jaws and whiskers.</summary>
public abstract class Dragon : Legend
{
    private const float NeckY = 105;
    private const float Length = 250;

    public override SKRect HitBox => new(-130, -34, 170, 34);

    public override SKRect Portrait => SKRect.Create(66, -56, 112, 112);

    public override float StrokeSeconds => 1.2f;

    protected abstract Material Hide { get; }

    /// <summary>The mane, and the tufts at the elbows.</summary>
    protected abstract Material Hair { get; }

    /// <summary>The body's radius at its thickest.</summary>
    protected abstract float Girth { get; }

    /// <summary>How many waves the body holds.</summary>
    protected abstract float Coils { get; }

    protected sealed override void Model(SKCanvas canvas, Pose pose)
    {
        // The neck stays behind the head, and the coils are widest at the middle.
        static float Freedom(float along) => (1 - (0.86f * MathF.Exp(-along * along * 26))) * (1 - (0.2f * along));

        var body = Limb.Along(along => new Joint(
            (pose.Thrashing ? 36 : 27) * Freedom(along) * pose.Swing(along * Coils),
            NeckY - (along * Length),
            Girth * (0.2f + (0.8f * MathF.Sin(0.95f + (along * 2.19f))))));

        body.On(canvas, 0.98f, _ => Tail(canvas, pose));
        body.On(canvas, 0.66f, radius => canvas.Pair(lag => Leg(canvas, pose, radius, 0.85f, lag + 0.4f)));
        body.On(canvas, 0.27f, radius => canvas.Pair(lag => Leg(canvas, pose, radius, 1, lag)));
        Flanks(canvas, pose, body);
        canvas.Solid(body, Hide, () => canvas.Scales(body, Hide, 46));
        Crest(canvas, pose, body);
        canvas.At(body.At(0).X, NeckY + 10, Sway(pose, pose.Thrashing ? 9 : 4, 0.2f), 1, () => Head(canvas, pose));
    }

    /// <summary>Paints the head, with the origin between the eyes.</summary>
    protected abstract void Head(SKCanvas canvas, Pose pose);

    /// <summary>Paints what grows up the picture from the tip of the tail.</summary>
    protected abstract void Tail(SKCanvas canvas, Pose pose);

    /// <summary>Paints what sticks out from under the body.</summary>
    protected abstract void Flanks(SKCanvas canvas, Pose pose, Limb body);

    /// <summary>Paints what runs along the backbone.</summary>
    protected abstract void Crest(SKCanvas canvas, Pose pose, Limb body);

    /// <summary>Paints the bearded jaws, to lie under a muzzle that ends at the origin.</summary>
    protected void Jaws(SKCanvas canvas, Pose pose)
    {
        canvas.Mane(pose, (0, 7 + (Gape(pose) * 9)), (140, 220), 5, 19, Hair);
        canvas.Jaws(Gape(pose), Hide);
    }

    protected static void Whiskers(SKCanvas canvas, Pose pose, float y, Material material) => canvas.Pair(lag => canvas.Solid(
        new Limb((11, y, 2), (32, y + 8, 1.8f), (52, y - 8, 1.5f), (56, y - 40, 1.2f), (68, y - 74, 0.4f))
            .Waving(pose, 8, 1.3f, lag),
        material));

    private void Leg(SKCanvas canvas, Pose pose, float radius, float size, float lag) =>
        canvas.At(radius * 0.5f, 0, Sway(pose, 18, lag), size, () =>
        {
            var leg = new Limb((0, 2, 10), (15, -7, 8.5f), (26, -7, 6), (33, 9, 4.6f));
            canvas.Mane(pose, (22, -7), (60, 0), 3, 27, Hair);
            canvas.Solid(leg, Hide, () => canvas.Scales(leg, Hide, 10, 3));
            leg.On(canvas, 1, _ => canvas.Talons(4, 11, Hide, Material.Ivory));
        });
}

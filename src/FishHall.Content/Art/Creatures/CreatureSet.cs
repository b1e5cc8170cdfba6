/*
 * Turns each creature into named drawings by wrapping its Paint in callbacks. Drawings chooses
 * what a creature needs; Frames and Shadow paint through a filtered layer, while Icon paints
 * directly under a transform that fits the portrait to a square. The picture names come from the
 * creature itself, so whoever looks a picture up by those properties finds the same name.
 */
using SkiaSharp;

namespace FishHall.Content.Art.Creatures;

/// <summary>The pictures of some creatures: for each its swim, its thrashing, its shadow and its lock-on icon.</summary>
public abstract class CreatureSet(params Creature[] creatures) : ArtSet
{
    private const int IconSize = 64;
    private const int ShadowBlur = 5;

    public IReadOnlyList<Creature> Creatures => creatures;

    /// <summary>
    /// Only SwimFrames is tested: a creature with 0 gets just an icon, whatever its ThrashFrames
    /// says.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
        creatures.SelectMany(creature => creature.SwimFrames == 0 ? [Icon(creature)] : (IEnumerable<Drawing>)
        [
            .. Frames(creature, creature.SwimPictures, thrashing: false),
            .. Frames(creature, creature.ThrashPictures, thrashing: true),
            Shadow(creature),
            Icon(creature),
        ]);

    private static IEnumerable<Drawing> Frames(Creature creature, IReadOnlyList<string> names, bool thrashing) =>
        names.Select((name, frame) =>
        {
            // Dividing by the count leaves out phase 1, which would repeat phase 0: ten frames run
            // from 0 to 0.9 and loop without a doubled picture.
            var pose = new Pose((float)frame / names.Count, thrashing);
            var drawing = Drawing.Centred(name, creature.Frame.Width, creature.Frame.Height, canvas =>
            {
                using var levels = Rounding(255f / creature.Shades);
                using var paint = new SKPaint { ColorFilter = levels };
                PaintThrough(canvas, paint, creature, pose);
            });
            return drawing with { Density = thrashing ? creature.ThrashDensity : creature.Density };
        });

    private static Drawing Shadow(Creature creature)
    {
        // The margin is for both sides together: 20 in all leaves 10 units, twice the blur's
        // sigma, at each edge, so that the soft rim is not cut off.
        const int margin = 4 * ShadowBlur;
        var shadow = Drawing.Centred(creature.ShadowPicture, creature.Frame.Width + margin, creature.Frame.Height + margin, canvas =>
        {
            // SrcIn keeps the creature's coverage and replaces its colours with the ink.
            using var ink = SKColorFilter.CreateBlendMode(new SKColor(0, 6, 20, 110), SKBlendMode.SrcIn);
            using var blur = SKImageFilter.CreateBlur(ShadowBlur, ShadowBlur);
            using var paint = new SKPaint { ColorFilter = ink, ImageFilter = blur };
            PaintThrough(canvas, paint, creature, new Pose(0));
        });
        return shadow with { Density = 0.25f };
    }

    private static Drawing Icon(Creature creature)
    {
        var icon = Drawing.Centred(creature.IconPicture, IconSize, IconSize, canvas =>
        {
            var portrait = creature.Portrait;
            // The last transform acts first on what is painted: the portrait's centre moves to the
            // origin, its longer side is scaled to 64, and then it turns about the icon's middle.
            canvas.RotateDegrees(creature.IconDegrees);
            canvas.Scale(IconSize / Math.Max(portrait.Width, portrait.Height));
            canvas.Translate(-portrait.MidX, -portrait.MidY);
            creature.Paint(canvas, new Pose(0));
            if (portrait != creature.Bounds)
            {
                FadeBeyond(canvas, portrait);
            }
        });
        return icon with { Density = 1.5f };
    }

    private static SKColorFilter Rounding(float step)
    {
        // With 30 shades the step is 8.5, so level 100 becomes 12 * 8.5 = 102, while 0 and 255
        // stay put. The table serves alpha as well as the colours.
        byte[] levels = [.. Enumerable.Range(0, 256).Select(level => (byte)MathF.Round(MathF.Round(level / step) * step))];
        return SKColorFilter.CreateTable(levels, levels, levels, levels);
    }

    private static void PaintThrough(SKCanvas canvas, SKPaint filter, Creature creature, Pose pose)
    {
        // The layer gathers the whole creature, and Restore applies the filter to it once.
        // Filtering each stroke instead would let overlapping parts of a shadow darken one
        // another.
        canvas.SaveLayer(filter);
        creature.Paint(canvas, pose);
        canvas.Restore();
    }

    // A close-up would otherwise end in the icon's hard square edge.
    private static void FadeBeyond(SKCanvas canvas, SKRect portrait)
    {
        var radius = Math.Max(portrait.Width, portrait.Height) / 2;
        using var disc = SKShader.CreateRadialGradient(
            new(portrait.MidX, portrait.MidY), radius, [SKColors.Black, SKColors.Transparent], [0.88f, 1], SKShaderTileMode.Clamp);
        // DstIn multiplies what is already on the canvas by the mask's alpha, so this must follow
        // the painting. The canvas still has the icon's transform, which is why the disc is given
        // in the creature's own units.
        using var mask = new SKPaint { Shader = disc, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(mask);
    }
}

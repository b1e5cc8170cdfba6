using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>Paints any fish from its plan.</summary>
public sealed class PlannedFish(FishPlan plan) : ReefCreature
{
    // Fins are part of what the player aims at, so the box reaches a little past the flanks and the root of the tail.
    private const float Margin = 4;

    public override string Name => plan.Name;

    public override SKSizeI Frame => plan.Frame;

    public override SKRect HitBox => new(plan.Body.Tail - Margin, -plan.Body.Girth - Margin, plan.Body.Nose, plan.Body.Girth + Margin);

    // On the diagonal the icon has room for more than the frame's length.
    public override SKRect Portrait => SKRect.Inflate(Bounds, -Frame.Width * 0.065f, -Frame.Height * 0.065f);

    public override int SwimFrames => plan.StrokeSeconds > 1 ? 12 : 10;

    public override float StrokeSeconds => plan.StrokeSeconds;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        var heading = Spine.Wave(pose, plan.Body.Nose, Bounds.Left, plan.Sway, waves: pose.Thrashing ? 0.25f : 0.6f);
        canvas.Bend(Bounds, heading, straight => PaintStraight(straight, pose));
    }

    private void PaintStraight(SKCanvas canvas, Pose pose)
    {
        foreach (var fin in plan.Fins.Where(fin => fin.Flesh is null))
        {
            fin.Paint(canvas, pose);
        }

        plan.Beneath?.Invoke(canvas, pose);
        using var body = plan.Body.Outline();
        canvas.Overshadow(body, plan.Body.Girth * 0.16f);
        canvas.Plump(body, plan.Skin, () => Array.ForEach(plan.Markings, marking => marking(canvas, plan.Body)));
        foreach (var fin in plan.Fins.Where(fin => fin.Flesh is not null))
        {
            fin.Paint(canvas, pose);
        }

        plan.Crest?.Paint(canvas, pose);
        plan.Eyes.Paint(canvas, pose);
        plan.Above?.Invoke(canvas, pose);
    }
}

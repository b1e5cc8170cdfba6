using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>What is shown while a game loads: its boss and its title, with the foot left dark for the progress bar.</summary>
public sealed class LoadingPosters : ArtSet
{
    public override IEnumerable<Drawing> Drawings() =>
        Billing.All.Select(billing => Diorama.Screen($"loading_{billing.Word}", canvas => Paint(canvas, billing)));

    private static void Paint(SKCanvas canvas, Billing billing)
    {
        using var screen = Shape.Box(0, 0, Diorama.Width, Diorama.Height);
        var shade = billing.Setting.Palette.Deeps.Darker(0.6f);
        new Vista(billing.Setting) { Fineness = 1 }.Paint(canvas);
        canvas.Fill(screen, shade.Faded(0.2f));
        canvas.At(360, 300, 0, 1, () =>
        {
            billing.PaintBurst(canvas, 460);
            billing.PaintBoss(canvas, 1.8f);
        });
        canvas.Fill(screen, Brush.Linear(0, 520, 0, 700, shade.Clear, shade.Faded(0.7f), shade.Faded(0.85f)));
        canvas.At(910, 270, -4, 1, () =>
        {
            billing.PaintWord(canvas, 0, 122, 2.3f);
            canvas.Title(billing.Title, 140, 0, 0, billing.Colour);
            canvas.Glint(-236, -52, 30);
            canvas.Glint(96, -60, 20);
            canvas.Glint(250, 48, 18);
        });
    }
}
